/*
 * Turns each row of the presets table into a portrait and a JSON record, and shows the same
 * outfits on a sheet for review. Assets and Sheets both number rows through Presets, so a caption
 * on the sheet matches the folder of that preset.
 */
using System.Text.Json;
using Velmira.Content.Figure;
using Velmira.Content.Tables;

namespace Velmira.Content.Contests;

/// <summary>The outfits of content/art/presets.csv, which fill rankings and votes, and a portrait of each.</summary>
public sealed class PresetsModule : IArtModule
{
    private const string Pose = "12";

    /// <summary>
    /// Numbers count from 0 in row order, so inserting a row renumbers the folders and ids after
    /// it. The table is read again at each enumeration.
    /// </summary>
    private static IEnumerable<(int Number, TableRow Row)> Presets =>
        SourceTables
            .Parse("presets", "content/art/presets.csv", File.ReadAllText(Folders.Source("art/presets.csv")))
            .Index();

    public IEnumerable<Asset> Assets()
    {
        foreach (var (number, row) in Presets)
        {
            var folder = $"AllDressMatchPreset/Preset_{number}";
            yield return new Asset($"{folder}/Portrait.png", Photograph.Portrait(new Outfit(row["Outfit"]), Pose, 256));
            yield return Asset.Text($"{folder}/DressMatch.json", () => Record(number, row));
        }
    }

    public IEnumerable<Sheet> Sheets() =>
        [
            new Sheet(
                "presets",
                320,
                560,
                Presets.Select(preset => new SheetCell(
                    $"{preset.Number}, contest {preset.Row["ActivityId"]}",
                    Photograph.Of(new Outfit(preset.Row["Outfit"]), Pose, Photograph.FullLength, 320)
                ))
            ),
        ];

    /// <summary>
    /// The property names become the JSON keys as spelt. Outfit is split at single spaces, one item
    /// name each.
    /// </summary>
    private static string Record(int number, TableRow row) =>
        JsonSerializer.Serialize(
            new
            {
                activityId = int.Parse(row["ActivityId"]),
                dressMatchDataId = number,
                allSystemDress = row["Outfit"].Split(' ').Select(name => new ItemName(name).IconName),
            }
        );
}
