/*
 * Shows a dialog with the number of diamonds exchanged and keeps the reward-flying effect visible
 * above it. OnOpen lifts the effect's screen to the top canvas, and OnClose puts it back, so the
 * two calls must stay paired.
 */
namespace Velmira.Game.Shell;

/// <summary>Tells the player that diamonds have become dollars.</summary>
[UI("DiamondChangeUI", ESortingLayer.TopCanvas)]
public sealed class DiamondChangeUI : BaseUI
{
    internal Button CloseButton = null!;
    internal Button Close2Button = null!;
    /// <summary>
    /// Holds the dimmer behind the dialog, so a tap beside the window closes it like the two
    /// visible buttons.
    /// </summary>
    internal Button BankButton = null!;
    private Label Desc = null!;

    public sealed record Args(int DiamondCount) : ScreenArgs<DiamondChangeUI>;

    public override void OnInit()
    {
        foreach (var button in (Button[])[CloseButton, Close2Button, BankButton])
            button.BindEvent(UIMgr.Ins.OnClose<DiamondChangeUI>);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        // The effect screen may not exist, in which case there is nothing to lift. OnClose makes
        // the same check for itself, as the screen can come or go in between.
        UIMgr.Ins.GetUI<RewardFlyEffectUI>()?.MoveToCanvas(ESortingLayer.TopCanvas, 100);
        Desc.Text = string.Format(Util.Text(TextId.DiamondsExchanged), args.As<Args>().DiamondCount);
    }

    public override void OnClose()
    {
        base.OnClose();
        UIMgr.Ins.GetUI<RewardFlyEffectUI>()?.MoveToOriginCanvasTopLayer();
    }

    protected override void Layout() =>
        BankButton = this.Dialog(
            TextId.Diamonds,
            Row(48, Icon(Icons.Diamond, 200), Icon(Glyphs.Next), Icon(Icons.Dollars, 220)),
            Desc = Paragraph(),
            Close2Button = PillButton(TextId.Ok),
            CloseButton = Kit.CloseButton()
        ).Dimmer;
}
