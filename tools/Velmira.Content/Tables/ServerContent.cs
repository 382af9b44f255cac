using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmira.Content.Tables;

/// <summary>What the game server needs of the content: which contests exist, and the outfits that fill its lists.</summary>
public static class ServerContent
{
    public static byte[] Json(ILookup<string, TableRow> tables, IReadOnlyDictionary<string, byte[]> assets) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                ContestIds = tables[SourceTables.Contests]
                    .Select(row => int.TryParse(row["ActivityId"], out var id) ? id : 0),
                Presets = Enumerable
                    .InfiniteSequence(0, 1)
                    .Select(number => $"AllDressMatchPreset/Preset_{number}/DressMatch.json")
                    .TakeWhile(assets.ContainsKey)
                    .Select(key => JsonNode.Parse(assets[key])),
            }
        );
}
