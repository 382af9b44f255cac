namespace Velmira.Engine.Ui;

/// <summary>Hands the pointer and the wheel to whatever is on top of the canvases.</summary>
public static class UiInput
{
    // One finger at a time, so that two buttons are never pressed together.
    private static Press? press;
    private static long finger;

    /// <summary>While false, the canvases hear nothing of the pointer.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer is over something that stops it from reaching the world.</summary>
    public static bool IsPointerOverUi => TopAt(Input.PointerPosition) != null;

    /// <summary>The frontmost object that stops the pointer at a point of the viewport.</summary>
    public static UiRect? TopAt(Vector2 point) => HitTest.TopAt(point);

    /// <summary>Whether a press at the point would land on the target or on something inside it.</summary>
    public static bool Reaches(Vector2 point, Transform target) => TopAt(point)?.IsWithin(target) ?? false;

    internal static void Step()
    {
        if (!Enabled)
        {
            EndPress(null);
            return;
        }
        for (int i = 0; i < Input.Touches.Count; i++)
            Follow(Input.Touches[i]);
        if (Input.Wheel != Vector2.Zero)
            TurnWheel();
    }

    internal static void Reset() => (press, Enabled) = (null, true);

    private static void Follow(Touch touch)
    {
        if (press == null && touch is { Phase: TouchPhase.Began, IsPinch: false } && TopAt(touch.Position) is { } hit)
        {
            (press, finger) = (new Press(hit, touch.Position), touch.Id);
        }
        else if (press != null && touch.Id == finger)
        {
            press.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                EndPress(TopAt(touch.Position));
        }
    }

    private static void EndPress(UiRect? liftedOver)
    {
        var ended = press;
        press = null;
        ended?.End(liftedOver);
    }

    private static void TurnWheel()
    {
        for (Transform? node = TopAt(Input.PointerPosition); node != null; node = node.Parent)
        {
            if (node.Working<IWheelTarget>() is not { WantsWheel: true } target)
                continue;
            Log.Guard(target, static wheeled => wheeled.OnWheel(Input.Wheel.Y - Input.Wheel.X));
            Input.ConsumeWheel();
            return;
        }
    }
}
