using ICSharpCode.SharpZipLib.Zip;

namespace Velmira.Game.Framework;

/// <summary>The texts of a configuration pack, a zip archive locked with the build's password.</summary>
public sealed record ConfigPack(IReadOnlyDictionary<string, string> Entries)
{
    /// <summary>Reads every entry to its end, so that a damaged pack is known before any of it is used.</summary>
    /// <param name="readBytes">Where the bytes come from; an error in reading them counts as a pack that does not open.</param>
    /// <param name="failure">Why it does not open.</param>
    /// <param name="openedBefore">A pack already opened from the same bytes, which is then taken as it is.</param>
    /// <returns>Nothing when it does not open.</returns>
    /// <remarks>It touches nothing of the engine, so that it can run off the main thread.</remarks>
    public static ConfigPack? Open(
        Func<byte[]> readBytes,
        string password,
        out string failure,
        Func<byte[], ConfigPack?>? openedBefore = null
    )
    {
        failure = "";
        try
        {
            byte[] bytes = readBytes();
            if (openedBefore?.Invoke(bytes) is { } known)
                return known;

            using var zip = new ZipFile(new MemoryStream(bytes)) { Password = password };
            if (zip.Count == 0 || !zip.TestArchive(testData: true))
                throw new InvalidDataException("It is empty, damaged or locked with another password.");

            var entries = zip.Cast<ZipEntry>()
                .Where(entry => entry.IsFile)
                .ToDictionary(entry => entry.Name, entry => ReadText(zip, entry));
            // The tables are split into cells here too, which is most of the work of parsing them.
            Parallel.ForEach(entries.Where(IsTable), entry => CsvDataParser.ReadCellsAhead(entry.Value));
            return new(entries);
        }
        catch (Exception e)
        {
            // The zip reader throws many kinds of exception on bytes that are not what they claim to be.
            failure = e.Message;
            return null;
        }
    }

    private static bool IsTable(KeyValuePair<string, string> entry) =>
        entry.Key.EndsWith(".csv", StringComparison.OrdinalIgnoreCase);

    private static string ReadText(ZipFile zip, ZipEntry entry)
    {
        using var reader = new StreamReader(zip.GetInputStream(entry));
        return reader.ReadToEnd();
    }
}
