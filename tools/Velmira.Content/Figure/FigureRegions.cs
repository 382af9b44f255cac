/*
 * Defines where each picture of the character sits on the figure grid and how large it is in
 * pixels. FigurePieces names a region for each drawing, and Show renders the drawing with the
 * region's box as its view, so drawings share the grid's coordinates and the box decides what is
 * cut out. On that grid y grows downwards: the head lies around -1000 and the shoes reach 1280.
 * Regions are records and compare by value, so two with the same box and size are told apart by
 * name alone.
 */
using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <summary>A picture of the character's atlas and the part of the figure grid that it covers.</summary>
/// <param name="Name">Its page, a slash and its own name.</param>
public sealed record FigureRegion(string Name, Box Box, int Width, int Height)
{
    /// <summary>
    /// Density is pixels per grid unit, rounded on each axis: the head's box of 290 by 340 at 1.6
    /// becomes 464 by 544 pixels.
    /// </summary>
    public FigureRegion(string name, Box box, double density)
        : this(name, box, (int)Math.Round(box.Width * density), (int)Math.Round(box.Height * density)) { }

    /// <summary>
    /// The name has to contain a slash; without one IndexOf gives -1 and the slice throws. For
    /// 1/tou_1 the page is 1 and OwnName is tou_1.
    /// </summary>
    public string Page => Name[..Name.IndexOf('/')];
    public string OwnName => Name[(Page.Length + 1)..];

    /// <summary>The region's picture of a drawing made on the figure grid.</summary>
    public Picture Show(Func<string> drawing) => Picture.Svg(Width, Height, () => Markup.Document(drawing(), Box));
}

/// <summary>Every region of the atlas. The game paints what is worn into them by name.</summary>
public static class FigureRegions
{
    /// <summary>
    /// Eyes and face paint share this box, so the two pictures line up when laid over each other.
    /// The boxes have to stay above the regions, since static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly Box EyeBox = new(-135, -1060, 135, -880);
    private static readonly Box MouthBox = new(-40, -915, 40, -860);
    private static readonly Box ForearmBox = new(190, -430, 540, 10);
    /// <summary>
    /// This overlaps the forearm box from y -130 to 10, and HandArt.Draw paints the arm as well, so
    /// both pictures hold that stretch of it.
    /// </summary>
    private static readonly Box HandBox = new(330, -130, 690, 240);

    public static readonly FigureRegion Garment = new("2/waitao", Body.GarmentCanvas, 1024, 1536);
    public static readonly FigureRegion Trousers = new("2/kuzi", Body.GarmentCanvas, 1024, 1536);
    public static readonly FigureRegion Torso = new("2/shenti_1", new Box(-240, -910, 240, 1260), 0.9);
    public static readonly FigureRegion Underwear = new("2/neiyi", new Box(-240, -640, 240, 110), 0.8);
    public static readonly FigureRegion Socks = new("2/wazi", new Box(-260, -400, 260, 1260), 0.8);
    public static readonly FigureRegion Shoes = new("2/xie_you", new Box(-200, 200, 200, 1280), 1);

    public static readonly FigureRegion FrontHair = new("1/toufa_1_s", new Box(-340, -1340, 340, -300), 1.25);
    public static readonly FigureRegion BackHair = new("1/toufa_1_x", new Box(-420, -1360, 420, -160), 1.1);
    public static readonly FigureRegion FrontOrnament = new("1/toushi_s", new Box(-360, -1420, 360, -780), 1.25);
    public static readonly FigureRegion BackOrnament = new("1/toushi_x", new Box(-400, -1420, 400, -420), 0.8);
    public static readonly FigureRegion Necklace = new("1/xianglian", new Box(-160, -880, 160, -520), 1.5);
    public static readonly FigureRegion Earrings = new("1/erhuan", new Box(-200, -1000, 200, -760), 1.5);

    public static readonly FigureRegion Head = new("1/tou_1", new Box(-145, -1170, 145, -830), 1.6);
    public static readonly FigureRegion FacePaint = new("1/tou_2", EyeBox, 1.6);
    public static readonly FigureRegion Eyes = new("1/yanzhu", EyeBox, 1.6);
    public static readonly FigureRegion Brows = new("1/meimao", new Box(-115, -1060, 115, -1010), 1.6);
    public static readonly FigureRegion ClosedMouth = new("1/zui_bi_1", MouthBox, 1.6);
    public static readonly FigureRegion OpenMouth = new("1/zui_zhang_1", MouthBox, 1.6);

    // Arms and hands are all drawn at positive x; the rig mirrors them for the other side.
    public static readonly FigureRegion UpperArm = new("1/js1_zuo1", new Box(140, -650, 370, -320), 0.9);
    public static readonly FigureRegion LeftForearm = new("1/js1_zuo2", ForearmBox, 0.9);
    public static readonly FigureRegion RightForearm = new("1/js1_you2", ForearmBox, 0.9);
    public static readonly FigureRegion LeftHand = new("1/shou1_zuo", HandBox, 0.9);
    public static readonly FigureRegion RightHand = new("1/shou1_you", HandBox, 0.9);
    public static readonly FigureRegion RestingHand = new("1/js_shou3", HandBox, 0.9);
    public static readonly FigureRegion OpenHand = new("1/js_shou4", HandBox, 0.9);
    public static readonly FigureRegion VictoryHand = new("1/js_shou5", HandBox, 0.9);

    /// <summary>
    /// This list has to follow the fields above, or it would be filled with nulls. A new region
    /// must be added here by hand.
    /// </summary>
    public static IReadOnlyList<FigureRegion> All { get; } =
    [
        FrontHair,
        BackHair,
        FrontOrnament,
        BackOrnament,
        Necklace,
        Earrings,
        Head,
        FacePaint,
        Eyes,
        Brows,
        ClosedMouth,
        OpenMouth,
        UpperArm,
        LeftForearm,
        RightForearm,
        LeftHand,
        RightHand,
        RestingHand,
        OpenHand,
        VictoryHand,
        Garment,
        Trousers,
        Torso,
        Underwear,
        Socks,
        Shoes,
    ];
}
