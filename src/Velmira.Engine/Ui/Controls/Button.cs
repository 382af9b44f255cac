namespace Velmira.Engine.Ui;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Forgets every listener, for a button that is bound afresh each time its card is filled.</summary>
    public void ClearListeners() => Clicked = null;

    protected override void OnClicked() => Clicked?.Invoke();
}
