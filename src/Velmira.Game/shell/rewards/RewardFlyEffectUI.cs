/*
 * Shows a reward as dollar icons flying to the top bar and holds the amount back until they
 * arrive. Pay and the two Play methods lead to Fly, which counts the amount in inFlight, scatters
 * the notes, sets a timer for Land and sends the notes off in turn. Land moves the amount from
 * inFlight to UserData.dollarCount through Credit. CreditAll does the same with the remainder on
 * quitting or destruction, so that an interrupted flight still pays. Pay needs this screen to
 * exist already.
 */
namespace Velmira.Game.Shell;

/// <summary>Flies dollars to the top bar, and credits them as the first one lands.</summary>
[UI("RewardFlyEffectUI", ESortingLayer.TopCanvas)]
public sealed class RewardFlyEffectUI : BaseUI
{
    private const int UsualParticles = 12;
    private const float ScatterSeconds = 0.35f;
    private const float FlightSeconds = 0.8f;
    private const float Stagger = 0.07f;

    /// <summary>
    /// Time runs threefold, so the curve reaches its end value a third of the way through Scatter's
    /// one-second tween, before Fly sends the notes off at 0.4 s.
    /// </summary>
    private static readonly Ease animCurveScale = new(t => Ease.OutBack.At(t * 3));
    private static readonly Ease animCurveYMove = Ease.InBack;

    // Won, but not yet added to the player's dollars.
    private int inFlight;

    public bool IsPlaying { get; private set; }

    /// <summary>Gives the player dollars that fly in from a point on the canvas.</summary>
    public static Routine Pay(Vector3 from, int amount) =>
        UIMgr.Ins.GetUI<RewardFlyEffectUI>()!.PlayFlyEffectToTopTitleUI(from, amount);

    private static DollarCountView? Counter => UIMgr.Ins.GetUI<TopTitleUI>()?.dollarCountView;

    /// <summary>
    /// Without a counter the notes fly back to where they started, and the reward is credited all
    /// the same.
    /// </summary>
    public Routine PlayFlyEffectToTopTitleUI(Vector3 startPos, int rewardCount, int particleCount = UsualParticles) =>
        PlayFlyEffect(startPos, Counter?.rectTransDollar.Position ?? startPos, rewardCount, particleCount);

    public Routine PlayFlyEffect(
        Vector3 startPos,
        Vector3 endPos,
        int rewardCount,
        int particleCount = UsualParticles
    ) =>
        StartRoutine(
            Fly(Root.ToLocal(startPos.AsVector2()), Root.ToLocal(endPos.AsVector2()), rewardCount, particleCount)
        );

    protected override void OnWake() => Runtime.Quitting += CreditAll;

    protected override void OnDestroy()
    {
        Runtime.Quitting -= CreditAll;
        CreditAll();
    }

    private IEnumerator Fly(Vector2 start, Vector2 end, int rewardCount, int particleCount)
    {
        IsPlaying = true;
        inFlight += rewardCount;
        var notes = Enumerable.Range(0, particleCount).Select(_ => Scatter(start)).ToList();
        yield return Wait.Seconds(0.4f);

        // Fires 0.7 s from now, just before the first note completes its 0.8 s flight, and credits
        // the whole amount at once.
        this.StartTimer(() => Land(rewardCount), FlightSeconds - 0.1f);
        float delay = 0;
        Tween? last = null;
        foreach (var note in notes)
        {
            last = Send(note, end, delay);
            delay += Stagger;
        }
        // The last note has the longest delay, so its tween ends the effect: with 12 notes, 11 ×
        // 0.07 + 0.8 = 1.57 s.
        yield return last;

        IsPlaying = false;
        EventMgr.Notify(E.FinishRewardFlyEffect);
    }

    private (UiRect Rect, float Scale) Scatter(Vector2 start)
    {
        var note = Icon(Icons.Dollar, 300)
            .At(start.X, start.Y)
            .Scaled(0)
            .Swaying(Dice.Range(10f, 24f), Dice.Range(0.6f, 1f))
            .UiRect;
        float scale = Dice.Range(0.4f, 0.55f);
        Root.With(note);
        note.TweenScale(scale, 1).Eased(animCurveScale);
        note.TweenAnchored(start + new Vector2(Dice.Range(-300, 300), Dice.Range(-250, 250)), ScatterSeconds);
        return (note, scale);
    }

    private static Tween Send((UiRect Rect, float Scale) note, Vector2 end, float delay)
    {
        note.Rect.TweenScale(note.Scale * 0.8f, FlightSeconds).Delayed(delay);
        note.Rect.TweenAnchoredX(end.X, FlightSeconds).Eased(Ease.Linear).Delayed(delay);
        return note
            .Rect.TweenAnchoredY(end.Y, FlightSeconds)
            .Eased(animCurveYMove)
            .Delayed(delay)
            .OnComplete(note.Rect.Object.Destroy);
    }

    private void Land(int amount)
    {
        if (amount != 0)
        {
            Credit(amount);
            Counter?.IconScaleAnim();
        }
        AudioMgr.Ins.PlaySound(Sounds.GetDollar);
    }

    private void CreditAll()
    {
        if (inFlight != 0)
            Credit(inFlight);
    }

    private void Credit(int amount)
    {
        // Taken off here so that CreditAll cannot pay the same dollars again.
        inFlight -= amount;
        UserData.dollarCount.Value += amount;
    }
}
