namespace Velmira.Game.Tasks;

public sealed partial class TaskStarLevelUI
{
    // The row stays between the top bar and the head of the role, who stands tall on the reward screen.
    private const float StarSize = 230;
    private const float MiddleStarScale = 1.1f;

    public readonly List<Star> allStar = [];
    public UiParticles particleDianZan = null!;

    protected override void Layout()
    {
        allStar.AddRange([Star.Create(StarSize), Star.Create(StarSize * MiddleStarScale), Star.Create(StarSize)]);
        Root.With(
            Box(
                    1100,
                    420,
                    allStar[0].At(-330, -20).Turned(12),
                    allStar[1].At(0, 20),
                    allStar[2].At(330, -20).Turned(-12)
                )
                .At(Align.Top, 0, -300),
            particleDianZan = Emitter(Effects.Confetti).Sized(1200, 900).At(Align.Top, 0, -700)
        );
    }
}
