/*
 * Checks that the tutorial's shadows in GuideHints suit its tolerances: a part left at its
 * starting pose must fail, and one matched roughly by eye must pass. TurnPasses and SizePasses
 * compare a pose with the Target matrix read from a shadow.
 */
namespace Velmira.Game.Tests.Tasks;

public class GuideHintsTests
{
    /// <summary>How the tutorial leaves its parts before each exercise, and how it reads a shadow.</summary>
    private static readonly Matrix4x4 HollowOutStart = PartMatrix.Scale(0.3f, 0.3f, 0.3f) * PartMatrix.Rotation(140);
    private static readonly Matrix4x4 PatternStart = PartMatrix.Scale(0.6f, 0.6f, 0.6f);
    private static readonly Vector3 PatternStartsAt = new(-1, 2.5f, 0);

    private static Matrix4x4 Target(Transform shadow) =>
        PartMatrix.Rotation(shadow.Rotation)
        * PartMatrix.Scale(shadow.LocalScale.X, shadow.LocalScale.Y, shadow.LocalScale.Z);

    private static bool TurnPasses(Matrix4x4 pose, GuideHints hints) =>
        Math.Abs(Util.CompareRotationPart(pose, Target(hints.transLouKongRotationShadows))) < 0.1f;

    /// <summary>
    /// Passes strictly between 6.3 and 8.3 on the scale comparison, so a pattern can be too large
    /// as well as too small.
    /// </summary>
    private static bool SizePasses(Matrix4x4 pose, GuideHints hints) =>
        Math.Abs(7.3f - Util.CompareScalePart(pose, Target(hints.transHuaWenScaleShadows))) < 1;

    [Fact]
    public void AShadowMatchedByEyePassesAndAPartLeftAloneDoesNot() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var hints = GuideHints.Build().Get<GuideHints>()!;

            Assert.False(TurnPasses(HollowOutStart, hints));
            Assert.True(TurnPasses(PartMatrix.Scale(0.3f, 0.3f, 0.3f) * PartMatrix.Rotation(6), hints));

            // The starting scale of 0.6 is too small, 1.05 fits and 2.4 overshoots.
            Assert.False(SizePasses(PatternStart, hints));
            Assert.True(SizePasses(PartMatrix.Scale(1.05f, 1.05f, 0.6f), hints));
            Assert.False(SizePasses(PartMatrix.Scale(2.4f, 2.4f, 0.6f), hints));

            var place = hints.transHuaWenPosShadows.Position;
            // The start lies at least 1 from the shadow, while a miss of (0.5, -0.4), about 0.64
            // away, still counts.
            Assert.True(Vector3.Distance(PatternStartsAt, place) >= 1);
            Assert.True(Vector3.Distance(place + new Vector3(0.5f, -0.4f, 0), place) < 1);
        });
}
