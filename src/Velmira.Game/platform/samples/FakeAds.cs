/*
 * Plays the part of native advertisements by switching scene objects on and off and raising the
 * AdsManager callbacks. Showing activates an object and raises a callback; closing a cover hides
 * it, reports the outcome and has Later announce a reload. For the rewarded video, the CountDown
 * routine sets the flag that decides between reward and interruption. The scene objects and the
 * label must be assigned before use, as AdsSample.Build does.
 */
namespace Velmira.Game.Platform.Samples;

/// <summary>Stands in for the native advertisements: banners, an interstitial and a rewarded video made of scene objects.</summary>
public sealed class FakeAds : Component
{
    private const int MaxReloadSeconds = 9;

    public SceneObject TopBanner = null!;
    public SceneObject BottomBanner = null!;
    public SceneObject Interstitial = null!;
    public SceneObject RewardVideo = null!;
    public Label rewardVideoCountTimeText = null!;
    public int rewardVideoTimeLength = 5;
    public bool isCompleteWatchRewardVideo;
    public bool isStop;

    private Routine? countdown;

    public static FakeAds? instance { get; private set; }

    private static AdsManager Ads => AdsManager.instance;

    public void ShowBanner(bool top)
    {
        (top ? TopBanner : BottomBanner).IsActive = true;
        Ads.onBannerImpression?.Invoke();
    }

    public void HideBanner() => TopBanner.IsActive = BottomBanner.IsActive = false;

    public void ShowInterstitial()
    {
        Interstitial.IsActive = true;
        Ads.onInterstitialOpen?.Invoke();
    }

    public void OnCloseInterstitial()
    {
        Interstitial.IsActive = false;
        Ads.onInterstitialClose?.Invoke();
        Later(() => Ads.onInterstitialLoaded?.Invoke());
    }

    public void ShowRewardVideo()
    {
        RewardVideo.IsActive = true;
        Ads.onRewardOpen?.Invoke();
        // Stops a countdown still running from an earlier showing; otherwise two routines would
        // write to the same label and flag.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    public void OnClickCloseRewardVideo()
    {
        RewardVideo.IsActive = false;
        isStop = !isCompleteWatchRewardVideo;
        if (isCompleteWatchRewardVideo)
            Ads.onUserRewarded?.Invoke();
        else
            Ads.onRewardInterrupt?.Invoke();
        Later(() => Ads.onRewardLoaded?.Invoke());
    }

    public void ShowNative(float where_x, float where_y) { }

    public void HideNative() { }

    /// <summary>
    /// The first component to start holds the instance; later ones leave it alone, and only the
    /// holder clears it when destroyed.
    /// </summary>
    protected override void OnStart() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private IEnumerator CountDown()
    {
        // Cleared first, so closing before the count ends raises the interruption instead of the
        // reward.
        isCompleteWatchRewardVideo = false;
        // A length of 5 shows 5, 4, 3, 2, 1, a second each; a length of 0 skips the loop and
        // counts as watched at once.
        for (int left = rewardVideoTimeLength; left >= 1; left--)
        {
            rewardVideoCountTimeText.Text = $"{left}";
            yield return Wait.Seconds(1);
            if (isStop)
                yield return null;
        }
        rewardVideoCountTimeText.Text = "";
        isCompleteWatchRewardVideo = true;
    }

    /// <summary>As the native side reloads: after a random whole number of seconds.</summary>
    private void Later(Action raise) => StartRoutine(After(Dice.Range(0, MaxReloadSeconds + 1), raise));

    private static IEnumerator After(int seconds, Action raise)
    {
        yield return Wait.Seconds(seconds);
        raise();
    }
}
