/*
 * Paints sixteen earring designs, one method each, on a pen whose origin is the stud at the ear
 * and whose y grows downwards. All but the pearl studs and the gold hoops call Hung, which paints
 * stud and wire and hands back a pen lowered to the charm. The pen p itself stays at the ear, so a
 * design can go back to it for a bow, leaves or a second stone. Later strokes cover earlier ones,
 * so the order of the calls decides what lies in front.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Earrings
{
    [Item(1, Simple | Pure | Office, Free)]
    public static void PearlStuds(Pen p)
    {
        p.At(0, 36, 26).Pearl();
        p.Sized(16).Jewel(Outlines.Disc, White, Gold);
    }

    [Item(2, Sweet | Casual | School, Free)]
    public static void Daisies(Pen p) => Hung(p, 66, Gold).Sized(46).Daisy(White, 9);

    [Item(3, Cool | Wild | HipHop | Sport, Free)]
    public static void Bolts(Pen p) => Hung(p, 92, Silver).At(-10, 0, 66).Gloss(Outlines.Bolt, Yellow);

    [Item(4, Ornate | Sexy | Formal, ByVideo)]
    public static void RubyChandeliers(Pen p)
    {
        p.At("-36,134 36,134", 22).Jewel(Outlines.Drop, Red, Gold);
        p.At(0, 158, 30).Jewel(Outlines.Drop, Red, Gold);
        p.Metal(Track.Sag(42, 98, 122).Band(12), Gold);
        Hung(p, 66, Gold).Sized(44).Cluster(Outlines.Drop, Red, Gold);
    }

    [Item(5, Wild | Casual | Western, 220)]
    public static void Feathers(Pen p)
    {
        // The feathers fan out at 168 and 190, either side of 180, where they point straight down.
        // They come before Hung so that the concho at 46 covers their quills, which start at 44.
        p.At(0, 44, 140).Fan(2, 168, 190).Feather(Cream, Brown);
        Hung(p, 46, Silver).Sized(26).Concho();
    }

    [Item(6, Fresh | Pure | Beach, 180)]
    public static void Seashells(Pen p)
    {
        p.At(0, 128, 14).Pearl();
        Hung(p, 74, Gold).At(0, 0, 48, 180).Shell(Mint);
        p.Sized(24).Starfish(Coral);
    }

    [Item(7, Elegant | Ornate | Retro, 280)]
    public static void JadeTassels(Pen p)
    {
        p.At(0, 84, 104).Tassel(Red);
        Hung(p, 56, Gold).Gloss(Dot(0, 0, 32) - Dot(0, 0, 9), Green);
    }

    [Item(8, Sweet | Fresh | Retro, Free)]
    public static void Cherries(Pen p) => Hung(p, 70, Gold).At(-6, 0, 60).Cherries();

    [Item(9, Elegant | Pure | Formal | Romantic, Free)]
    public static void PearlDrops(Pen p)
    {
        Hung(p, 94, Gold).Sized(44).Metal(Outlines.Drop, White).Fill(Oval(-20, 16, 12, 24), SKColors.White);
        p.At(0, 56, 24).Fan(3, 150, 210).Leaf(Gold);
        p.Sized(19).Jewel(Outlines.Disc, Lilac, Gold);
    }

    [Item(10, Sweet | Sexy | Romantic, ByVideo)]
    public static void HeartGems(Pen p)
    {
        Hung(p, 84, Gold).Sized(44).Jewel(Outlines.Heart, Fuchsia, Gold);
        p.At(0, 8, 38).Bow(Pink, tails: 0.6);
    }

    [Item(11, Warm | Sweet | School, 160)]
    public static void Pompoms(Pen p)
    {
        Hung(p, 92, Gold).Sized(44).Pompom(Cream);
        p.At(0, 48, 30).Bow(Red, tails: 0);
    }

    [Item(12, Elegant | Cool | Formal, ByVideo)]
    public static void MoonAndStars(Pen p)
    {
        p.Cord("14,70 14,150", 4, Gold);
        p.At(14, 158, 24).Jewel(Outlines.FivePoint, Sky, Gold);
        Hung(p, 70, Gold).Sized(46).Metal(Outlines.Moon, Gold);
        p.At(18, 60, 15).Gem(Outlines.Disc, Blue);
    }

    [Item(13, Simple | Cool | Office, ByTask)]
    public static void OnyxTiles(Pen p)
    {
        Hung(p, 96, Gold).Sized(60).Jewel(Outlines.Lozenge, Black, Gold);
        p.Sized(22).Stud(Gold);
    }

    [Item(14, Ornate | Fresh | Romantic, ByContest)]
    public static void Butterflies(Pen p)
    {
        p.Both.Pearls("14,84 16,136", 7);
        p.Both.At(16, 158, 17).Gem(Outlines.Drop, Lilac);
        Hung(p, 62, Silver).Sized(50).Butterfly(Sky, Lilac);
    }

    [Item(15, Sexy | Casual | HipHop, Free)]
    public static void GoldHoops(Pen p)
    {
        // The hole is not centred in the oval: its centre lies 6 higher, so the hoop is 8 thick at
        // the top, 14 at the sides and 20 at the bottom.
        p.Metal(Oval(4, 76, 52, 80) - Oval(4, 70, 38, 66), Gold);
        p.At(-36, 48, 20).Glint();
    }

    [Item(16, Fresh | Casual | Sport | Beach, ByLevel)]
    public static void OrangeSlices(Pen p)
    {
        p.At(0, 44, 46).Fan(2, -70, 64).Leaf(Green);
        Hung(p, 82, Gold).Sized(42).Citrus(Orange);
    }

    /// <summary>Draws the stud and its wire, and returns the pen for the charm at the end.</summary>
    private static Pen Hung(Pen p, double drop, SKColor metal)
    {
        // The wire ends 34 above the charm's centre but is at least 24 long: a drop of 92 gives
        // 58, while 46 would give 12 and is raised to 24.
        p.Cord($"0,0 0,{Math.Max(24, drop - 34)}", 6, metal);
        // Painted after the wire, whose upper end it hides.
        p.Sized(13).Bead(metal);
        return p.At(0, drop);
    }
}
