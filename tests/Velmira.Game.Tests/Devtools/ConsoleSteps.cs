using DevConsole = Velmira.Game.Devtools.Console;

namespace Velmira.Game.Tests;

public static class ConsoleSteps
{
    /// <summary>The shipped files, with the marker that turns a production build into a test build.</summary>
    public static string ShippedWithMarker()
    {
        string shipped = ContentFolder.Find();
        string folder = Directory.CreateTempSubdirectory("velmira-marked").FullName;
        foreach (string entry in Directory.EnumerateFileSystemEntries(shipped))
            File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(entry)), entry);
        string marker = BuildSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")).TestMarkerFile;
        File.WriteAllText(Path.Combine(folder, marker), "");
        return folder;
    }

    /// <summary>Presses a button of the console, scrolling its panel to it first.</summary>
    public static void TapConsole(this Player player, string caption)
    {
        Button? Find() => DevConsole.Ins.Drawing?.FindButton(caption);

        player.WaitUntil(() => Find() is not null, what: $"the console's button \"{caption}\"");
        if (Find()!.Object.GetInParents<ScrollView>() is { } panel)
            player.ScrollTo(panel, Find, caption);
        player.Tap(Find, caption);
    }

    /// <summary>Types a line into the command line and runs it.</summary>
    public static void RunCommand(this Player player, string line)
    {
        var field = DevConsole.Ins.Drawing!.Fields.Last();
        player.Tap(field);
        field.Text = "";
        player.Host.Type(line);
        player.TapConsole("RUN");
    }
}
