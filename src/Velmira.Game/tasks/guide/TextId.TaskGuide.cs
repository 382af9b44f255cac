/*
 * Holds the text ids that the tutorial's script passes to Say, listed in the order they are
 * spoken.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    // The first task's tutorial.
    public const string GuideHollowOut = "467";
    public const string GuideRotate = "468";
    public const string GuidePattern = "469";
    public const string GuideScale = "470";
    public const string GuideDye = "471";
    /// <summary>
    /// Spoken between 471 and 472, so the ids don't follow the script's order.
    /// </summary>
    public const string GuideDyeDress = "853";
    public const string GuideDyePattern = "472";
    public const string GuideShow = "473";
}
