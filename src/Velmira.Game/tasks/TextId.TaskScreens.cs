/*
 * Adds keys to the partial TextId class as numbers in string form, since lookups such as Util.Text
 * take a string; each value has to match its text entry.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string TaskNumber = "354";
    public const string MapGuideWelcome = "897";
    public const string MapGuideFirstClient = "878";
    public const string LevelList = "3700";
    public const string TwoMoreForAVideo = "3701";
    public const string NewItemsInWardrobe = "3703";
    public const string LevelUp = "3704";
    public const string Wishes = "3705";
    public const string GuideVideoDragPattern = "3706";
    public const string Submitted = "3707";
    public const string UpClose = "3708";
}
