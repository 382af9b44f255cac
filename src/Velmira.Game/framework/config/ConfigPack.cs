using ICSharpCode.SharpZipLib.Zip;

namespace Velmira.Game.Framework;

/// <summary>The texts of a configuration pack, a zip archive locked with the build's password.</summary>
public sealed record ConfigPack(IReadOnlyDictionary<string, string> Entries)
{
    /// <summary>Reads every entry to its end, so that a damaged pack is known before any of it is used.</summary>
    /// <param name="source">Where the bytes come from, for the log.</param>
    /// <returns>Nothing when it does not open.</returns>
    public static ConfigPack? Open(string source, Func<byte[]> readBytes)
    {
        try
        {
            byte[] bytes = readBytes();
            using var zip = new ZipFile(new MemoryStream(bytes)) { Password = AppConst.Settings.PackPassword };
            if (zip.Count == 0 || !zip.TestArchive(testData: true))
                throw new InvalidDataException("It is empty, damaged or locked with another password.");

            var entries = zip.Cast<ZipEntry>()
                .Where(entry => entry.IsFile)
                .ToDictionary(entry => entry.Name, entry => ReadText(zip, entry));
            Log.Info($"LoadSuccess。Path:{source}。\nData size:{bytes.Length}");
            return new(entries);
        }
        catch (Exception e)
        {
            // The zip reader throws many kinds of exception on bytes that are not what they claim to be.
            Log.Warning($"The configuration pack at {source} does not open: {e.Message}");
            return null;
        }
    }

    private static string ReadText(ZipFile zip, ZipEntry entry)
    {
        using var reader = new StreamReader(zip.GetInputStream(entry));
        return reader.ReadToEnd();
    }
}
