/*
 * Lays out the screen for choosing a garment type: a backdrop, a square panel with title, hint and
 * card area, and a back button. The fields set here are available only once Layout has run.
 */
namespace Velmira.Game.Design;

public sealed partial class DIYTypeSelectUI
{
    private const float BgHeight = 1520;

    public ThemedButton btnBack = null!;

    /// <summary>One picture a type; a card takes the first whose name holds its type.</summary>
    private readonly List<Sprite> allIcon = [.. DesignTypes.Select(DIYTypeCard.IconOf)];

    private UiRect rectTransBg = null!;
    private FlowLayout transCardParent = null!;

    protected override void Layout()
    {
        Root.With(
            Backdrop(DesignArt.Atelier),
            Awning(),
            rectTransBg = Panel(
                    BgHeight,
                    BgHeight,
                    Ribbon(Title(TextId.HomeDesign)).At(Align.Top, 0, 30),
                    Body(TextId.ChooseGarmentType).Tinted(Palette.Muted).AtMost(1000).At(Align.Top, 0, -215),
                    Seam(900).At(Align.Top, 0, -290),
                    transCardParent = Flow(3 * DIYTypeCard.Size.X + 2 * 30, 30).At(0, -150)
                )
                .At(0, -40)
                .UiRect,
            btnBack = BackButton()
        );
        this.Pops(rectTransBg.Object.Get<Plate>()!);
    }
}
