/*
 * Runs the command named by the arguments and turns the outcome into an exit code: 0 for success,
 * 1 for content faults, 2 for wrong usage. Faults reach Report as the list that the build returns,
 * or as ContentExceptions, single or gathered by parallel work.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Velmira.Content.Sound;

// Numbers are written into SVG and CSV text, which must not depend on the machine's language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Console.OutputEncoding = new UTF8Encoding();

try
{
    switch (args)
    {
        case [] or ["build"]:
            return Report(ContentBuild.Run());
        case ["sheets", .. var filters]:
            var sheets = ArtModules
                .Find()
                .SelectMany(module => module.Sheets())
                .Where(sheet => filters.Length == 0 || filters.Any(sheet.Name.Contains));
            // Sheets are rendered only as this loop asks for paths, so their faults arise here,
            // inside the try.
            foreach (var path in sheets.SelectMany(sheet => sheet.Write(Folders.Sheets)))
                Console.WriteLine(path);
            return 0;
        case ["sounds"]:
            SoundStudio.RecordAll(Folders.Source("audio"));
            return 0;
        default:
            Console.Error.WriteLine("usage: Velmira.Content build | sheets [part of a name ...] | sounds");
            return 2;
    }
}
catch (ContentException fault)
{
    return Report([fault.Message]);
}
catch (AggregateException faults) when (faults.InnerExceptions.All(fault => fault is ContentException))
{
    return Report([.. faults.InnerExceptions.Select(fault => fault.Message)]);
}

// "file(row): error: what" is the form that MSBuild and editors recognise.
static int Report(IReadOnlyList<string> faults)
{
    // Only the first ": " is replaced: "a.csv(3): bad: x" becomes "a.csv(3): error: bad: x".
    foreach (var fault in faults)
        Console.Error.WriteLine(new Regex(": ").Replace(fault, ": error: ", count: 1));
    return faults.Count == 0 ? 0 : 1;
}
