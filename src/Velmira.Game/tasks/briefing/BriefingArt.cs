namespace Velmira.Game.Tasks;

/// <summary>The pictures of the briefs.</summary>
internal static class BriefingArt
{
    public static Sprite LilacRibbon => BuiltIn.Sprite("ui/briefing/ribbon-lilac");
}
