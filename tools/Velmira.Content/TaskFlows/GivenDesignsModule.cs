using System.Globalization;
using System.Text.Json;
using Velmira.Content.Tables;

namespace Velmira.Content.TaskFlows;

/// <summary>
/// The nearly finished designs that clients bring to a finishing-touch task, from content/art/given-designs.csv:
/// a base garment, its colour, and its parts as "icon x y scale angle colour", separated by "|", in world units on the
/// mannequin. The parts that a task asks the player to add are left out of the design by the game, not here.
/// </summary>
internal sealed class GivenDesignsModule : IArtModule
{
    private const string File = "art/given-designs.csv";

    private static IEnumerable<TableRow> Designs =>
        SourceTables.Parse("given-designs", "content/" + File, System.IO.File.ReadAllText(Folders.Source(File)));

    public IEnumerable<Asset> Assets() =>
        Designs.Select(design =>
            Asset.Text($"TaskDress/Works_{design["Works"]}/MadeProgress.json", () => Record(design))
        );

    private static string Record(TableRow design) =>
        JsonSerializer.Serialize(
            new
            {
                diyDressIconName = new ItemName(design["Garment"]).IconName,
                dressColor = design["Colour"],
                allDiyAssetInfo = design["Parts"].Split('|').Select((part, layer) => Part(design, part, layer + 1)),
            }
        );

    private static object Part(TableRow design, string text, int layer)
    {
        var cells = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length != 6)
            throw new ContentException(
                $"{design.Origin}: a part is \"icon x y scale angle colour\", not \"{text.Trim()}\""
            );
        float Number(int cell) => float.Parse(cells[cell], CultureInfo.InvariantCulture);
        return new
        {
            iconName = new ItemName(cells[0]).IconName,
            posX = Number(1),
            posY = Number(2),
            scaleX = Number(3),
            scaleY = Number(3),
            rotate = Number(4),
            scaleRotateMatrixList = Array.Empty<float>(),
            color = cells[5],
            isFlip = false,
            sortingOrder = layer,
        };
    }
}
