namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string TaskNumber = "354";
    public const string MapGuideWelcome = "897";
    public const string MapGuideFirstClient = "878";
    public const string TipStyle = "635";
    public const string TipStep = "637";
    public const string TipPart = "638";
    public const string TipColor = "639";
    public const string LevelList = "3700";
    public const string TwoMoreForAVideo = "3701";
    public const string NewItemsInWardrobe = "3703";
    public const string LevelUp = "3704";
    public const string Wishes = "3705";
}
