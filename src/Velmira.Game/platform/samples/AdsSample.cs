/*
 * Builds a screen of buttons that drive a FakeAds component, and logs the callbacks that component
 * raises through AdsManager. Build makes the banners and covers, hands them to FakeAds and then
 * attaches the sample itself. From its start to its destruction the sample keeps one logging
 * listener on each callback list it names, so a press shows up as a series of log lines. The base
 * class draws the buttons and handles the back key.
 */
namespace Velmira.Game.Platform.Samples;

/// <summary>Shows the stand-in advertisements, and logs what the advertisement bridge is told of them.</summary>
public sealed class AdsSample : SDKBaseSample
{
    private FakeAds ads = null!;

    /// <summary>
    /// The base class reads this list every frame, and ads.HideBanner binds to its instance at each
    /// reading, so ads must be set before the first frame.
    /// </summary>
    protected override IEnumerable<(string Caption, Action Press)> Buttons =>
        [
            ("Top banner", () => ads.ShowBanner(top: true)),
            ("Bottom banner", () => ads.ShowBanner(top: false)),
            ("Hide banner", ads.HideBanner),
            ("Interstitial", ads.ShowInterstitial),
            ("Rewarded video", ads.ShowRewardVideo),
        ];

    public static void Build(SceneObject root)
    {
        var canvas = SceneObject.Ui("Ads", root.Transform);
        // Twice the order the base class gives its Gui, so that the advertisements lie over the
        // buttons.
        canvas.Add(new UiCanvas { SortingOrder = UIMgr.OrderStep * 20 });
        // Added before the covers are made, since their close buttons are bound to this instance's
        // methods.
        var ads = root.Add<FakeAds>();
        ads.TopBanner = Banner(canvas, "Top banner", top: true);
        ads.BottomBanner = Banner(canvas, "Bottom banner", top: false);
        // An interstitial has no countdown, so its label is discarded and stays blank.
        ads.Interstitial = Cover(canvas, "Interstitial", ads.OnCloseInterstitial, out _);
        ads.RewardVideo = Cover(canvas, "Rewarded video", ads.OnClickCloseRewardVideo, out var countdown);
        ads.rewardVideoCountTimeText = countdown;
        root.Add<AdsSample>().ads = ads;
    }

    /// <summary>Logs each listener list as it is raised, as the game's own rules would hear it.</summary>
    protected override void OnStart()
    {
        // The base creates the Gui that OnFrame draws with, so this call can't be dropped.
        base.OnStart();
        Listen(subscribe: true);
    }

    protected override void OnDestroy() => Listen(subscribe: false);

    /// <summary>
    /// Adding and removing share this one table, so a listener added here is also taken off again.
    /// One left behind on a bridge that outlives the scene would log each event once more after
    /// every reload.
    /// </summary>
    private static void Listen(bool subscribe)
    {
        var bridge = AdsManager.instance;
        Hook(ref bridge.onBannerImpression, LogBannerImpression, subscribe);
        Hook(ref bridge.onInterstitialOpen, LogInterstitialOpen, subscribe);
        Hook(ref bridge.onInterstitialClose, LogInterstitialClose, subscribe);
        Hook(ref bridge.onInterstitialLoaded, LogInterstitialLoaded, subscribe);
        Hook(ref bridge.onRewardOpen, LogRewardOpen, subscribe);
        Hook(ref bridge.onUserRewarded, LogUserRewarded, subscribe);
        Hook(ref bridge.onRewardInterrupt, LogRewardInterrupt, subscribe);
        Hook(ref bridge.onRewardLoaded, LogRewardLoaded, subscribe);
    }

    /// <summary>
    /// Delegates are immutable: adding or removing yields a new list, which has to be written back
    /// to the bridge's field, hence the ref. Removal finds the listener because delegates to the
    /// same static method compare equal, and a list left with no listeners becomes null.
    /// </summary>
    private static void Hook(ref Action? list, Action listener, bool subscribe) =>
        list = subscribe ? list + listener : list - listener;

    private static void LogBannerImpression() => Util.Log("onBannerImpression");

    private static void LogInterstitialOpen() => Util.Log("onInterstitialOpen");

    private static void LogInterstitialClose() => Util.Log("onInterstitialClose");

    private static void LogInterstitialLoaded() => Util.Log("onInterstitialLoaded");

    private static void LogRewardOpen() => Util.Log("onRewardOpen");

    private static void LogUserRewarded() => Util.Log("onUserRewarded");

    private static void LogRewardInterrupt() => Util.Log("onRewardInterrupt");

    private static void LogRewardLoaded() => Util.Log("onRewardLoaded");

    private static SceneObject Banner(SceneObject canvas, string caption, bool top)
    {
        var banner = Surface(canvas, caption, Color.Hex(0xF2C14E));
        // The anchor's height is 1 for the top edge and 0 for the bottom one, centred across at
        // 0.5.
        banner.UiRect.Pin(new Vector2(0.5f, top ? 1 : 0));
        banner.UiRect.Size = new Vector2(Viewport.Width, 220);
        return banner;
    }

    /// <summary>
    /// Makes a cover that fills the canvas, with a close button 60 units in from the top right
    /// corner. The label is handed out for the caller to write the countdown into.
    /// </summary>
    private static SceneObject Cover(SceneObject canvas, string caption, Action close, out Label countdown)
    {
        var cover = Surface(canvas, caption, Color.Hex(0x303A52));
        cover.UiRect.Stretch();
        countdown = Text(cover, "", new Vector2(0.5f, 0.4f));
        var button = SceneObject.Ui("Close", cover.Transform);
        button.UiRect.Pin(new Vector2(1, 1), new Vector2(-60, -60));
        button.UiRect.Size = new Vector2(160, 160);
        button.Add<Plate>().Layers = [new(0, 80, Color.Hex(0xE8E8E8))];
        button.Add<Button>().Clicked += close;
        Text(button, "X", new Vector2(0.5f)).Color = Color.Hex(0x222222);
        return cover;
    }

    /// <summary>
    /// Starts inactive, so nothing shows until FakeAds switches the object on.
    /// </summary>
    private static SceneObject Surface(SceneObject canvas, string caption, Color fill)
    {
        var surface = SceneObject.Ui(caption, canvas.Transform, active: false);
        surface.Add<Plate>().Layers = [new(0, 0, fill)];
        Text(surface, caption, new Vector2(0.5f));
        return surface;
    }

    private static Label Text(SceneObject parent, string text, Vector2 anchor)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 72,
            FitWidth = true,
            FitHeight = true,
        };
        SceneObject.Ui("Text", parent.Transform).Add(label).UiRect.Pin(anchor);
        return label;
    }
}
