/*
 * A message that Create builds and OnInit plays. When the animation ends the object goes back to
 * the pool, so one Tip may serve many messages.
 */
namespace Velmira.Game.Shell;

/// <summary>A toast, which rises and fades.</summary>
public sealed class Tip : Component
{
    private const float StartHeight = 1400;
    private const float EndHeight = 1800;
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 0.5f;

    internal Label txt = null!;

    public static Tip Create()
    {
        var label = Body().Points(50).Tinted(Color.White).Do(text => text.Wrap = true).AtMost(1160);
        var tip = Row(0, label).Padded(new Insets(64, 26)).At(Align.Bottom).As<Tip>();
        tip.As<Plate>().Solid(false).Layers = Looks.Night;
        tip.txt = label;
        return tip;
    }

    public void OnInit(string msg)
    {
        // Position and alpha are put back to their start, since a reused toast still has those of
        // its last run.
        var fade = this.As<UiGroup>();
        txt.Text = msg;
        UiRect.AnchoredPosition = new(0, StartHeight);
        fade.Alpha = 0;
        fade.TweenAlpha(1, FadeSeconds);
        // The fade-in runs beside this sequence. Rise, pause and fade-out take 2 + 0.5 + 0.5 = 3
        // seconds.
        new Sequence()
            .Append(UiRect.TweenAnchoredY(EndHeight, RiseSeconds))
            .Pause(FadeSeconds)
            .Append(fade.TweenAlpha(0, FadeSeconds))
            .LinkedTo(Object)
            .OnComplete(() => ObjectPool.Ins.CollectObject(Object));
    }
}
