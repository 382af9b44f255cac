namespace Velmira.Game.Tasks;

public sealed partial class TaskStarLevelUI
{
    private const float StarSize = 260;

    public readonly List<Star> allStar = [];
    public UiParticles particleDianZan = null!;

    protected override void Layout()
    {
        allStar.AddRange([Star.Create(StarSize), Star.Create(StarSize * 1.25f), Star.Create(StarSize)]);
        Root.With(
            Box(
                    1100,
                    420,
                    allStar[0].At(-330, -20).Turned(12),
                    allStar[1].At(0, 40),
                    allStar[2].At(330, -20).Turned(-12)
                )
                .At(Align.Top, 0, -330),
            particleDianZan = Emitter(Effects.Confetti).Sized(1200, 900).At(Align.Top, 0, -700)
        );
    }
}
