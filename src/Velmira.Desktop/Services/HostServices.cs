namespace Velmira.Desktop;

/// <summary>
/// What a phone's native side would do for the game: advertisements, legal pages and system dialogs. All of it is
/// drawn by the host over the game's own canvases, and nothing leaves the machine.
/// </summary>
public sealed class HostServices
{
    private const int SortingOrder = 10_000;

    private readonly List<string> earlyNotices = [];
    private UiRect? overlay;

    public HouseAds Ads { get; private set; } = null!;

    /// <summary>The page or notice on top, if any.</summary>
    public NoticeCard? Notice => overlay?.Object.GetAllInChildren<NoticeCard>().LastOrDefault();

    public void Install()
    {
        var canvas = SceneObject.Ui("Host");
        canvas.IsPersistent = true;
        canvas.Add(new UiCanvas { SortingOrder = SortingOrder });
        overlay = canvas.UiRect;
        Ads = new HouseAds(overlay);

        NativeBridge.Activity = new NativeObject("Activity")
            .Answers("getApplicationContext", () => NativeBridge.Activity)
            .Does("ShowBanner", Ads.ShowBanner)
            .Does("ShowGameBanner", Ads.ShowBanner)
            .Does("showuse", () => ShowPage(HostText.TermsTitle, HostText.Terms))
            .Does("showpre", () => ShowPage(HostText.PrivacyTitle, HostText.Privacy))
            .Does("startAppReview", () => Util.ShowTipsByLocalizeId(HostText.ThanksForRating))
            .Does("OpenWIFISetting", () => ShowPage(HostText.NetworkTitle, HostText.Network))
            .Ignores("ShowNative", "HideNative");
        Ads.Install();
        earlyNotices.ForEach(Tell);
    }

    /// <summary>A notice from the engine. It may come before the game has loaded its texts.</summary>
    public void Tell(string message)
    {
        if (overlay is null)
            earlyNotices.Add(message);
        else
            overlay.With(NoticeCard.Create("Velmira", message, "OK"));
    }

    private void ShowPage(string titleId, string textId) =>
        overlay?.With(
            NoticeCard.Create(
                Util.Text(titleId),
                Util.Text(textId, Runtime.Host.DataFolder),
                Util.Text(TextId.Ok),
                isPage: true
            )
        );
}
