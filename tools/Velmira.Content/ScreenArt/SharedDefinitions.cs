using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Velmira.Content.ScreenArt;

/// <summary>
/// Gradients, shapes and symbols that several drawings use. A drawing refers to them by id as if they were its own,
/// and gets a copy of just those that it needs, so editing one renders again only the drawings that use it.
/// </summary>
public sealed partial class SharedDefinitions(IEnumerable<string> files)
{
    private readonly ILookup<string, (string Folder, XElement Element)> byId = files
        .SelectMany(path => Load(path).Descendants().Select(element => (Path.GetDirectoryName(path)!, element)))
        .Where(definition => definition.element.Attribute("id") != null)
        .ToLookup(definition => definition.element.Attribute("id")!.Value);

    public static XElement Load(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new ContentException($"{Folders.Relative(Folders.Repository, path)}: {error.Message}");
        }
    }

    /// <summary>A copy of the drawing that stands alone. Of two definitions of an id, the one in its own folder wins.</summary>
    public XElement Complete(XElement drawing, string path)
    {
        var root = new XElement(drawing);
        var borrowed = new XElement(root.Name.Namespace + "defs");
        var known = Ids(root).ToHashSet();
        var wanted = new Queue<string>(References(root));
        while (wanted.TryDequeue(out var id))
        {
            if (known.Contains(id))
                continue;
            var definition =
                byId[id].OrderBy(found => found.Folder != Path.GetDirectoryName(path)).FirstOrDefault().Element
                ?? throw new ContentException(
                    $"{Folders.Relative(Folders.Repository, path)}: nothing has the id \"{id}\""
                );
            borrowed.Add(new XElement(definition));
            known.UnionWith(Ids(definition));
            foreach (var reference in References(definition))
                wanted.Enqueue(reference);
        }
        root.AddFirst(borrowed);
        return root;
    }

    private static IEnumerable<string> Ids(XElement tree) =>
        tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static IEnumerable<string> References(XElement tree) =>
        tree.DescendantsAndSelf()
            .Attributes()
            .SelectMany(attribute =>
                attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                    ? [attribute.Value[1..]]
                    : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
