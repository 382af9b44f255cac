/*
 * Shows a set of rewards in rows and pays out the dollars among them. The opener adds cards and
 * callbacks and then calls Init, which reveals the cards and at last the button. Continue starts
 * the dollar effect, if there are dollars, and Finish closes the screen and runs the callbacks.
 */
namespace Velmira.Game.Shell;

/// <summary>Reveals rewards one card after another. Add them, then call <see cref="Init"/>.</summary>
[UI("GetRewardUI", ESortingLayer.MiddleCanvas)]
public sealed class GetRewardUI : BaseUI
{
    private const int CardsInRow = 4;
    private const float RevealSeconds = 0.35f;

    internal Button btnContinue = null!;
    private readonly List<CommonRewardCard> cards = [];
    private StackLayout Content = null!;
    private StackLayout m_Row = null!;
    private Action? m_Callback;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
        // Scaled to nothing, so the button appears only at the end of the reveal in Init.
        btnContinue.Scaled(0).Clicked += Continue;
        ExternalMethodManager.ShowNative();
    }

    public override void OnClose()
    {
        base.OnClose();
        ExternalMethodManager.HideNative();
    }

    /// <summary>
    /// An amount of 0 gives a hidden card of type Custom, which Continue does not pay.
    /// </summary>
    public void AddDollar(int amount) => NextCard().OnInit(dollarReward: amount);

    public void AddIcon(AssetConfigModel config) => NextCard().OnInit(config.iconName);

    /// <summary>Runs once the player has continued and any dollars have landed.</summary>
    public void OnComplete(Action callback) => m_Callback += callback;

    public void Init()
    {
        // Cards of one type are revealed together, the types in order of first appearance. Added
        // as dollar, icon, dollar, they appear as first, third, second, but keep their places in
        // the rows.
        var reveal = new Sequence();
        foreach (var card in cards.GroupBy(card => card.rewardType).SelectMany(kind => kind))
            reveal.Append(card.Transform.TweenScale(1, RevealSeconds).Eased(Ease.OutBack));
        reveal.Append(btnContinue.Transform.TweenScale(1, RevealSeconds).Eased(Ease.OutBack)).LinkedTo(Object);
    }

    protected override void Layout() =>
        this.With(
                Dimmer(),
                Shine(1500).At(0, 80),
                Emitter(Effects.Twinkle(1200, 900)).At(0, 80),
                Column(
                        110,
                        Ribbon(Title(TextId.YourRewards)).Scaled(1.25f),
                        Content = Column(40),
                        btnContinue = PillButton(TextId.Continue, width: 560)
                    )
                    .At(0, 100)
            )
            .Fades(this);

    private CommonRewardCard NextCard()
    {
        // A new row starts at 0, 4, 8 cards and so on, so five cards make a row of four and a row
        // of one.
        if (cards.Count % CardsInRow == 0)
            Content.With(m_Row = Row(36));
        var card = CommonRewardCard.Create().Scaled(0);
        m_Row.With(card);
        cards.Add(card);
        return card;
    }

    private void Continue()
    {
        // Unsubscribed before anything else, so that a second tap during the effect cannot pay the
        // dollars twice.
        btnContinue.Clicked -= Continue;
        btnContinue.Transform.TweenScale(0, 0.2f);
        var purses = cards.FindAll(card => card.rewardType == ERewardType.Dollar);
        // The parse relies on CommonRewardCard.OnInit, which stores a dollar amount as its plain
        // number text.
        foreach (var card in purses)
            RewardFlyEffectUI.Pay(card.Transform.Position, int.Parse(card.rewardContent));
        if (purses.Count > 0)
            this.RegHandler(E.FinishRewardFlyEffect, Finish, isOnce: true);
        else
            Finish();
    }

    private void Finish()
    {
        // The screen closes before the callbacks run, so whatever they open does not meet it still
        // open.
        OnClose();
        m_Callback?.Invoke();
        m_Callback = null;
    }
}
