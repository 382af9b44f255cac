/*
 * Takes a tip from the object pool for each amount spent and starts it, with a rise of a tenth of
 * the root's height.
 */
namespace Velmira.Game.Shell;

/// <summary>Shows what was spent, rising from the finger.</summary>
[UI("CurrencyConsumeUI", ESortingLayer.TopCanvas)]
public sealed class CurrencyConsumeUI : BaseUI
{
    public void ShowDollarTip(int consumeCount) => ShowTip("DollarTip", Icons.Dollar, consumeCount);

    public void ShowTicketTip(int consumeCount) => ShowTip("TicketTip", Icons.Ticket, consumeCount);

    /// <summary>
    /// Each currency has its own pool key because a tip's icon is set at creation and not changed
    /// on reuse.
    /// </summary>
    private void ShowTip(string poolKey, Sprite icon, int count) =>
        ObjectPool
            .Ins.CreateObject(poolKey, () => ConsumeTips.Create(icon).Object, Root, Vector3.Zero)
            .Get<ConsumeTips>()!
            .OnInit(count, rise: Root.Height / 10);
}
