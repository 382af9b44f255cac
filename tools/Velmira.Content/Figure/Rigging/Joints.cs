using System.Numerics;
using Velmira.Content.Drawing;
using Velmira.Engine.Skeletons;

namespace Velmira.Content.Figure;

/// <summary>The character's bones.</summary>
internal static class Joints
{
    public const string Hips = "hips";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string Brows = "brows";
    public const string HairEnds = "hair";
    public const string Hem = "hem";

    // One of each on either side. Knees and ankles only slide, so that a wide hem stays level whatever the legs do.
    public const string Lid = "lid";
    public const string Earring = "earring";
    public const string UpperArm = "arm";
    public const string Hand = "hand";
    public const string Knee = "knee";
    public const string Ankle = "ankle";
    public const string Foot = "foot";

    /// <summary>The elbow bends through this many bones, each a share further than the last, which keeps it round.</summary>
    public const int ElbowSteps = 6;

    /// <summary>How far a lid's bone travels to shut the eye.</summary>
    public const double LidTravel = 42;

    public static readonly Vec Shoulder = (158, -700);
    public static readonly Vec Elbow = (266, -385);
    public static readonly Vec Wrist = (459, -42);

    public static string Bend(Side side, int step) => side.Name(step == 0 ? UpperArm : $"elbow{step}");

    public static string Forearm(Side side) => Bend(side, ElbowSteps);

    /// <summary>From the figure grid to world units, y up.</summary>
    public static Vector2 ToWorld(Vec point) => new((float)point.X / 100, (float)-point.Y / 100);

    public static void AddTo(RigBuilder rig)
    {
        Add(Hips, (0, -60));
        Add(Chest, (0, -400), Hips);
        Add(Head, (0, -850), Chest);
        Add(Brows, (0, -1035), Head);
        Add(HairEnds, (0, -900), Chest);
        Add(Hem, (0, 0));
        foreach (var side in Side.Both)
        {
            Add(side.Name(Lid), side.Put((58, Body.Eyes)), Head);
            Add(side.Name(Earring), side.Put((121, -932)), Head);
            Add(side.Name(UpperArm), side.Put(Shoulder), Chest);
            for (var step = 1; step <= ElbowSteps; step++)
                Add(Bend(side, step), side.Put(Elbow), side.Name(UpperArm));
            Add(side.Name(Hand), side.Put(ArmMeshes.Shortened(Wrist)), Forearm(side));
            Add(side.Name(Knee), side.Put((80, Body.Knees)));
            Add(side.Name(Ankle), side.Put((64, Body.Ankles)));
            Add(side.Name(Foot), side.Put((64, Body.Ankles)), side.Name(Ankle));
        }

        void Add(string name, Vec pivot, string parent = RigBuilder.Root) =>
            rig.Bone(name, ToWorld(pivot).X, ToWorld(pivot).Y, parent);
    }
}
