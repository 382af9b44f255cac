/*
 * Turns a host's reports into the state that a frame reads. Each report waits in one queue as a
 * function, and BeginFrame runs them from the front until one answers false. That one stays at the
 * front and holds back all behind it, which keeps the order across mouse, fingers, text and keys.
 * Land, Move and Lift do the work on Fingers, which the pinch shares.
 */
namespace Velmira.Engine;

// What a host reports. It is queued, so that a press and its release never fall into one frame.
public static partial class Input
{
    /// <summary>
    /// The pinch takes -2 and -3, so a host's finger ids must differ from all three.
    /// </summary>
    private const long MouseId = -1;

    // A hand never holds a mouse quite still; without this slack a click would be a tiny drag.
    private const float MouseSlack = 12;

    // Each applies one report, or answers false to be asked again in the next frame.
    private static readonly Queue<Func<bool>> Reports = [];
    /// <summary>
    /// Stays true until the next press, so that once a drag has begun even small moves count.
    /// </summary>
    private static bool mouseHasTravelled;

    public static void ReportMouseButton(Vector2 position, bool isDown) =>
        Reports.Enqueue(() =>
        {
            if (!isDown)
                return Lift(MouseId);

            mouseHasTravelled = false;
            return Land(MouseId, position);
        });

    public static void ReportMouseMove(Vector2 position) =>
        Reports.Enqueue(() =>
        {
            PointerPosition = position;
            if (IndexOf(MouseId) is not (>= 0 and var index))
                return true;

            // Measured from where the finger rests: 12 units away it stays put, at 13 it jumps to
            // the pointer.
            mouseHasTravelled |= Vector2.Distance(Fingers[index].Position, position) > MouseSlack;
            return !mouseHasTravelled || Move(MouseId, position);
        });

    public static void ReportFinger(long id, Vector2 position, TouchPhase phase) =>
        Reports.Enqueue(() =>
            phase switch
            {
                TouchPhase.Began => Land(id, position),
                TouchPhase.Ended => Lift(id),
                _ => Move(id, position),
            }
        );

    public static void ReportWheel(Vector2 notches) => Report(() => Wheel += notches);

    public static void ReportText(string text) => Report(() => (TypedText, Composition) = (TypedText + text, ""));

    /// <summary>
    /// Kept from frame to frame until another composition or entered text replaces it.
    /// </summary>
    public static void ReportComposition(string text) => Report(() => Composition = text);

    public static void ReportKey(Key key, bool isDown) =>
        Reports.Enqueue(() =>
        {
            // Strokes must be read with the modifiers and the text that came before them.
            if (!isDown)
                return Release(key);
            // For "a" and then Enter, the text shows in one frame and the stroke in the next.
            if (TypedText.Length > 0)
                return false;

            Strokes.Add(key);
            // A keyboard's repeat finds the key already held, so it adds a stroke but no new
            // press.
            if (Held.Add(key))
                Pressed.Add(key);
            return true;
        });

    private static void Report(Action apply) =>
        Reports.Enqueue(() =>
        {
            apply();
            return true;
        });

    private static bool Release(Key key)
    {
        // Keeps the key held for the frame in which its stroke is read.
        if (Strokes.Count > 0)
            return false;

        Held.Remove(key);
        return true;
    }

    private static int IndexOf(long id) => Fingers.FindIndex(finger => finger.Id == id);

    private static bool Land(long id, Vector2 position)
    {
        // A real finger ends the pinch and waits until its two fingers have been removed.
        if (Fingers.Exists(finger => finger.IsPinch))
        {
            EndPinch();
            return false;
        }

        // A second landing of a finger still down is dropped; one that has just lifted must be
        // cleared away before its id can land again.
        if (IndexOf(id) is >= 0 and var index)
            return Fingers[index].Phase != TouchPhase.Ended;

        Fingers.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        return true;
    }

    private static bool Move(long id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return true;

        var finger = Fingers[index];
        // The landing frame thus shows the finger where it landed.
        if (finger.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        if (position != finger.Position)
        {
            // Moves within a frame add up: from 10 to 14 and on to 20 gives 4, then 4 + 20 - 14 =
            // 10.
            var delta = finger.Delta + position - finger.Position;
            Fingers[index] = finger with { Position = position, Delta = delta, Phase = TouchPhase.Moved };
        }

        return true;
    }

    private static bool Lift(long id)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return true;
        if (Fingers[index].Phase is TouchPhase.Began or TouchPhase.Moved)
            return false;

        Fingers[index] = Fingers[index] with { Phase = TouchPhase.Ended };
        return true;
    }
}
