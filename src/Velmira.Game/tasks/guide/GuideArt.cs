namespace Velmira.Game.Tasks;

/// <summary>The guide's own pictures and the little animations of her and of the pointing hand.</summary>
internal static class GuideArt
{
    /// <summary>The hand presses once and lifts.</summary>
    public const string Click = "click";

    /// <summary>The hand stays pressed, as it is while dragging.</summary>
    public const string Hold = "hold";

    /// <summary>The guide listens, breathing.</summary>
    public const string Idle = "animation";

    /// <summary>The guide talks.</summary>
    public const string Talk = "animation2";

    public const string RoleKey = "GuideRole/GuideRole.png";
    public static readonly Vector2 RoleSize = new(560, 780);

    public static Sprite Ripple => BuiltIn.Sprite("ui/guide/ripple");
    public static Sprite PathDot => BuiltIn.Sprite("ui/guide/path-dot");

    private const float TapSeconds = 0.9f;

    private const float LiftedScale = 1.12f;
    private static readonly Vector2 Lifted = new(26, -40);

    private static Vector2 HandSize => Icons.Hand.Size * Sprite.DefaultPixelsPerUnit * 1.2f;

    // The fingertip lies near the top of the picture, a little left of its middle.
    private static Vector2 HandCentre => new Vector2(0.115f, -0.44f) * HandSize;

    /// <summary>What the hand covers around its fingertip, lifted and at its largest: its wrist lies below and to the right.</summary>
    public static Rect HandReach => Rect.FromCenter(HandCentre * LiftedScale + Lifted, HandSize * LiftedScale);

    /// <summary>A hand whose fingertip is at its origin.</summary>
    public static Rig Hand()
    {
        var (size, centre) = (HandSize, HandCentre);
        return new RigBuilder()
            .Sprite("ripple", Ripple)
            .Bone("lift", 0, 0)
            .Sprite("hand", Icons.Hand, centre.X, centre.Y, parent: "lift", size: size)
            .Clip(
                Click,
                TapSeconds,
                clip =>
                    clip.MoveX("lift", (0, Lifted.X), (0.32, 0, KeyEase.In), (0.5, 0), (TapSeconds, Lifted.X))
                        .MoveY("lift", (0, Lifted.Y), (0.32, 0, KeyEase.In), (0.5, 0), (TapSeconds, Lifted.Y))
                        .Scale("lift", (0, LiftedScale), (0.32, 1, KeyEase.In), (0.5, 1), (TapSeconds, LiftedScale))
                        .Scale("ripple", (0, 0.3), (0.32, 0.3), (TapSeconds, 1, KeyEase.Out))
                        .Fade("ripple", (0, 0), (0.3, 0), (0.34, 1), (TapSeconds, 0))
            )
            .Clip(Hold, 1, clip => clip.Scale("ripple", (0, 0.45)).Fade("ripple", (0, 0.8)))
            .Build();
    }

    public static Sprite LockBody => BuiltIn.Sprite("ui/guide/lock-body");
    public static Sprite LockShackle => BuiltIn.Sprite("ui/guide/lock-shackle");

    /// <summary>Where the shackle's right leg enters the body, from the padlock's centre.</summary>
    private static readonly Vector2 Hinge = new(28.5f, 6);

    private const float PadlockSeconds = 1.35f;

    /// <summary>
    /// A padlock whose clip <see cref="ToolControlLock.OpenClip"/> pops it up, rattles it, springs its shackle about the
    /// hinge with a flash of light, and lets it float off and fade.
    /// </summary>
    public static Rig Padlock()
    {
        const string Lock = "lock";
        const string Arm = "hinge";
        return new RigBuilder()
            .Bone(Lock, 0, 0)
            .Sprite("flash", Ripple, parent: Lock)
            .Bone(Arm, Hinge.X, Hinge.Y, parent: Lock)
            // A sprite's centre is given in the rest pose of the whole rig, so the shackle, drawn over the body, sits at
            // the origin while it turns with the hinge.
            .Sprite("shackle", LockShackle, parent: Arm)
            .Sprite("body", LockBody, parent: Lock)
            .Sprite("shine", Icons.Sparkles, 46, 40, parent: Lock, size: new Vector2(72, 72))
            .Clip(
                ToolControlLock.OpenClip,
                PadlockSeconds,
                clip =>
                    clip.Scale(Lock, (0, 0.3), (0.2, 1.15, KeyEase.Out), (0.3, 1), (0.78, 1), (0.86, 1.08), (1, 1))
                        // The rattle: a few quick turns each way, dying down.
                        .Rotate(Lock, (0.32, 0), (0.4, -10), (0.48, 9), (0.56, -7), (0.64, 5), (0.72, 0))
                        .MoveY(Arm, (0, 0), (0.76, 0), (0.86, 18, KeyEase.Out))
                        .Rotate(Arm, (0, 0), (0.8, 0), (0.98, -32, KeyEase.Out))
                        .Scale("flash", (0, 0.2), (0.78, 0.2), (1.12, 1.25, KeyEase.Out))
                        .Fade("flash", (0, 0), (0.78, 0), (0.82, 0.9), (1.12, 0))
                        .Scale("shine", (0, 0.4), (0.8, 0.4), (0.92, 1.1, KeyEase.Out), (1.1, 0.8))
                        .Rotate("shine", (0.8, -20), (1.1, 15))
                        .Fade("shine", (0, 0), (0.8, 0), (0.86, 1), (1.1, 0))
                        .MoveY(Lock, (0, 0), (1.02, 0), (PadlockSeconds, 34, KeyEase.In))
                        .Fade("body", (0, 1), (1.02, 1), (PadlockSeconds, 0))
                        .Fade("shackle", (0, 1), (1.02, 1), (PadlockSeconds, 0))
                        .Event(0.8f, ToolControlLock.OpenEvent)
            )
            .Build();
    }

    /// <summary>The guide, half length, her feet below the dialog.</summary>
    public static Rig Role(Sprite? portrait)
    {
        var rig = new RigBuilder().Bone("body", 0, 0);
        if (portrait is not null)
            rig.Sprite("role", portrait, 0, RoleSize.Y / 2, parent: "body", size: RoleSize);
        return rig.Clip(
                Idle,
                2.4f,
                clip => clip.Scale("body", (0, 1), (1.2, 1.012), (2.4, 1)).Rotate("body", (0, 0), (1.2, 0.6), (2.4, 0))
            )
            .Clip(
                Talk,
                0.8f,
                clip =>
                    clip.MoveY("body", (0, 0), (0.2, 8, KeyEase.Out), (0.4, 0, KeyEase.In), (0.6, 5), (0.8, 0))
                        .Rotate("body", (0, 0), (0.4, -1.2), (0.8, 0))
            )
            .Build();
    }
}
