namespace Velmira.Game.Framework;

/// <summary>Turns the primary pointer into one-shot actions and the release and double-click events.</summary>
public sealed class InputMgr : Component
{
    private const float DoubleClickSeconds = 0.3f;

    private float lastClickTime;

    /// <summary>Runs once, at the next press.</summary>
    public static event Action? OnMouseBtnDown;

    /// <summary>Runs once, in the next frame in which the pointer is held.</summary>
    public static event Action? OnMouseBtn;

    /// <summary>Runs once, at the next release.</summary>
    public static event Action? OnMouseBtnUp;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            RunOnce(ref OnMouseBtnDown);
        if (Input.PointerWentUp)
        {
            EventMgr.Notify(E.OnMouseButtonUp);
            RunOnce(ref OnMouseBtnUp);
            if (Clock.Time - lastClickTime < DoubleClickSeconds)
                EventMgr.Notify(E.OnMouseDoubleClick);
            lastClickTime = Clock.Time;
        }
        if (Input.PointerIsHeld)
            RunOnce(ref OnMouseBtn);
    }

    private static void RunOnce(ref Action? actions) => Interlocked.Exchange(ref actions, null)?.Invoke();
}
