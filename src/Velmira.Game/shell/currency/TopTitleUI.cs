namespace Velmira.Game.Shell;

/// <summary>The counters at the top of the screen.</summary>
[UI("TopTitleUI", ESortingLayer.MiddleCanvas, isCache: true)]
public sealed class TopTitleUI : BaseUI
{
    /// <summary>The play modes hide the ticket counter.</summary>
    public static readonly Observable<bool> isShowThemeActivityTicket = new();

    public DollarCountView dollarCountView = null!;
    public ThemeMakeActivityTicketView themeMakeActivityTicketView = null!;

    /// <summary>At rest its anchored y is -144.5; the map slides it in from 144.</summary>
    public UiRect rectTransTop = null!;

    public override void OnInit()
    {
        dollarCountView.OnInit();
        themeMakeActivityTicketView.OnInit();
    }

    public void MoveToBaseCanvasBottomLayer() => MoveToCanvas(ESortingLayer.BaseCanvas, 0);

    protected override void Layout() =>
        Root.With(
            rectTransTop = Box(
                    Viewport.Width,
                    289,
                    dollarCountView = DollarCountView.Create().At(-205, 48),
                    themeMakeActivityTicketView = ThemeMakeActivityTicketView.Create().At(275, 48)
                )
                .At(Align.Top, 0, -144.5f)
                .UiRect
        );
}
