/*
 * Turns wheel notches that nobody claimed into touches. BeginFrame calls StepPinch once a frame,
 * after it has made the remaining fingers Stationary and before it applies the reports, so Move
 * and Lift accept the pinch's fingers here.
 */
namespace Velmira.Engine;

// The wheel as two fingers that land either side of the pointer, spread or close, and lift when it rests.
public static partial class Input
{
    private const float PinchReach = 200;
    private const float PinchGrowthPerNotch = 1.12f;
    private const float PinchNotchesPerFrame = 0.34f;
    private const float PinchRestSeconds = 0.2f;

    private static float pendingNotches;
    private static float pinchRest;

    private static void StepPinch(float notches)
    {
        pendingNotches += notches;
        switch (Fingers)
        {
            case [] when pendingNotches != 0:
                var reach = new Vector2(PinchReach, 0);
                Fingers.Add(new Touch(-2, PointerPosition - reach, Vector2.Zero, TouchPhase.Began, IsPinch: true));
                Fingers.Add(new Touch(-3, PointerPosition + reach, Vector2.Zero, TouchPhase.Began, IsPinch: true));
                break;
            case [{ IsPinch: true } left, var right] when pendingNotches != 0:
                // Spends a turn over several frames: one notch goes as 0.34, 0.34 and 0.32.
                float step = Math.Clamp(pendingNotches, -PinchNotchesPerFrame, PinchNotchesPerFrame);
                // Half the gap grows by a power, so turning back undoes it: a step of 0.34 takes
                // 200 to about 207.9 on each side.
                var spread = (right.Position - left.Position) / 2 * (MathF.Pow(PinchGrowthPerNotch, step) - 1);
                Move(left.Id, left.Position - spread);
                Move(right.Id, right.Position + spread);
                pendingNotches -= step;
                pinchRest = 0;
                break;
            case [{ IsPinch: true }, _]:
                pinchRest += Clock.UnscaledDelta;
                if (pinchRest >= PinchRestSeconds)
                    EndPinch();
                break;
            // With other fingers down, the notches are dropped rather than saved up.
            default:
                pendingNotches = 0;
                break;
        }
    }

    /// <summary>
    /// Lift refuses a finger that landed or moved in this frame. Land asks again in the next one,
    /// when both can be Stationary.
    /// </summary>
    private static void EndPinch()
    {
        pendingNotches = 0;
        for (int i = 0; i < Fingers.Count; i++)
            Lift(Fingers[i].Id);
    }
}
