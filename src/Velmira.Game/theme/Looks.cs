/*
 * Builds the stacks of layers that a plate is drawn from, beginning with the shadow or rim and
 * ending with the face and its decoration. Each layer has an inset, a corner radius and one or two
 * colours, and a negative inset reaches outside the plate. The larger looks are put together from
 * Shadow, Rim, Disc, Panel and Stitch. Looks without parameters are built once and share one
 * array, so changing an element would alter them for all users; the methods return a new array per
 * call.
 */
namespace Velmira.Game.Theme;

/// <summary>The layers of every kind of <see cref="Plate"/> in the game.</summary>
public static class Looks
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 10_000;
    public const float DialogRadius = 64;
    public const float PanelRadius = 48;
    public const float CardRadius = 36;

    private const float RimWidth = 7;
    /// <summary>
    /// Stays above the properties that use it, since static initialisers run in written order;
    /// Track and the others would otherwise get a default colour.
    /// </summary>
    private static readonly Color White = Color.White;

    /// <summary>The dark capsule of a toast or a hint over a busy picture.</summary>
    public static PlateLayer[] Night { get; } =
    [.. Shadow(52), new(0, 52, Palette.Gold), new(4, 48, Color.Hex(0x6A3563), Palette.Ink)];

    /// <summary>The groove of a bar, a switch or a row of tabs.</summary>
    public static PlateLayer[] Track { get; } =
    [new(0, Round, White), new(5, Round, Color.Hex(0xE9C6D8), Color.Hex(0xFFEFF1))];

    /// <summary>The cream capsule of a counter or a price.</summary>
    public static PlateLayer[] Counter { get; } =
    [.. Shadow(Round, 0.6f), Rim(Round), new(5, Round, Color.Hex(0xFDECE8), White)];

    /// <summary>
    /// The stitching is drawn last, 24 inside the edge, with a radius of 64 - 22 = 42.
    /// </summary>
    public static PlateLayer[] Dialog { get; } =
    [.. Panel(DialogRadius), Stitch(24, DialogRadius - 22, Palette.Thread)];

    public static PlateLayer[] Panel(float radius = PanelRadius) =>
        [.. Shadow(radius), Rim(radius), new(RimWidth, radius - RimWidth, Color.Hex(0xFFFCF9), Color.Hex(0xFFEEEB))];

    /// <summary>A flat, pale area inside a panel.</summary>
    public static PlateLayer[] Well(Tone tone, float radius = CardRadius) => [new(0, radius, tone.Pale)];

    public static PlateLayer[] Button(Tone tone, float height)
    {
        // The insets are drawn for a height of 156 and scale with it: at 78 the unit is 0.5, so
        // the stitching's side inset shrinks from 20 to 10. The stroke and dash of the stitching
        // keep their size.
        float unit = height / 156;
        // White thread would be lost on the near-white cream face, so that tone gets the pink one.
        var thread = tone == Tone.Cream ? Palette.Thread : White.WithAlpha(0.55f);
        return
        [
            .. Disc(tone, height),
            new(
                new Insets(36 * unit, 13 * unit, 36 * unit, height * 0.56f),
                Round,
                White.WithAlpha(0.5f),
                White.WithAlpha(0.03f)
            ),
            Stitch(new Insets(20 * unit, 20 * unit, 20 * unit, 31 * unit), Round, thread),
        ];
    }

    /// <summary>A button without stitching, whose face stands on a lip.</summary>
    public static PlateLayer[] Disc(Tone tone, float height)
    {
        // One twenty-second of the height, held between 4 and 7: a height of 66 gives 4, 110 gives
        // 5, and 154 or more gives 7.
        float rim = Math.Clamp(height / 22, 4, RimWidth);
        return
        [
            .. Shadow(Round, Math.Min(1, height / 156)),
            tone == Tone.Amber || tone == Tone.Grey ? new(0, Round, White) : Rim(Round),
            new(rim, Round, tone.Lip),
            new(new Insets(rim, rim, rim, rim + height * 0.07f), Round, tone.Light, tone.Fill),
        ];
    }

    public static PlateLayer[] Card(Tone tone, bool isSelected = false)
    {
        // Selection replaces the shadow with a glow and a pink frame outside the card, so the face
        // keeps its size. Each radius grows by as much as its layer reaches out, 36 + 17 = 53 for
        // the glow, which keeps the corners parallel.
        PlateLayer[] edge = isSelected
            ?
            [
                new(-17, CardRadius + 17, Palette.Pink.WithAlpha(0.25f)),
                new(-10, CardRadius + 10, Tone.Pink.Light, Palette.Rose),
            ]
            : [.. Shadow(CardRadius, 0.7f), new(-2, CardRadius + 2, Color.Hex(0xE8BBC9))];
        return
        [
            .. edge,
            new(0, CardRadius, White),
            new(9, CardRadius - 9, Color.Lerp(tone.Pale, White, 0.7f), tone.Pale),
        ];
    }

    public static PlateLayer[] Chip(Tone tone) => [new(0, Round, tone.Light), new(3, Round, tone.Pale)];

    public static PlateLayer[] Badge(Tone tone) => [new(0, Round, White), new(4, Round, tone.Fill, tone.Lip)];

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static PlateLayer[] Bar(Tone tone, float height) =>
        [
            new(0, Round, tone.Light, tone.Fill),
            new(new Insets(12, 5, 12, height * 0.68f), Round, White.WithAlpha(0.55f)),
        ];

    public static PlateLayer[] Field { get; } = [new(0, CardRadius, Palette.Thread), new(4, CardRadius - 4, White)];

    public static PlateLayer Stitch(Insets inset, float radius, Color color) =>
        new(inset, radius, color) { Stroke = 3.5f, Dash = 12.5f };

    /// <summary>
    /// Fills the whole shape; it shows as a rim only because a later, inset layer covers its
    /// middle.
    /// </summary>
    private static PlateLayer Rim(float radius) => new(0, radius, Color.Hex(0xFFE3A3), Color.Hex(0xEBA653));

    /// <summary>
    /// Two faint layers overlap to soften the edge, both shifted down by 11. At full depth the
    /// wider one has insets of -9, 2, -9 and -20: it starts below the top edge and sticks out 20 at
    /// the bottom. A smaller depth shrinks the insets but not the radius.
    /// </summary>
    private static PlateLayer[] Shadow(float radius, float depth = 1)
    {
        return [Spread(9), Spread(3)];

        PlateLayer Spread(float by) =>
            new(
                new Insets(-by * depth, (11 - by) * depth, -by * depth, (-11 - by) * depth),
                radius + by,
                Palette.Shadow.WithAlpha(0.08f)
            );
    }
}
