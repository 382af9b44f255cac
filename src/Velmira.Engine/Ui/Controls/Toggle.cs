namespace Velmira.Engine.Ui;

/// <summary>A switch that a tap flips. Its look follows <see cref="Show"/>.</summary>
public class Toggle : Control
{
    private bool isOn;
    private Action<bool>? look;
    private Toggle[] rivals = [];

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Makes toggles exclude one another: a tap turns one on and the others off.</summary>
    public static void Group(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
            toggle.rivals = [.. toggles.Where(other => other != toggle)];
    }

    /// <summary>Draws the state: called now, and at every change whether listeners are told of it or not.</summary>
    public void Show(Action<bool> draw)
    {
        look += draw;
        draw(isOn);
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnClicked() => IsOn = rivals.Length > 0 || !isOn;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        foreach (var rival in value ? rivals : [])
            rival.Set(false, notify);
        look?.Invoke(value);
        if (notify)
            Changed?.Invoke(value);
    }
}
