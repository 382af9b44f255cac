/*
 * Builds a notice dialog in OnWake, which OnStart then drops in. The close button slides it out,
 * and the end of that tween destroys the object.
 */
namespace Velmira.Game.Platform;

/// <summary>The age-rating notice of the start page.</summary>
public sealed class WarningPanel : UiComponent
{
    internal DialogFrame movePanel = null!;
    internal Button btnClose = null!;

    public void ShowPanel() => SAUtil.WindowMove(movePanel.Body.Transform, Viewport.Height, 0.5f);

    /// <summary>
    /// HideWindowMove negates the distance, so this negative height sends the box back to the
    /// +Viewport.Height it dropped from.
    /// </summary>
    public void HidePanel() => SAUtil.HideWindowMove(movePanel.Body.Transform, -Viewport.Height, 0.3f, moveComplete);

    public void moveComplete() => this.Hidden().Object.Destroy();

    protected override void OnWake()
    {
        this.With(
            movePanel = DialogBox(TextId.AgeRatingTitle, Paragraph(TextId.AgeRatingNotice), btnClose = CloseButton())
        );
        btnClose.BindEvent(HidePanel);
    }

    protected override void OnStart() => ShowPanel();
}
