/*
 * Opens a window with the photo of one submitted work and the title of its contest. Layout creates
 * the empty picture and keeps the dialog's title label; OnOpen then takes the work from the
 * arguments, requests the photo by the work's number and looks up the title by its contest.
 */
namespace Velmira.Game.Activities;

/// <summary>The full-length photo of a work that is being judged.</summary>
[UI("DressMatchFinalDisplayUI", ESortingLayer.TopCanvas)]
public sealed class DressMatchFinalDisplayUI : BaseUI
{
    public Button CloseBtn = null!;
    private Image Background = null!;
    private Image Role = null!;
    private Label Title = null!;
    private SubmittedActivityInfoModel m_Item = null!;

    public sealed record Args(SubmittedActivityInfoModel Work) : ScreenArgs<DressMatchFinalDisplayUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        m_Item = args.As<Args>().Work;
        // Cleared first so that opening the same window again does not stack a second close
        // handler.
        CloseBtn.ClearListeners();
        CloseBtn.BindEvent(OnClose);
        WebMgr.Ins.ReqTexture(
            Util.ToAdaptPlatform(ThemeMadeActivityData.Ins.GetQuanShenPhotoPath(m_Item.dressMatchId)),
            photo =>
            {
                // The window may be gone by the time the photo arrives.
                if (Role.IsAlive())
                    Role.Texture = photo;
            }
        );
        Title.SetLocalizedText(ThemeMadeActivityData.Ins.GetConfig(m_Item.activityId).Title);
    }

    protected override void Layout()
    {
        var dialog = this.Dialog(
            null,
            Box(
                    1060,
                    1500,
                    Background = Wash(Palette.Blush),
                    Role = Picture(null, 0, 0).Stretched().Do(image => image.Mode = ImageMode.Fit)
                )
                .Clipped(36),
            Badge(TextId.BeingJudged, Tone.Plum, Glyphs.Clock, 80),
            CloseBtn = CloseButton()
        );
        dialog.Body.Fixed(DialogFrame.Width, 1800);
        Title = dialog.Title;
    }
}
