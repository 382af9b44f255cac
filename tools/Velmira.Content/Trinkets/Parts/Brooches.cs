/*
 * Draws ten brooches, one to a method, each labelled with its number, styles and unlock. They are
 * composed from the shared jewels, outlines and trims, placed about the origin. Hanging and
 * outlying parts are painted first and the centrepiece usually last, so that it covers the places
 * where they are attached.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Brooches
{
    [Item(1, Elegant | Ornate | Formal, Free)]
    public static void Sapphire(Pen p)
    {
        // The drop spans y 54 to 94, and the cluster painted after it reaches about 59, so the
        // stone seems to hang from behind the pearls.
        p.At(0, 74, 20).Jewel(Outlines.Drop, Ice, Gold);
        p.Sized(58).Cluster(Oval(0, 0, 84, 100), Blue.Pale, Gold);
    }

    [Item(2, Sweet | Romantic, Free)]
    public static void HeartLocket(Pen p)
    {
        p.At(0, 22, 46).Jewel(Outlines.Heart, Fuchsia, Gold);
        // Tails of zero leave just the loops and the knot, so nothing falls across the heart.
        p.At(0, -24, 46).Bow(Gold, tails: 0);
    }

    [Item(3, Simple | Pure | Office | School, Free)]
    public static void Camellia(Pen p)
    {
        p.Sized(78).Fan(2, -120, 70).Leaf(Silver);
        p.Sized(52).Peony(White);
        p.Sized(11).Pearl();
    }

    [Item(4, Elegant | Sweet | Romantic, 200)]
    public static void CrystalButterfly(Pen p)
    {
        // The mirrored pen draws wings, stones and feelers in pairs from one side's coordinates.
        // The pearl body uses the plain pen and comes last, over the line where the wings meet.
        var wings = p.Sized(70).Both;
        wings.Metal(Outlines.LowerWing, Gold).At(46, 38, 34, -50).Gem(Outlines.Drop, Pink);
        wings.Metal(Outlines.UpperWing, Gold).At(56, -40, 48, 230).Gem(Outlines.Drop, Lilac);
        wings.Cord("2,-24 8,-56 22,-72", 5, Gold);
        p.Pearls("0,34 0,-18", 7.5);
    }

    [Item(5, Cool | Sexy | HipHop, 160)]
    public static void ChainedStars(Pen p)
    {
        // Both chains end close to the centres of the two stars, which are painted afterwards and
        // hide the loose ends.
        p.Chain("-60,-20 -20,44 60,4", 6, Silver);
        p.Chain("-60,-20 -24,80 24,76 60,4", 6, Silver);
        p.At(-60, -22, 36, -12).Jewel(Outlines.FivePoint, Black, Silver);
        p.At(60, 0, 28, 14).Jewel(Outlines.FivePoint, Violet, Silver);
    }

    [Item(6, Elegant | Pure | Retro, 220)]
    public static void JadePendant(Pen p)
    {
        p.Cord("0,-80 0,50", 5, Red);
        p.At(0, -66, 30).LuckyKnot(Red);
        // The carving is centred on 0,6 like the ring. Its eight chevrons lie 22 to 28 out,
        // between the hole at 11 and the rim at 38.
        p.Gloss(Dot(0, 6, 38) - Dot(0, 6, 11), Mint.Mixed(Green, 0.5))
            .At(0, 6)
            .Around(8)
            .Line("-7,-22 0,-28 7,-22", 2.4);
        p.Both.At(9, 46, 76, -6).Tassel(Red);
    }

    [Item(7, Fresh | Casual | Beach, 120)]
    public static void PearlOyster(Pen p)
    {
        p.Sized(56).Shell(Mint);
        p.At(0, 30, 17).Pearl();
        p.At(44, 34, 26, 14).Starfish(Gold);
    }

    [Item(8, Wild | Warm | Western, 140)]
    public static void FeatherConcho(Pen p)
    {
        // Three feathers at 154, 180 and 206 degrees spread evenly about straight down, and the
        // concho then covers the point they share.
        p.At(0, -16, 124).Fan(3, 154, 206).Feather(Cream, Brown);
        p.At(0, -24, 38).Concho();
    }

    [Item(9, Ornate | Sexy | Formal, ByVideo)]
    public static void RubyChandelier(Pen p)
    {
        p.Both.At(54, -4, 54, 10).Scroll(Gold);
        p.Both.Pearls("92,-6 56,44 8,34", 4.5);
        p.At("-44,64 44,64", 17).Jewel(Outlines.Drop, Red, Gold);
        p.At(0, 68, 27).Jewel(Outlines.Drop, Red, Gold);
        p.Sized(44).Cluster(Outlines.Almond.Scaled(1.5, 1), Red, Gold);
    }

    [Item(10, Cool | Casual | Sport | School, ByTask)]
    public static void Medal(Pen p)
    {
        // A step of 200 is far wider than the 60 of the ribbon, so just the centre stripe falls on
        // it. Red 12 wide over white 30 wide leaves 9 of white on each side.
        p.Cel(
            Polygon("-30,-76 30,-76 30,-24 0,0 -30,-24"),
            Blue,
            ribbon => ribbon.Stripes(200, 30, White).Stripes(200, 12, Red)
        );
        p.Metal(Box(-36, -84, 36, -70, 5), Gold);
        // The disc reaches up to y -14 and so covers the ribbon's tip at 0.
        p.At(0, 28)
            .Metal(Scalloped(16, 42), Gold)
            .Flat(Dot(0, 0, 30), Gold.Shadow)
            .Sized(25)
            .Gloss(Outlines.FivePoint, Yellow);
    }
}
