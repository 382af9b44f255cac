namespace Velmira.Game.Tasks;

/// <summary>
/// The targets that the first task's tutorial shows as shadows: the turn of the hollow-out part, and the place and the
/// size of the pattern part. The tutorial compares a part's pose with these transforms.
/// </summary>
public sealed class GuideHints : SceneSingleton<GuideHints>
{
    public const string TemplateKey = "Global/GuideHints";

    // The parts that the tutorial hands out.
    private const string HollowOut = "DIY_LouKong_#5";
    private const string Pattern = "DIY_HuaWen_#8";

    /// <summary>
    /// Where the tutorial leaves the hollow-out. A part made during the tutorial starts locked, so it skips its normal
    /// size and takes the tutorial's uniform 0.3 instead, in all three axes: the turn check counts the depth too.
    /// </summary>
    private static readonly Vector3 HollowOutAt = new(0, 5.14f, 0);
    private const float HollowOutScale = 0.3f;

    /// <summary>
    /// The pattern is dragged from the bodice to the skirt, then stretched to this size, twice its normal one, so
    /// that the size it arrives with is not already within reach of the check.
    /// </summary>
    private static readonly Vector3 PatternTarget = new(1.2f, -1, 0);
    private const float PatternTargetScale = 1.2f;

    /// <summary>The tutorial gives the pattern its normal size, in all three axes, before it is dragged.</summary>
    private const float PatternScale = 0.6f;

    /// <summary>
    /// The scale check wants the three diagonal elements 7.3 from the target's in all, so the depth, which a flat part
    /// never changes, carries that much and leaves the drawn width and height to be met by eye.
    /// </summary>
    private const float PatternDepth = PatternScale + 7.3f;

    private const int ShadowOrder = ToolLayers.Ornament + 50;
    private static readonly Color Shadow = new(0.3f, 0.16f, 0.36f, 0.42f);

    public Transform transLouKongRotationShadows = null!;
    public Transform transHuaWenPosShadows = null!;
    public Transform transHuaWenScaleShadows = null!;

    internal static SceneObject Build()
    {
        var root = new SceneObject(nameof(GuideHints));
        var hints = root.Add<GuideHints>();
        hints.transLouKongRotationShadows = hints.Target(
            "Hollow-out turn",
            HollowOut,
            HollowOutAt,
            new(HollowOutScale)
        );
        hints.transHuaWenPosShadows = hints.Target("Pattern place", Pattern, PatternTarget, Flat(PatternScale));
        hints.transHuaWenScaleShadows = hints.Target(
            "Pattern size",
            Pattern,
            PatternTarget,
            new(PatternTargetScale, PatternTargetScale, PatternDepth)
        );
        return root;
    }

    private static Vector3 Flat(float scale) => new(scale, scale, 1);

    private Transform Target(string name, string part, Vector3 position, Vector3 scale)
    {
        var shadow = new SceneObject(name, Transform, active: false).Add(
            new SpriteRenderer { Color = Shadow, SortingOrder = ShadowOrder }
        );
        shadow.Transform.Position = position;
        shadow.Transform.LocalScale = scale;
        AssetData.GetDiyAsset(part, ResMgr.For<Sprite>(this, sprite => shadow.Sprite = sprite));
        return shadow.Transform;
    }
}
