/*
 * Builds a sample page of the kit's widgets, so that they can be looked at and measured together.
 * Page stacks the groups made by Buttons, Choices, Marks, Cards and Lettering in a column, over a
 * shelf with a scrolling row of garment buttons. The groups show widgets in several tones and
 * states, with Do setting a state after a widget is built and Saying giving it literal text.
 * Nothing here opens the page: the caller has to attach the returned Holder to a canvas.
 */
using static Velmira.Game.Theme.Kit;

namespace Velmira.Game.Tests.Theme;

/// <summary>One of everything in the kit.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// The shelf makes one button for each key of dressNameLocalized, so a new garment type turns
    /// up here without a change. The row grows with that list, which is why it sits in a horizontal
    /// scroller.
    /// </summary>
    public static Holder Page() =>
        Layer(
            Backdrop(Backdrops.Quilt),
            Awning(),
            BackButton(),
            Column(44, Buttons(), Choices(), Marks(), Cards(), Lettering()).Pin(Align.Top, 0, 260),
            Shelf(
                300,
                Scroller(
                    Axis.Horizontal,
                    Row(
                            40,
                            [
                                .. GameConstConfig.dressNameLocalized.Keys.Select(type =>
                                    RoundButton(Icons.Of(type), TextId.Free, size: 150)
                                ),
                            ]
                        )
                        .Padded(40)
                )
            )
        );

    /// <summary>
    /// Text, icon and video buttons stand next to disabled ones, so the looks can be compared. The
    /// last has its own width and height, to show that the label still fits a smaller pill.
    /// </summary>
    private static StackLayout Buttons() =>
        Column(
            32,
            Row(24, PillButton(TextId.Continue), PillButton(TextId.Cancel, Tone.Cream), VideoButton(width: 440)),
            Row(
                24,
                PillButton(TextId.Ok, Tone.Teal, Glyphs.Check),
                PillButton(TextId.Claim, Tone.Plum, Icons.Dollar),
                PillButton(TextId.Submit).Do(button => button.Interactable = false)
            ),
            Row(
                24,
                RoundButton(Glyphs.Gear),
                RoundButton(Glyphs.Close, Tone.Pink),
                RoundButton(Glyphs.Save, Tone.Teal),
                RoundButton(Glyphs.Rotate, Tone.Plum),
                RoundButton(Glyphs.Redo).Do(button => button.Interactable = false),
                PillButton(TextId.Continue, width: 280, height: 110)
            )
        );

    /// <summary>
    /// The switch, chip and check box each appear off and then on, as a pair.
    /// </summary>
    private static StackLayout Choices() =>
        Column(
            32,
            Row(
                32,
                TabBar(Tab(TextId.Free, Icons.Heart), Tab(TextId.Claim, Icons.Trophy)),
                Switch(),
                Switch().Do(TurnOn)
            ),
            Row(
                24,
                ChipToggle(TextId.Free),
                ChipToggle(TextId.Free).Do(TurnOn),
                CheckBox(),
                CheckBox().Do(TurnOn),
                InputBox(TextId.Submit, 480)
            )
        );

    /// <summary>
    /// The badge gets no text id, since its words come from Saying. Of the two bars one is well
    /// filled and one nearly empty, at 0.02, where the fill is hardest to draw.
    /// </summary>
    private static StackLayout Marks() =>
        Column(
            32,
            Row(
                20,
                Chip(TextId.Free, Tone.Pink),
                Chip(TextId.Free, Tone.Teal),
                Badge(null, Tone.Plum, Glyphs.Clock).Saying("2d 14h"),
                PriceTag(Icons.Dollar).Saying("480"),
                PriceTag(Icons.Ticket).Saying("3"),
                NewMark(),
                RedDot(),
                CountDot(Caption().Saying("12"))
            ),
            Row(
                32,
                Stars(5).Do(stars => stars.Lit = 3),
                ProgressBar(420).Do(bar => bar.Value = 0.7f),
                ProgressBar(420, tone: Tone.Teal).Do(bar => bar.Value = 0.02f)
            )
        );

    /// <summary>
    /// Four cards of one size show the states a card can carry: selected with a check mark, priced,
    /// marked with a video, and locked under a veil.
    /// </summary>
    private static StackLayout Cards() =>
        Row(
            40,
            Card(300, 340, Tone.Pink, Icon(Icons.Dress, 220), CheckMark(76, Tone.Pink).At(Align.TopRight, -24, -24))
                .Do(card => card.IsSelected = true),
            Card(300, 340, Tone.Sky, Icon(Icons.Top, 220), PriceTag(Icons.Dollar).Saying("1,200").At(Align.Bottom)),
            Card(300, 340, Tone.Teal, Icon(Icons.LongSkirt, 220), VideoMark().At(Align.TopRight, -28, -28)),
            Card(300, 340, Tone.Plum, Icon(Icons.Coat, 220), LockVeil())
        );

    /// <summary>
    /// Shine and Rosette share one box, so a single At places both and they stay together. The well
    /// holds the same text as heading and as body, which lets the two sizes be compared on one
    /// line.
    /// </summary>
    private static Plate Lettering() =>
        Panel(
            1320,
            440,
            Ribbon(Title(TextId.Continue)).At(-200, 80),
            Box(0, 0, Shine(400), Rosette(Heading().Saying("12").Outlined(Tone.Plum))).At(430, 80),
            Divider(Caption(TextId.TapToClose), 420).At(0, -70),
            Well(1200, 100, Row(40, Heading(TextId.Claim), Body(TextId.Claim), Caption(TextId.TapToClose))).At(0, -140)
        );

    /// <summary>
    /// It takes the base type Toggle, so the one method serves switches, chips and check boxes in
    /// Do.
    /// </summary>
    private static void TurnOn(Toggle toggle) => toggle.IsOn = true;
}
