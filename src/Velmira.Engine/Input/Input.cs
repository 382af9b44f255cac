namespace Velmira.Engine;

/// <summary>What the player did in this frame. Positions are in the units of <see cref="Viewport"/>.</summary>
public static partial class Input
{
    private static readonly List<Touch> Fingers = [];
    private static readonly List<Key> Strokes = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Held = [];

    /// <summary>In the order in which they landed. The left mouse button is a finger.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>The first finger, or else the mouse.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerWentDown => First is { Phase: TouchPhase.Began };
    public static bool PointerWentUp => First is { Phase: TouchPhase.Ended };
    public static bool PointerIsHeld => First is { Phase: not TouchPhase.Ended };

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Keys struck in this frame, in order, with the keyboard's repeats.</summary>
    public static IReadOnlyList<Key> KeyStrokes => Strokes;

    public static string TypedText { get; private set; } = "";

    /// <summary>What the input method shows but has not yet entered.</summary>
    public static string Composition { get; private set; } = "";

    private static Touch? First => Fingers is [{ IsPinch: false } first, ..] ? first : null;

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Claims this frame's wheel. What nobody claims becomes a two-finger pinch about the pointer.</summary>
    public static void ConsumeWheel() => Wheel = Vector2.Zero;

    internal static void BeginFrame()
    {
        float unclaimedWheel = Wheel.Y;
        Wheel = Vector2.Zero;
        TypedText = "";
        Strokes.Clear();
        Pressed.Clear();
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        StepPinch(unclaimedWheel);
        while (Reports.TryPeek(out var apply) && apply())
            Reports.Dequeue();
        if (First is { } first)
            PointerPosition = first.Position;
    }

    internal static void Reset()
    {
        Reports.Clear();
        Fingers.Clear();
        Held.Clear();
        Wheel = Vector2.Zero;
        Composition = "";
        pendingNotches = 0;
    }
}
