/*
 * Builds one card for each submitted work in OnInit, and tells ActivityRankUI through a static
 * flag whether this screen is open. OnInit uses the list and the button that Layout creates, so
 * Layout has to run first. The flag goes up in OnOpen and comes down in the return button's
 * handler, just before OnClose.
 */
namespace Velmira.Game.Activities;

/// <summary>Every work that the player has submitted, the newest first.</summary>
[UI("ThemeActivitySubmitHistoryUI", ESortingLayer.MiddleCanvas)]
public sealed class ThemeActivitySubmitHistoryUI : BaseUI
{
    public Button btnReturn = null!;
    public readonly List<SubmittedItem> _allSubmittedItem = [];
    private StackLayout list = null!;

    public override void OnInit()
    {
        foreach (var work in ThemeMadeActivityData.Ins.SubmittedActivityList)
        {
            var card = SubmittedItem.Create();
            list.With(card);
            card.OnInit(work);
            // Each card goes behind those added before it, so the last work in the data leads on
            // screen, while _allSubmittedItem keeps the data's order.
            card.Transform.MoveToBack();
            _allSubmittedItem.Add(card);
        }
        btnReturn.BindEvent(OnClickBtnReturn);
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ActivityRankUI.isOpenThemeActivitySubmitHistoryUI = true;
    }

    private void OnClickBtnReturn()
    {
        ActivityRankUI.isOpenThemeActivitySubmitHistoryUI = false;
        OnClose();
    }

    protected override void Layout() =>
        Root.With(
            Backdrop(Backdrops.Quilt),
            Scroller(Axis.Vertical, list = Column(28).Padded(new Insets(0, 40, 0, 120))).Stretched(0, 420, 0, 0),
            Awning(Trimmings.AwningMint),
            Ribbon(Title(TextId.AllEntries)).At(Align.Top, 0, -320),
            btnReturn = BackButton().At(Align.TopLeft, 106, -320)
        );
}
