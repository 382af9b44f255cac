/*
 * Shows a closable dialog with four fixed contest rules, each an icon beside a wrapped text;
 * Layout creates the close button that OnInit binds, so it must come first.
 */
namespace Velmira.Game.Activities;

/// <summary>Explains how contests work.</summary>
[UI("ActivityTipUI", ESortingLayer.TopCanvas)]
public sealed class ActivityTipUI : BaseUI
{
    public Button CloseBtn = null!;

    public override void OnInit() => CloseBtn.BindEvent(OnClose, vibration: false);

    protected override void Layout() =>
        this.Dialog(
                TextId.ContestRules,
                Column(
                    28,
                    Rule(Icons.Ticket, TextId.RuleEnter),
                    Rule(Icons.Trophy, TextId.RuleRanking),
                    Rule(Icons.Gift, TextId.RulePrizes),
                    Rule(Icons.Vote, TextId.RuleVote)
                ),
                CloseBtn = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1500);

    /// <summary>
    /// The text starts 190 from the left, past the icon's 30 + 130, and its width of InnerWidth -
    /// 230 leaves 40 free on the right.
    /// </summary>
    private static Plate Rule(Sprite icon, string textId) =>
        Well(
            DialogFrame.InnerWidth,
            250,
            Icon(icon, 130).Pin(Align.Left, 30),
            Body(textId).Wrapped(DialogFrame.InnerWidth - 230, Align.Left).Pin(Align.Left, 190)
        );
}
