/*
 * Lays out the checklist: a panel with title, count, fold button and a column for the rows, and
 * the submit button below it. The fields are assigned while the nested tree is built, so they are
 * null until Layout has run.
 */
namespace Velmira.Game.Tasks;

public sealed partial class TaskTipUI3
{
    internal const float Width = 600;

    internal Label CountText = null!;
    internal UiRect PanelRect = null!;
    internal UiRect TipRect = null!;
    private UiGroup TipGroup = null!;
    internal UiRect Content = null!;
    public SubmitButton Submit = null!;
    internal Button CloseBtn = null!;

    protected override void Layout()
    {
        // The box has no height and pivots at its bottom centre, so X = 40 + 600 / 2 = 340 puts
        // its left edge at 40. The panel also pivots at its bottom, 66 above the box's base, and
        // so grows upward as its height increases.
        Root.With(
            PanelRect = Box(
                    Width,
                    0,
                    (
                        TipRect = Panel(
                                Width,
                                BodyPadding,
                                Row(
                                        12,
                                        Icon(Icons.List, 64),
                                        Heading(TextId.Wishes).Points(TypeSize.Body),
                                        CountText = Heading()
                                            .Points(TypeSize.Body)
                                            .Do(label => label.Color = Palette.Rose)
                                    )
                                    .Pin(Align.TopLeft, 36, 30),
                                CloseBtn = RoundButton(Glyphs.Down, size: 84).Pin(Align.TopRight, 20, 20),
                                Content = Column(0).Pin(Align.Top, 0, 120).UiRect
                            )
                            .Do(panel => panel.UiRect.Pivot = new Vector2(0.5f, 0))
                            .Pin(Align.Bottom, 0, 66)
                            .UiRect
                    ),
                    Submit = SubmitButton.Create()
                )
                .Do(box => box.UiRect.Pivot = new Vector2(0.5f, 0))
                .At(Align.BottomLeft, 40 + Width / 2, Positions[0])
                .UiRect
        );
        // Added to the panel alone, so its opacity leaves the submit button, a sibling of the
        // panel, untouched. TipRect has to be assigned by then.
        TipGroup = TipRect.Object.Add(new UiGroup());
        Submit.UiRect.Pin(new Vector2(0.5f, 0), new Vector2(0, 0));
    }
}
