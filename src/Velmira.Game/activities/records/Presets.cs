namespace Velmira.Game.Activities;

/// <summary>The shipped outfits, faces and names that stand for other players.</summary>
public static class Presets
{
    public const int Count = 30;
    private const int FirstNameId = 487;
    private const int NameCount = 120;

    public static string OutfitKey(int number) => $"AllDressMatchPreset/Preset_{number}/DressMatch.json";

    public static string RandomPortraitKey() => $"AllDressMatchPreset/Preset_{Dice.Range(0, Count)}/Portrait.png";

    public static string RandomNameId() => $"{FirstNameId + Dice.Range(0, NameCount)}";
}
