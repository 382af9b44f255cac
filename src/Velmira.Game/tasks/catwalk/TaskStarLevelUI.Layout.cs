namespace Velmira.Game.Tasks;

public sealed partial class TaskStarLevelUI
{
    // The row stays between the top bar and the head of the role, hat and all, who stands tall on the reward screen.
    private const float StarSize = 210;
    private const float MiddleStarScale = 1.05f;

    public readonly List<Star> allStar = [];
    public UiParticles particleDianZan = null!;

    protected override void Layout()
    {
        allStar.AddRange([Star.Create(StarSize), Star.Create(StarSize * MiddleStarScale), Star.Create(StarSize)]);
        Root.With(
            Box(1100, 420, allStar[0].At(-360, -5).Turned(12), allStar[1].At(0, 30), allStar[2].At(360, -5).Turned(-12))
                .At(Align.Top, 0, -290),
            particleDianZan = Emitter(Effects.Confetti).Sized(1200, 900).At(Align.Top, 0, -700)
        );
    }
}
