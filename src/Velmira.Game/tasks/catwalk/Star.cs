/*
 * Shows one star as a dark and a lit image of which one is active at a time, and plays the burst
 * that turns it from dark to lit.
 */
namespace Velmira.Game.Tasks;

/// <summary>One star of the catwalk's row: dark until it pops.</summary>
public sealed class Star : UiComponent
{
    public Image objLight = null!;
    public Image objBlack = null!;
    public UiParticles particleStarPopup = null!;

    /// <summary>
    /// The images themselves hold the state, so there is no separate flag to keep in step.
    /// </summary>
    public bool IsLight
    {
        get => objLight.Object.IsActive;
        set
        {
            objLight.Object.IsActive = value;
            objBlack.Object.IsActive = !value;
        }
    }

    public static Star Create(float size)
    {
        var star = Box(size, size).As<Star>();
        return star.With(
            star.objBlack = Icon(Icons.StarEmpty, size),
            star.objLight = Icon(Icons.Star, size).Hidden(),
            star.particleStarPopup = Emitter(Effects.Burst, playsByItself: false)
        );
    }

    public void PlayPopupAnim() => StartRoutine(PopupAnim());

    /// <summary>
    /// Goes dark even if already lit, lets the burst run for 0.3 seconds, then lights the star at
    /// 1.4 times its size and settles it to 1 in 0.2.
    /// </summary>
    private IEnumerator PopupAnim()
    {
        IsLight = false;
        particleStarPopup.Play();
        yield return Wait.Seconds(0.3f);
        IsLight = true;
        objLight.Transform.LocalScale = new Vector3(1.4f);
        objLight.Transform.TweenScale(1, 0.2f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.2f);
    }
}
