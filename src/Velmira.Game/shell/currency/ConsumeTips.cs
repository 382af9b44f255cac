/*
 * Floats one spent amount up from the pointer for a second while it fades out, then hands its
 * object back to the pool. Create fixes the icon once, and OnInit restarts everything else for
 * each use.
 */
namespace Velmira.Game.Shell;

/// <summary>One rising amount of <see cref="CurrencyConsumeUI"/>.</summary>
public sealed class ConsumeTips : Component
{
    private const float Seconds = 1;

    internal Label txtConsumeCount = null!;

    public static ConsumeTips Create(Sprite icon)
    {
        var count = Title();
        return Row(8, Icon(icon, 110), count).As<ConsumeTips>().Do(tip => tip.txtConsumeCount = count);
    }

    public void OnInit(int count, float rise)
    {
        var fade = this.As<UiGroup>();
        txtConsumeCount.Text = count.ToString(AppConst.NormalCultureInfo);
        Transform.Position = new(Input.PointerPosition, 0);
        // A reused tip comes back with the alpha 0 that its last fade left.
        fade.Alpha = 1;
        // The target is relative to the local position, so the tip must already stand at the
        // pointer.
        Transform.TweenLocalY(Transform.LocalPosition.Y + rise, Seconds);
        fade.TweenAlpha(0, Seconds).Eased(Ease.InQuad).OnComplete(() => ObjectPool.Ins.CollectObject(Object));
    }
}
