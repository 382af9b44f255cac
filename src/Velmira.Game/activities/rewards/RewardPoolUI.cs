/*
 * Shows a prize pool as a scrolling grid of scaled reward cards under a line of text that carries
 * a count. The caller passes the pool and the count in Args, and OnOpen hands them to the list and
 * the label. The list outlives a closing, so a later opening only replaces its rows.
 */
namespace Velmira.Game.Activities;

/// <summary>The items that a prize band may draw from.</summary>
[UI("RewardPoolUI", ESortingLayer.TopCanvas)]
public sealed class RewardPoolUI : BaseUI
{
    private const float CardScale = 0.7f;
    private const float Gap = 30;

    /// <summary>Four cards to a row, with the room left over shared by both sides.</summary>
    private const float Side = (DialogFrame.InnerWidth - 4 * CommonRewardCard.Width * CardScale - 3 * Gap) / 2;

    public Button CloseBtn = null!;
    internal Label Desc = null!;
    private ScrollView Sroll = null!;
    private RecyclingList<CommonRewardCard, AssetConfigModel> _list = null!;

    public sealed record Args(List<AssetConfigModel> Pool, int Count) : ScreenArgs<RewardPoolUI>;

    public override void OnInit() => CloseBtn.BindEvent(OnClose, vibration: false);

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        var (pool, count) = args.As<Args>();
        // Built on the first opening only, since Sroll exists once Layout has run. The column
        // count is not given: it comes out as four because Side leaves room for just that many.
        _list ??= new RecyclingList<CommonRewardCard, AssetConfigModel>(Sroll, MakeCard)
        {
            Render = (card, row, _) => card.OnInit(assetReward: row.iconName),
            Columns = RecyclingList<CommonRewardCard, AssetConfigModel>.AsManyAsFit,
            Padding = new Insets(Side, Gap, Side, Gap),
            Spacing = new Vector2(Gap, Gap),
        };
        Desc.Text = Util.Text(TextId.PoolDescription, count);
        _list.SetRows(pool);
    }

    /// <summary>
    /// Sizes the card by the same scaled width that Side subtracts four times. If the two differed,
    /// the row would no longer fill the inner width exactly.
    /// </summary>
    private static CommonRewardCard MakeCard() =>
        CommonRewardCard
            .Create()
            .Scaled(CardScale)
            .Sized(CommonRewardCard.Width * CardScale, CommonRewardCard.Height * CardScale);

    protected override void Layout() =>
        this.Dialog(
                TextId.PrizePool,
                Desc = Body().Wrapped(DialogFrame.InnerWidth),
                Well(DialogFrame.InnerWidth, 1100, Sroll = Scroller(Axis.Vertical)),
                CloseBtn = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1500);
}
