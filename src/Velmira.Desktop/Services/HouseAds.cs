/*
 * Answers the game's advertisement calls from inside the process. Install registers a table of
 * methods under SDKManager's package name, and the outcome of a load or show goes back as an event
 * through Report. Videos and interstitials share Show, which puts an AdCard on the overlay and
 * lets one be up at a time. The banner is a separate strip, built on first use and afterwards
 * shown or hidden.
 */
using static Velmira.Game.Platform.AdsManager;

namespace Velmira.Desktop;

/// <summary>The native advertisement manager, with pages of the game's own magazine in place of advertisements.</summary>
public sealed class HouseAds(UiRect overlay)
{
    private const float VideoSeconds = 5;
    private const float BannerHeight = 44;

    /// <summary>
    /// Set by a load while stocked and cleared by a show, so the next interstitial needs a load of
    /// its own before hasInterstitial answers true again.
    /// </summary>
    private bool hasInterstitial;
    private int pagesShown;
    private Component? banner;

    /// <summary>While false nothing is ready, as with a network that has nothing to show.</summary>
    public bool IsStocked { get; set; } = true;

    /// <summary>
    /// Looked up among the overlay's children at each call, so there is no reference to clear when
    /// a card goes.
    /// </summary>
    public AdCard? Card => overlay.Object.GetInChildren<AdCard>();
    public bool ShowsBanner => banner is { Object.IsActive: true };

    internal void Install()
    {
        var manager = new NativeObject("AdsManager")
            .Answers("hasRewardVideo", () => IsStocked)
            .Answers("hasInterstitial", () => IsStocked && hasInterstitial)
            .Answers("showNative", () => 0)
            .Answers("getRvMaxEcpm", () => "0")
            .Answers("getInMaxEcpm", () => "0")
            .Does("loadRewardVideo", () => Report(IsStocked ? REWARD_LOADED : REWARD_FAILED))
            .Does("showRewardVideo", ShowVideo)
            .Does("loadInterstitial", LoadInterstitial)
            .Does("showInterstitial", ShowInterstitial)
            .Does("showBanner", ShowBanner)
            .Does("hideBanner", () => banner?.Hidden())
            .Does("loadAndShowSplash", () => Report(SPLASH_FAILED))
            .Does("loadNative", () => Report(NATIVE_LOADED))
            .Ignores("loadAndShowNative", "hideNative", "agreeCOPPA", "setWXOpenId", "requestAdPermission")
            .Ignores("resetInterAds", "setRewardFilterNetwork", "setInterFilterNetwork");
        // The registered object plays the class: its instance method hands out the manager, which
        // holds the actual table.
        NativeBridge.RegisterClass(
            SDKManager.PACKAGE_NAME_Ads,
            new NativeObject("AdsManager").Answers("instance", () => manager)
        );
        // Sent after the registration, so that a listener that calls back at once finds the class.
        Report(INIT_SUCCEED);
    }

    /// <summary>Always along the top edge, whatever place is asked for: no screen has a control there.</summary>
    internal void ShowBanner()
    {
        if (banner is null)
        {
            banner = Box(
                    Viewport.Width,
                    BannerHeight,
                    Wash(Palette.Plum),
                    Caption(HostText.Banner).Tinted(Palette.Cream)
                )
                .Pin(Align.Top);
            // The overlay lies above the game's canvases, so the strip would otherwise take
            // touches meant for what is under it.
            banner.As<UiGroup>().BlocksHits = false;
            overlay.With(banner);
        }

        banner.Shown(true);
        Report(BANNER_IM);
    }

    private static void Report(string adEvent) =>
        NativeBridge.Send(
            SDKManager.ObjectName,
            nameof(SDKManager.CommCallback),
            Json.Write(new SDKManager.HostCallbackData(nameof(Callback), adEvent))
        );

    private void LoadInterstitial()
    {
        hasInterstitial = IsStocked;
        Report(IsStocked ? INTERSTITIAL_LOADED : INTERSTITIAL_FAILED);
    }

    private void ShowInterstitial()
    {
        hasInterstitial = false;
        // With 0 seconds the card counts as watched in every case, so the flag is ignored and the
        // close alone is reported.
        Show(seconds: 0, INTERSTITIAL_OPEN, INTERSTITIAL_PLAY_ERROR, _ => Report(INTERSTITIAL_CLOSE));
    }

    // The reward is reported as the card goes, so that the player sees it arrive.
    private void ShowVideo() =>
        Show(
            VideoSeconds,
            REWARD_OPEN,
            REWARD_PLAY_ERROR,
            wasWatched =>
            {
                // The reward goes before the close, so a listener that settles up on the close
                // event has already heard of it. Leaving early sends the close alone.
                if (wasWatched)
                    Report(USER_REWARD);
                Report(REWARD_CLOSE);
            }
        );

    private void Show(float seconds, string opened, string failed, Action<bool> closed)
    {
        // While a card is up a second one is refused: the caller gets its failure event, closed is
        // not called, and pagesShown stays, so the next card shows the look that was due.
        if (Card is not null)
        {
            Report(failed);
            return;
        }

        overlay.With(AdCard.Create(pagesShown++, seconds, closed));
        Report(opened);
    }
}
