namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string OutfitIncomplete = "416";
}
