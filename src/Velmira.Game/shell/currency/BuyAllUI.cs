/*
 * Lists the assets passed in Args as cards, all selected at first, and sells the selected ones for
 * dollars in one payment. OnOpen fills m_CardList, and Refresh derives the total, its colour and
 * the state of the buy button from it. Refresh runs again whenever a card is tapped or the dollar
 * balance changes. Buy charges the total that Refresh last stored, grants the items, announces the
 * purchase and closes the screen, and OnClose reports whether anything was bought.
 */
namespace Velmira.Game.Shell;

/// <summary>The shopping bag: what an outfit or a design uses but the player does not own yet.</summary>
[UI("BuyAllUI", ESortingLayer.MiddleCanvas)]
public sealed partial class BuyAllUI : BaseUI
{
    internal readonly List<BuyAllItem> m_CardList = [];
    /// <summary>
    /// Written only by Refresh and charged by Buy, so whatever alters the selection or a price has
    /// to end in a Refresh.
    /// </summary>
    private int _dollarSpent;
    private bool _isBuy;

    /// <summary>The sign of a count does not matter.</summary>
    public sealed record Args(IReadOnlyList<(AssetConfigModel Config, int Count)> Items) : ScreenArgs<BuyAllUI>;

    /// <summary>
    /// Searches the cards anew on each read, so it reflects the ticks of that moment.
    /// </summary>
    private List<BuyAllItem> Selected => m_CardList.FindAll(row => row.Select);

    public override void OnInit()
    {
        btnBuyAll.BindEvent(Buy);
        btnBlank.BindEvent(OnClose);
        btnClose.BindEvent(OnClose);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        foreach (var (config, count) in args.As<Args>().Items)
        {
            var row = BuyAllItem.Create();
            m_ListRect.With(row);
            row.SelectionChanged += Refresh;
            // Setting the first selection raises no SelectionChanged, so the totals wait for the
            // single Refresh after the loop.
            row.OnInit(config, AssetData.CalculateItemCount(config, count), select: true);
            m_CardList.Add(row);
        }
        FitWindow();
        Refresh();
        // Dollars gained while the bag is open can turn the red total white without a tap.
        UserData.dollarCount.AddListener(_ => Refresh(), Object);
        Report("open_buyall", outcome: null);
        EventMgr.Notify(E.OnOpenBuyAllUI);
    }

    public override void OnClose()
    {
        base.OnClose();
        // _isBuy is true only if Buy ran to its end; closing by the button or the dimmer sends
        // false.
        EventMgr.Notify(E.OnCloseBuyAllUI, _isBuy);
        Report("over_buyall", _isBuy ? "buy" : "nobuy");
    }

    private static void Report(string action, string? outcome)
    {
        (string? Style, string? TaskType, string? Step) context = UserData.GameMode switch
        {
            EGameMode.DressMatch => ("DressMatch", null, null),
            EGameMode.MapTask => ("MapTask", TaskData.Ins.CurTaskConfig.taskType.ToString(), TaskStep()),
            EGameMode.Diy => ("Diy", null, DiyProcessMgr.Ins.CurProcess.Value.ToString()),
            EGameMode.ThemeMake => ("enter", null, null),
            _ => default,
        };
        // A mode without an arm above yields the default tuple with a null Style, and then nothing
        // is reported.
        if (context.Style is not null)
            DaDianMgr.Click(
                action,
                ("level_style", context.Style),
                ("level_type", context.TaskType),
                ("open_buy", context.Step),
                ("over_buy", outcome)
            );
    }

    /// <summary>Where a random-requirement task stands; the other tasks report only their type.</summary>
    private static string? TaskStep() =>
        TaskData.Ins.CurTaskConfig.taskType == ETaskType.SuiJiXuQiu ? MapTaskMgr.Ins.curTaskMgr?.CurStateName : null;

    private void Refresh()
    {
        int count = Selected.Sum(row => row.BuyCount);
        _dollarSpent = Selected.Sum(row => row.CoinSpent);
        txtDollar.Text = _dollarSpent.ToString();
        // A balance equal to the total is enough: 300 against 300 stays white, 299 turns red.
        txtDollar.Color = UserData.dollarCount < _dollarSpent ? new Color(1, 0, 0) : Color.White;
        btnBuyAll.Interactable = count > 0;
        summaryCount.Text = Util.Text(TextId.ItemsSelected, count);
    }

    private void Buy()
    {
        // Refresh disables the button only for an empty selection, so this check is what stops a
        // purchase beyond the balance.
        if (UserData.dollarCount < _dollarSpent)
            return;

        DaDianLogic.diamondGemType = "buyitems";
        UserData.dollarCount.Value -= _dollarSpent;
        foreach (var row in Selected)
        {
            // OnBuy grants just the dollar-locked assets. The event is sent for every selected
            // card, so listeners also hear of those that OnBuy passed over.
            row.OnBuy();
            EventMgr.Notify(E.OnBuyResource, row.assetConfig);
        }
        // Must be set before OnClose, which reads it for both the event and the report.
        _isBuy = true;
        EventMgr.Notify(E.OnBuySuccess);
        EventMgr.Notify(E.OnUpdateNeedBuyCount, 0);
        EventMgr.Notify(E.OnClickBtnNextStep);
        OnClose();
    }
}
