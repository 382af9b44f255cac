namespace Velmira.Content.Pipeline;

/// <summary>
/// A maker of content. Every class of this tool that implements the interface is found and run; it needs a constructor
/// without parameters. Enumerating should be cheap: leave the drawing to the functions inside each <see cref="Picture"/>,
/// which run in parallel and only when needed.
/// </summary>
public interface IArtModule
{
    IEnumerable<Asset> Assets() => [];

    /// <summary>Rows that are computed, beside those written by hand under content/tables.</summary>
    IEnumerable<TableRow> Rows() => [];

    IEnumerable<Sheet> Sheets() => [];
}

public static class ArtModules
{
    public static IReadOnlyList<IArtModule> Find() =>
        [
            .. typeof(IArtModule)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IArtModule)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (IArtModule)Activator.CreateInstance(type, nonPublic: true)!),
        ];
}
