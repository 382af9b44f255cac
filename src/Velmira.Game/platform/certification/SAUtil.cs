/*
 * Starts tweens that bring panels in and out by position or scale, and formats times, counts days
 * and tests the screen shape. A showing method sets the start pose before its tween; a hiding one
 * starts from the current pose and hands the caller's completion to the tween.
 */
namespace Velmira.Game.Platform;

/// <summary>The certification panels' motions, and a few general utilities.</summary>
public static partial class SAUtil
{
    /// <summary>Drops in from a height.</summary>
    public static void WindowMove(Transform transform, float height, float time)
    {
        transform.LocalPosition = new Vector3(0, height, 0);
        transform.TweenLocalY(0, time).Eased(Ease.OutBack);
    }

    /// <summary>Leaves by the distance, against its sign.</summary>
    public static void HideWindowMove(Transform transform, float distance, float time, Action? completion) =>
        transform.TweenLocalY(-distance, time).Eased(Ease.InBack).OnComplete(completion);

    public static void WindowScaleShow(Transform transform, float time)
    {
        transform.LocalScale = Vector3.Zero;
        transform.TweenScale(1, time).Eased(Ease.OutBack);
    }

    public static void HideWindowScale(Transform transform, float time, Action? completion) =>
        transform.TweenScale(0, time).Eased(Ease.InBack).OnComplete(completion);

    public static void ColorFill(Image image, float time, Color colour) => image.TweenColor(colour, time);

    /// <summary>
    /// Fractions are cut off and hours don't wrap at 24: 3725.9 becomes 3725, which gives 1 hour,
    /// 62 % 60 = 2 minutes and 5 seconds, so "01:02:05".
    /// </summary>
    public static string FormatTime(float seconds) =>
        $"{(int)seconds / 3600:00}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}";

    /// <summary>Positive for a date in the past.</summary>
    public static int DaysToTargetDate(string text) => (Clock.Now.Date - DateTime.Parse(text).Date).Days;

    public static bool isWidthSreen() => Viewport.Aspect >= 0.7f;

    public static bool IsIphoneXAbove() => true;
}
