using System.Globalization;

// Numbers are written into SVG and CSV text, which must not depend on the machine's language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

switch (args)
{
    case ["sheets", .. var filters]:
        var sheets = ArtModules
            .Find()
            .SelectMany(module => module.Sheets())
            .Where(sheet => filters.Length == 0 || filters.Any(sheet.Name.Contains));
        foreach (var path in sheets.SelectMany(sheet => sheet.Write(Folders.Sheets)))
            Console.WriteLine(path);
        return 0;
    default:
        Console.Error.WriteLine("usage: Velmira.Content sheets [part of a name ...]");
        return 2;
}
