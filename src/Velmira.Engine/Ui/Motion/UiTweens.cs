/*
 * Wraps Tween.To so that a widget's property can be changed over time in one call. A getter reads
 * the property and a setter writes it back as the tween runs. Most tweens here are linked to their
 * object directly, but the scroll tweens go through ScrollView.Glide, which links them and kills
 * the view's previous glide. They write through Offset, so every step also stops coasting and
 * drops any wheel distance still to go. KillTweens ends whatever runs on the object, whichever
 * method started it.
 */
using Velmira.Engine.Tweening;

namespace Velmira.Engine.Ui;

/// <summary>Shortcuts for changing widgets over time. Each tween is linked to the widget's object.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.To(() => widget.Alpha, to, seconds, alpha => widget.Alpha = alpha).LinkedTo(widget.Object);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha).LinkedTo(group.Object);

    public static Tween TweenColor(this Widget widget, Color to, float seconds) =>
        Tween.To(() => widget.Color, to, seconds, color => widget.Color = color).LinkedTo(widget.Object);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.Fill, to, seconds, fill => image.Fill = fill).LinkedTo(image.Object);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(() => slider.Value, to, seconds, value => slider.Value = value).LinkedTo(slider.Object);

    public static Tween TweenWidth(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.Width, to, seconds, width => rect.Width = width).LinkedTo(rect.Object);

    public static Tween TweenHeight(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.Height, to, seconds, height => rect.Height = height).LinkedTo(rect.Object);

    /// <summary>The player's drag or wheel ends it.</summary>
    public static Tween TweenHorizontal(this ScrollView view, float to, float seconds) =>
        view.Glide(Tween.To(() => view.HorizontalPosition, to, seconds, at => view.HorizontalPosition = at));

    /// <inheritdoc cref="TweenHorizontal"/>
    public static Tween TweenVertical(this ScrollView view, float to, float seconds) =>
        view.Glide(Tween.To(() => view.VerticalPosition, to, seconds, at => view.VerticalPosition = at));

    /// <summary>Sets the text and shows it letter by letter. Killing or completing the tween shows all of it.</summary>
    public static Tween Typewrite(this Label label, string text, float charactersPerSecond)
    {
        (label.Text, label.VisibleCharacters) = (text, 0);
        // Measured after Text is set, because the length is both the end value and the source of
        // the duration: 40 characters at 20 a second take 2 seconds.
        int length = label.PlainText.Length;
        // The cast cuts off the fraction, so at 3.9 three characters show. Linear easing keeps the
        // pace even, and int.MaxValue lifts the limit whatever the label's text is by then.
        return Tween
            .To(0, length, length / charactersPerSecond, shown => label.VisibleCharacters = (int)shown)
            .Eased(Ease.Linear)
            .OnKill(() => label.VisibleCharacters = int.MaxValue)
            .LinkedTo(label.Object);
    }

    /// <summary>Kills, or completes, every tween of the component's object.</summary>
    public static void KillTweens(this UiComponent component, bool complete = false) =>
        Tween.KillAll(component.Object, complete);
}
