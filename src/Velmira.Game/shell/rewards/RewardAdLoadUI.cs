/*
 * Shows a progress bar while Poll checks for a video. If one turns up in time, Poll calls Retry,
 * and in both cases the screen then closes. Retry is not called when the time runs out.
 */
namespace Velmira.Game.Shell;

/// <summary>Waits a few seconds for a rewarded video that was not ready.</summary>
[UI("RewardAdLoadUI", ESortingLayer.TopCanvas)]
public sealed class RewardAdLoadUI : BaseUI
{
    private const float PollSeconds = 0.5f;
    private const float PatienceSeconds = 5;

    private Slider sliderProgress = null!;

    public sealed record Args(Action Retry) : ScreenArgs<RewardAdLoadUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        StartRoutine(Poll(args.As<Args>().Retry));
    }

    protected override void Layout() =>
        Root.With(
            Dimmer(),
            Panel(
                900,
                500,
                Column(
                    36,
                    Icon(Icons.Video, 180).Swaying(),
                    Body(TextId.VideoLoading),
                    sliderProgress = ProgressBar(700, tone: Tone.Amber)
                )
            )
        );

    private IEnumerator Poll(Action onReady)
    {
        float sincePoll = 0;
        // The bar shows time waited, not download progress: after 2 seconds it stands at 2 / 5 =
        // 0.4. The continue below still runs the loop's increment.
        for (float waited = 0; waited < PatienceSeconds; waited += Clock.Delta)
        {
            sliderProgress.Value = waited / PatienceSeconds;
            yield return null;
            // Counts up to the next check, so availability is asked about twice a second and not
            // every frame. The first check comes after half a second.
            sincePoll += Clock.Delta;
            if (sincePoll < PollSeconds)
                continue;

            sincePoll = 0;
            if (AdsManager.IsAvailableRewardVideo())
            {
                onReady();
                break;
            }
        }
        OnClose();
    }
}
