/*
 * Builds the widgets of the brief and keeps those that OnInit later fills in fields and lists.
 * Layout makes the cards, titles and hint bars first, because the tree below spreads or indexes
 * their lists while it is being built.
 */
namespace Velmira.Game.Tasks;

public sealed partial class TaskInfoUI
{
    public ThemedButton btnConfirm = null!;
    public Label txtTaskDescription = null!;
    public readonly List<CommonRewardCard> allRewardCards = [];
    public Image imgTaskUIBg = null!;
    public StyleTagView styleTagView = null!;
    public IconHintView iconHintView = null!;
    public readonly List<Image> allImgTitleHintBar = [];

    /// <summary>By kind: 0 finishing touch, 2 random requirement, 3 matching; 1 is not used.</summary>
    public readonly List<Image> titles = [];

    protected override void Layout()
    {
        // Three cards are the limit: OnInit walks this list, so a fourth reward would not show.
        allRewardCards.AddRange([Reward(), Reward(), Reward()]);
        titles.AddRange([
            Title(TextId.BriefTitleFinishing),
            Title(TextId.BriefTitle),
            Title(TextId.BriefTitleDesign),
            Title(TextId.BriefTitleMatching),
        ]);
        allImgTitleHintBar.AddRange([HintBar(), HintBar()]);

        // The style view and the icon view stand in the same place, both hidden, and OnInit opens
        // one of them by task type.
        Root.With(
            TaskBrief.Sheet(
                imgTaskUIBg = Picture(null, TaskBrief.SheetWidth - 40, 1200).Tinted(Color.White.WithAlpha(0.9f)),
                Layer([.. titles]).Sized(860, 224).At(Align.Top, 0, 40),
                txtTaskDescription = TaskBrief.Description(),
                Row(24, allImgTitleHintBar[0], Caption(TextId.BriefWishes), allImgTitleHintBar[1]).At(0, 120),
                (styleTagView = StyleTagView.Create()).At(0, 0).Hidden(),
                (iconHintView = IconHintView.Create()).At(0, 0).Hidden(),
                Caption(TextId.BriefRewards).At(0, -170),
                Row(28, [.. allRewardCards]).At(0, -300),
                btnConfirm = TaskBrief.AcceptButton().At(Align.Bottom, 0, 110)
            )
        );
    }

    private static CommonRewardCard Reward() => TaskBrief.RewardCard();

    /// <summary>
    /// Titles start hidden and lie over each other in one layer, so OnInit must show just one.
    /// </summary>
    private static Image Title(string textId) => TaskBrief.TitleRibbon(Trimmings.Ribbon, textId).Hidden();

    private static Image HintBar() => Picture(Glyphs.Heart, 56, 56);
}
