/*
 * Lists files from three source folders as assets without changing them, keyed by relative path,
 * and gives each group a bundle name or marks it as built in.
 */
namespace Velmira.Content.Pipeline;

/// <summary>Source files that reach the game as they are, under their own paths.</summary>
public sealed class RawFilesModule : IArtModule
{
    public IEnumerable<Asset> Assets() =>
        [
            .. Files("assets", "").Select(asset => asset with { Bundle = "files" }),
            .. Files("audio", "Audios/")
                .Where(asset => Path.GetExtension(asset.Key) is ".wav" or ".mp3")
                .Select(asset => asset with { Bundle = "audio" }),
            .. Files("builtin", "").Select(asset => asset with { IsBuiltIn = true }),
        ];

    /// <summary>
    /// A prefix of "Audios/" turns audio/x.mp3 into the key "Audios/x.mp3".
    /// </summary>
    private static IEnumerable<Asset> Files(string folder, string keyPrefix) =>
        Folders
            .SourceFiles(folder)
            .Select(path => Asset.FromFile(keyPrefix + Folders.Relative(Folders.Source(folder), path), path));
}
