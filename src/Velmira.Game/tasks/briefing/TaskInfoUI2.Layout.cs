namespace Velmira.Game.Tasks;

public sealed partial class TaskInfoUI2
{
    private const float TipRowHeight = 120;

    /// <summary>The whole picture of the game camera at this width fills the frame; a garment zooms in on it.</summary>
    private const float PortraitWidth = 602;

    public Label Desc = null!;
    public StackLayout RewardContent = null!;
    public Image Portrait = null!;
    public CardFrame PortraitFrame = null!;
    public ThemedButton ConfirmBtn = null!;
    public ThemedButton SetBtn = null!;
    public Holder TipContent1 = null!;
    public Holder TipContent2 = null!;
    public TaskInfoUI2TipItem Tip1 = null!;
    public TaskInfoUI2TipItem Tip2 = null!;
    public TaskInfoUI2TipItem Tip3 = null!;
    public TaskInfoUI2TipItem Tip4 = null!;
    public Image TitleBg = null!;

    /// <summary>0 for a finishing touch, 1 for a random requirement.</summary>
    public readonly List<Sprite> Bgs = [BriefingArt.LilacRibbon, Trimmings.Ribbon];

    /// <summary>The reward card of one entry.</summary>
    private static class RewardTemplate
    {
        public static CommonRewardCard Instantiate(StackLayout parent)
        {
            var card = TaskBrief.RewardCard();
            parent.With(card);
            return card;
        }
    }

    protected override void Layout()
    {
        (Tip1, Tip2, Tip3, Tip4) = (Tip(), Tip(), Tip(), Tip());
        (Tip1.Brother, Tip2.Brother, Tip3.Brother, Tip4.Brother) = (Tip2, Tip1, Tip4, Tip3);
        tips.AddRange([Tip1, Tip2, Tip3, Tip4]);

        // The game camera draws into the portrait while the brief is open, so the screen brings its own room.
        Root.With(
            Backdrop(Backdrops.Boutique),
            SetBtn = HomeButton(),
            PortraitFrame = Card(
                    620,
                    760,
                    Tone.Pink,
                    Box(
                            602,
                            742,
                            Portrait = Picture(null, PortraitWidth, PortraitWidth * Viewport.Size.Y / Viewport.Size.X)
                        )
                        .Clipped(Looks.CardRadius - 9)
                )
                .At(Align.Top, 300, -640)
                .Turned(-3)
                .Hidden(),
            TaskBrief.Sheet(
                TitleBg = TaskBrief.TitleRibbon(Bgs[0], TextId.BriefTitle).At(Align.Top, 0, 40),
                Desc = TaskBrief.Description(),
                TipContent1 = Box(TaskBrief.SheetWidth - 80, TipRowHeight, Tip1, Tip2).At(0, 90),
                TipContent2 = Box(TaskBrief.SheetWidth - 80, TipRowHeight, Tip3, Tip4).At(0, -40),
                Caption(TextId.BriefRewards).At(0, -206),
                RewardContent = Row(28).At(0, -340),
                ConfirmBtn = TaskBrief.AcceptButton().At(Align.Bottom, 0, 100)
            )
        );
    }

    private static TaskInfoUI2TipItem Tip() => TaskInfoUI2TipItem.Create().Hidden();
}
