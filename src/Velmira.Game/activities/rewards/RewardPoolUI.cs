namespace Velmira.Game.Activities;

/// <summary>The items that a prize band may draw from.</summary>
[UI("RewardPoolUI", ESortingLayer.TopCanvas)]
public sealed class RewardPoolUI : BaseUI
{
    private const float CardScale = 0.7f;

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
        _list ??= new RecyclingList<CommonRewardCard, AssetConfigModel>(Sroll, MakeCard)
        {
            Render = (card, row, _) => card.OnInit(assetReward: row.iconName),
            Columns = RecyclingList<CommonRewardCard, AssetConfigModel>.AsManyAsFit,
            Padding = new Insets(40, 30, 40, 30),
            Spacing = new Vector2(40, 40),
        };
        Desc.Text = Util.Text(TextId.PoolDescription, count);
        _list.SetRows(pool);
    }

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
