namespace Velmira.Engine.Assets;

/// <summary>The files that ship with the game, as the content build lays them out.</summary>
public static class ContentFolder
{
    public const string BuiltInBundle = "BuiltIn.bundle";

    /// <summary>The folder that holds the shipped copy of everything the content server offers.</summary>
    public const string Local = "Local";

    public const string CatalogFile = "catalog_main.json";

    /// <summary>"content" beside a published program; for one run from the repository, the build's own output.</summary>
    public static string Find()
    {
        var published = Path.Combine(AppContext.BaseDirectory, "content");
        if (File.Exists(Path.Combine(published, BuiltInBundle)))
            return published;

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "artifacts", "content") is var built && Directory.Exists(built))
                return built;
        return published;
    }
}
