namespace Velmira.Game.Tasks;

/// <summary>A short film that shows how something is done, with a caption. It can be closed once it has played.</summary>
[UI("GuideVideoUI", ESortingLayer.TipsCanvas)]
public sealed partial class GuideVideoUI : BaseUI
{
    private const string VideoFolder = "/VideoGuide/";

    /// <param name="Video">The file's name under the shipped videos, without its extension.</param>
    /// <param name="Caption">The text id of the caption.</param>
    public sealed record Args(string Video, string Caption) : ScreenArgs<GuideVideoUI>;

    public override void OnInit()
    {
        btnClose.BindEvent(OnClose);
        btnClose.Object.IsActive = false;
        objBlackBg.Object.IsActive = false;
        videoPlayer.FrameChanged += frame => rawImgVideo.Texture = frame;
        videoPlayer.Ended += ShowClose;
        // A film that cannot be played must not keep the player here.
        videoPlayer.Failed += ShowClose;
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        var (video, caption) = args.As<Args>();
        txtVideoGuide.SetLocalizedText(caption);
        videoPlayer.Url = Util.ToAdaptPlatform($"{Runtime.Host.ShippedFolder}{VideoFolder}{video}.mp4");
        videoPlayer.OnPlay(
            () =>
            {
                objBlackBg.Object.IsActive = true;
                objBlackBg.Alpha = 0;
                objBlackBg.TweenAlpha(Palette.Dusk.A, 0.3f);
            },
            this
        );
        videoPlayer.Play();
    }

    public override void OnClose()
    {
        base.OnClose();
        EventMgr.Notify(E.OnCloseGuideVideoUI);
    }

    private void ShowClose() => btnClose.Object.IsActive = true;
}
