namespace Velmira.Content.Pipeline;

/// <summary>Where the sources are and where the results go.</summary>
public static class Folders
{
    public static string Repository { get; } = FindRepository();
    public static string Cache { get; } = Path.Combine(Repository, "artifacts", "cache");
    public static string Output { get; } = Path.Combine(Repository, "artifacts", "content");
    public static string Sheets { get; } = Path.Combine(Repository, "artifacts", "sheets");
    public static string Settings { get; } = Path.Combine(Repository, "src", "Velmira.Desktop", "settings.json");

    /// <summary>The full path of a file or folder under content/.</summary>
    public static string Source(string relativePath = "") => Path.Combine(Repository, "content", relativePath);

    /// <summary>The matching files at any depth of a folder under content/, in an order that every machine agrees on.</summary>
    public static IEnumerable<string> SourceFiles(string folder, string pattern = "*") =>
        Directory.Exists(Source(folder))
            ? Directory
                .EnumerateFiles(Source(folder), pattern, SearchOption.AllDirectories)
                .OrderBy(path => Relative(Repository, path), StringComparer.Ordinal)
            : [];

    public static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');

    /// <summary>Readers, and builds running side by side, see the whole file or none of it.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmira.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The content tool runs only inside the repository.");
    }
}
