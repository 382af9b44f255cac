using System.Text.Json;

namespace Velmira.Server.Contests;

/// <summary>What the content build tells the server: the contest table's ids, and the preset outfits.</summary>
internal sealed record ContestContent(int[] ContestIds, Outfit[] Presets)
{
    public static ContestContent Read(string contentFolder) =>
        JsonSerializer.Deserialize<ContestContent>(
            File.ReadAllBytes(Path.Combine(contentFolder, "Server", "contests.json")),
            Outfit.Json
        )!;
}
