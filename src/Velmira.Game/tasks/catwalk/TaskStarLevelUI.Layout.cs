namespace Velmira.Game.Tasks;

public sealed partial class TaskStarLevelUI
{
    // The row stays between the top bar and the head of the role, bow or hat and all, who stands tall on the reward
    // screen; the outer stars dip beside her head.
    private const float StarSize = 190;

    public readonly List<Star> allStar = [];
    public UiParticles particleDianZan = null!;

    protected override void Layout()
    {
        allStar.AddRange([Star.Create(StarSize), Star.Create(StarSize), Star.Create(StarSize)]);
        Root.With(
            Box(
                    1100,
                    420,
                    allStar[0].At(-350, -30).Turned(12),
                    allStar[1].At(0, 0),
                    allStar[2].At(350, -30).Turned(-12)
                )
                .At(Align.Top, 0, -240),
            particleDianZan = Emitter(Effects.Confetti).Sized(1200, 900).At(Align.Top, 0, -700)
        );
    }
}
