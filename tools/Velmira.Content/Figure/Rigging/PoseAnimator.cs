/*
 * Writes one FigurePose into a ClipBuilder as keyframes for bones and for hand and mouth slots.
 * Animate is the entry point and goes through the trunk, both sides and the face. Apart from the
 * lids, values pass through Wave, whose middle holds the pose and whose swing adds the movement.
 * Bones inherit their parents' turns, so much of the arithmetic takes out what a parent has
 * already added.
 */
using Velmira.Content.Drawing;
using Velmira.Engine.Skeletons;

namespace Velmira.Content.Figure;

/// <summary>
/// Brings a pose to life as a looping clip: she breathes, sways and blinks. The first frame is the full pose with open
/// eyes, because photographs freeze it.
/// </summary>
internal sealed class PoseAnimator(ClipBuilder clip, FigurePose pose)
{
    public const float Duration = 5;

    private const double HipShift = 46;
    private const double HipTilt = 6.2;
    private const double ChestTilt = -10;

    /// <summary>
    /// Degrees outwards from straight down, about 18.9 for the upper arm and 29.4 for the forearm.
    /// Arm poses use the same measure, so subtracting these gives the turn from rest.
    /// </summary>
    private static readonly double RestUpperArm = 90 - (Joints.Elbow - Joints.Shoulder).Angle;
    private static readonly double RestForearm = 90 - (Joints.Wrist - Joints.Elbow).Angle;

    /// <summary>Of the shoulders against the level, which arms and head make up for.</summary>
    private double Lean => (HipTilt + ChestTilt) * pose.Weight;

    public void Animate()
    {
        MoveX(Joints.Hips, HipShift * pose.Weight, 5);
        clip.Rotate(Joints.Hips, Wave(HipTilt * pose.Weight, 0.5));
        clip.Rotate(Joints.Chest, Wave(ChestTilt * pose.Weight, -0.8));
        clip.MoveY(Joints.Chest, Wave(0, 0.028, times: 2));
        clip.Animate(Joints.Chest, ChannelKind.ScaleX, Wave(1, 0.005, times: 2));
        // The head hangs from hips and chest and inherits their lean, -3.8 degrees at full weight.
        // Taking it off leaves just the pose's tilt.
        clip.Rotate(Joints.Head, Wave(pose.Tilt - Lean, 1.3, lag: 0.1));
        clip.Rotate(Joints.HairEnds, Wave(-Lean * 0.6, 1.3, lag: 0.25));
        // The hem hangs from the root, not the hips, so it needs its own share of their shift:
        // 18.4 of 46 grid units at full weight.
        MoveX(Joints.Hem, HipShift * pose.Weight * 0.4, 15, lag: 0.2);
        foreach (var side in Side.Both)
        {
            Arm(side, side.Pick(pose.Arms.Left, pose.Arms.Right));
            Leg(side, side.Pick(pose.Legs.Left, pose.Legs.Right));
            clip.Rotate(side.Name(Joints.Earring), Wave(-pose.Tilt * 0.8, 3, times: 2, lag: 0.3));
        }
        Face();
    }

    private void Arm(Side side, ArmPose arm)
    {
        var lift = arm.Upper - RestUpperArm;

        // A shoulder rises a little with its arm, which also keeps the armpit from gaping.
        clip.MoveY(side.Name(Joints.UpperArm), Wave(Math.Max(0, lift) * 0.002));
        // Inwards, against the side's sign. A lift of 60 degrees moves the shoulder 21 grid units
        // in and 12 up, while an arm below its rest angle moves it not at all.
        MoveX(side.Name(Joints.UpperArm), -side.Sign * Math.Max(0, lift) * 0.35, 0);
        clip.Rotate(side.Name(Joints.UpperArm), Wave(side.Sign * lift - Lean, side.Sign * 0.6, times: 2, lag: 0.1));
        for (var step = 1; step <= Joints.ElbowSteps; step++)
        {
            var share = (double)step / Joints.ElbowSteps;
            // The elbow bones hang from the upper arm, so its lift is taken off. For Upper 30 and
            // Fore 90 the lift is 11.1 and the bend 49.5, together the 60.6 from rest to 90. Each
            // bone hangs directly from the arm, so step 3 turns half the bend and step 6 all of
            // it.
            var bend = arm.Fore - RestForearm - lift;
            clip.Rotate(
                Joints.Bend(side, step),
                Wave(side.Sign * share * bend, side.Sign * share * arm.Swing.Degrees, arm.Swing.Times, 0.15)
            );
            // The scale goes from near 1 at the first step to the full Reach at the forearm, so a
            // change of length sets in gradually.
            clip.Animate(Joints.Bend(side, step), ChannelKind.ScaleY, Wave(double.Lerp(1, arm.Reach, share)));
        }
        clip.Rotate(
            side.Name(Joints.Hand),
            Wave(side.Sign * arm.Wrist, side.Sign * arm.Swing.Degrees * 1.4, arm.Swing.Times, 0.3)
        );
        // The other shapes are hidden explicitly, so one hand shows at a time.
        foreach (var shape in Enum.GetValues<HandShape>())
            Show(RoleRig.HandSlot(side, shape), shape == arm.Hand);
    }

    private void Leg(Side side, LegPose leg)
    {
        MoveX(side.Name(Joints.Knee), side.Sign * leg.Knee, 2.5);
        // The sign raises one knee and lowers the other as the weight shifts.
        clip.MoveY(side.Name(Joints.Knee), Wave(side.Sign * pose.Weight * 0.08));
        MoveX(side.Name(Joints.Ankle), side.Sign * leg.Ankle, 0);
        clip.MoveY(side.Name(Joints.Ankle), Wave(leg.Lift / 100));
        clip.Rotate(side.Name(Joints.Foot), Wave(side.Sign * leg.Turn));
    }

    private void Face()
    {
        // Negative because world y points up and the lid has to fall, by 0.42 units.
        const double shut = -Joints.LidTravel / 100;
        Keyframe[] Blink(double at) => [(at, 0), (at + 0.08, shut), (at + 0.12, shut), (at + 0.26, 0)];
        Keyframe[] wink = [(0.9, 0), (1.05, shut), (1.9, shut), (2.1, 0)];
        // On a wink this lid skips the blink at 1.4, when the other eye is shut, and both still
        // blink at 3.9. Lists are joined in order of time, and the last key, at 4.16, falls within
        // Duration.
        clip.MoveY(Side.Left.Name(Joints.Lid), pose.Winks ? Blink(3.9) : [.. Blink(1.4), .. Blink(3.9)]);
        clip.MoveY(Side.Right.Name(Joints.Lid), [.. pose.Winks ? wink : Blink(1.4), .. Blink(3.9)]);
        clip.MoveY(Joints.Brows, Wave(pose.Laughs ? 0.03 : 0, 0.008));
        Show(RoleRig.ClosedMouthSlot, !pose.Laughs);
        Show(RoleRig.OpenMouthSlot, pose.Laughs);
    }

    private void Show(string slot, bool isShown) => clip.Animate(slot, ChannelKind.Visibility, Wave(isShown ? 1 : 0));

    private void MoveX(string bone, double pixels, double swing, double lag = 0) =>
        clip.MoveX(bone, Wave(pixels / 100, swing / 100, lag: lag));

    /// <summary>A value that swings about its middle, <paramref name="lag"/> of a swing behind the hips.</summary>
    private static Keyframe[] Wave(double middle, double swing = 0, int times = 1, double lag = 0)
    {
        // A still value needs one key. Otherwise there are 16 steps to a swing and a closing key,
        // 33 keys for two swings; as times is whole, the last value equals the first and the loop
        // has no jump.
        var keys = swing == 0 ? 0 : 16 * times;
        return
        [
            .. Enumerable
                .Range(0, keys + 1)
                .Select(i =>
                {
                    // Max avoids dividing zero by zero when there is a single key.
                    var t = (double)i / Math.Max(1, keys);
                    // A lag moves the first key off the middle: at 0.25 the clip starts a full
                    // swing below it.
                    return (Keyframe)
                        (t * Duration, middle + swing * Math.Sin(Math.Tau * (t * times - lag)), KeyEase.Linear);
                }),
        ];
    }
}
