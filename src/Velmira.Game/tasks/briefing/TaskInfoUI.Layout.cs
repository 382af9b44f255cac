namespace Velmira.Game.Tasks;

public sealed partial class TaskInfoUI
{
    private const float PanelWidth = 1320;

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
        allRewardCards.AddRange([Reward(), Reward(), Reward()]);
        titles.AddRange([
            Title(TextId.BriefTitleFinishing),
            Title(TextId.BriefTitle),
            Title(TextId.BriefTitleDesign),
            Title(TextId.BriefTitleMatching),
        ]);
        allImgTitleHintBar.AddRange([HintBar(), HintBar()]);

        Root.With(
            Panel(
                    PanelWidth,
                    1240,
                    imgTaskUIBg = Picture(null, PanelWidth - 40, 1200).Tinted(Color.White.WithAlpha(0.9f)),
                    Layer([.. titles]).Sized(860, 224).At(Align.Top, 0, 40),
                    txtTaskDescription = Paragraph(width: PanelWidth - 140).At(Align.Top, 0, -250),
                    Row(24, allImgTitleHintBar[0], Caption(TextId.BriefWishes), allImgTitleHintBar[1]).At(0, 120),
                    (styleTagView = StyleTagView.Create()).At(0, 0).Hidden(),
                    (iconHintView = IconHintView.Create()).At(0, 0).Hidden(),
                    Caption(TextId.BriefRewards).At(0, -170),
                    Row(28, [.. allRewardCards]).At(0, -300),
                    btnConfirm = PillButton(TextId.BriefAccept, Tone.Pink, width: 560, height: 150)
                        .At(Align.Bottom, 0, 110)
                )
                .Pin(Align.Bottom, 0, 300)
        );
    }

    private static CommonRewardCard Reward() => CommonRewardCard.Create().Scaled(0.62f);

    private static Image Title(string textId) =>
        Picture(Trimmings.Ribbon).With(Kit.Title(textId).AtMost(580).At(0, 36)).Hidden();

    private static Image HintBar() => Picture(Glyphs.Heart, 56, 56);
}
