/*
 * Compares a description of the tool, sources and output with the one saved after the last build.
 * The inputs are described at construction and the output whenever Text is read, so create the
 * stamp before building and write it last. A source edited during the build then still counts as
 * changed.
 */
using System.Text;
using Velmira.Content.Lints;
using Velmira.Engine.Assets;

namespace Velmira.Content.Pipeline;

/// <summary>What the last clean build was made from and left behind, so that an unchanged one can be skipped.</summary>
public sealed class BuildStamp
{
    private static readonly string StampFile = Path.Combine(Folders.Output, ".stamp");

    private readonly string inputs =
        $"{typeof(BuildStamp).Module.ModuleVersionId} {typeof(Bundle).Module.ModuleVersionId} "
        + Describe(Folders.SourceFiles("").Concat(TextLint.ConstantFiles()).Append(Folders.Settings));

    public bool IsCurrent => File.Exists(StampFile) && File.ReadAllText(StampFile) == Text;

    /// <summary>
    /// The stamp file is left out, since writing it would change the description it holds.
    /// </summary>
    private string Text =>
        $"{inputs} {Describe(Directory.GetFiles(Folders.Output, "*", SearchOption.AllDirectories).Except([StampFile]))}";

    public void Write() => File.WriteAllText(StampFile, Text);

    public void Remove()
    {
        // File.Delete throws if the folder is missing.
        Directory.CreateDirectory(Folders.Output);
        File.Delete(StampFile);
    }

    private static string Describe(IEnumerable<string> paths)
    {
        var files = paths.Order(StringComparer.Ordinal).Select(path => new FileInfo(path));
        var lines = files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}");
        return BundleInfo.HashOf(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }
}
