namespace Velmira.Game.Role;

/// <summary>A card's button, which tells a tap from a long press.</summary>
public sealed class ToolBtnBody : Control
{
    private const float LongPressSeconds = 0.5f;

    private Action<bool>? _onClick;
    private int _timerIdDelayTrigger = -1;
    private bool _wasLong;

    /// <param name="onClick">Told whether the press was long.</param>
    public void OnInit(Action<bool> onClick) => _onClick = onClick;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _wasLong = false;
        _timerIdDelayTrigger = this.StartTimer(PressLong, LongPressSeconds);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        TimerMgr.EndTimer(_timerIdDelayTrigger);
    }

    protected override void OnClicked()
    {
        if (!_wasLong)
            _onClick?.Invoke(false);
    }

    private void PressLong()
    {
        // A card that was recycled under the finger shows another item by now.
        if (!IsPressed)
            return;
        _wasLong = true;
        _onClick?.Invoke(true);
    }
}
