namespace Velmira.Game.Shell;

/// <summary>Shows what was just spent.</summary>
[UI("CurrencyConsumeUI", ESortingLayer.TopCanvas)]
public sealed partial class CurrencyConsumeUI : BaseUI
{
    public void ShowDollarTip(int consumeCount) => Show(Icons.Dollar, consumeCount);

    public void ShowTicketTip(int consumeCount) => Show(Icons.Ticket, consumeCount);

    private void Show(Sprite icon, int amount)
    {
        var tip = PriceTag(icon).Saying($"{amount}");
        Root.With(tip);
        tip.Transform.Position = new Vector3(Input.PointerPosition, 0);
        tip.Transform.TweenLocalY(tip.Transform.LocalPosition.Y + Root.Height / 10, 1);
        tip.As<UiGroup>().TweenAlpha(0, 1).OnComplete(tip.Object.Destroy);
    }
}
