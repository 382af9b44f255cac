/*
 * Draws the stickers, each a complete small picture built by one method from the back forwards on
 * the Pen it receives. Most of the depth comes from paint order: a later shape hides the ends,
 * joins or middle of an earlier one, so swapping two statements can expose edges meant to be
 * covered. Shapes that need a single outline are joined, cut or intersected as forms first and
 * painted once. The pen a paint call returns keeps its frame, which is why details are often
 * chained or kept in a local. The methods share no state.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Full-colour patches; they take no dye.</summary>
internal static class Stickers
{
    [Item(1, Sweet | Romantic, Free)]
    public static void WingedHeart(Pen p)
    {
        // The wings go first because their inner ends, at x 40 to 50, have to disappear behind the
        // heart.
        p.Both.Cel("40,-10! 72,-50 124,-58! 116,-30 100,-22! 112,-12! 92,8 80,8! 86,20! 50,26!", White)
            .Line("64,-8 84,-18 100,-22", 3)
            .Line("60,8 80,8", 3);
        // A negative Grown draws the outline inwards. The frame is at 66 percent, so 14 units
        // bring the stitching about 9 inside the edge.
        p.Sized(66).Gloss(Outlines.Heart, Fuchsia).Stitch(Outlines.Heart.Grown(-14).Edge, 3, Blush);
    }

    [Item(2, Sweet | Casual | School, Free)]
    public static void GingerCat(Pen p)
    {
        p.Cat(Gold);
        p.At(0, 82, 34).Bow(Red, tails: 0);
    }

    [Item(3, Pure | Fresh | Simple, Free)]
    public static void SmilingDaisy(Pen p)
    {
        // Ten petals stand 36 degrees apart. Each spans 36 to 100 from the centre, so the disc of
        // radius 50 covers their inner ends.
        p.Around(10).Cel(Oval(0, -68, 22, 32), White);
        p.Gloss(Dot(0, 0, 50), Yellow).At(0, -6, 56).Face(Orange);
    }

    [Item(4, Cool | HipHop | Sport, Free)]
    public static void Thunderbolt(Pen p)
    {
        p.Cel(Star(11, 100, 72), Violet).Repeat(22, 3, 100).Fill(Outlines.Disc, Lilac);
        // The grown bolt leaves a white border round the yellow one. Both need the same size of
        // 94, or the border turns uneven.
        p.Sized(94).Cel(Outlines.Bolt.Grown(9), White);
        p.Sized(94).Gloss(Outlines.Bolt, Yellow);
    }

    [Item(5, Sweet | Fresh, 60)]
    public static void RipeStrawberry(Pen p)
    {
        p.Turned(-12).Strawberry();
        p.At(56, -52, 30).Blossom(White);
    }

    [Item(6, Pure | Elegant | School | Office, Free)]
    public static void AcademyCrest(Pen p)
    {
        p.Both.At(30, 92, 130, 28).Sprig(Gold);
        // The gold shield at 84 shows as a rim round the blue one at 72.
        p.Sized(84).Metal(Outlines.Shield, Gold);
        p.Sized(72)
            .Cel(Outlines.Shield, Navy, field => field.Fill(Polygon("-90,30 0,-10 90,30 90,60 0,20 -90,60"), Wine));
        p.At(0, -26, 32).Crown(Red);
        p.At(0, 40, 14).Flat(Outlines.FivePoint, Gold);
    }

    [Item(7, Casual | Fresh | Beach, Free)]
    public static void LifeRing(Pen p)
    {
        // Each strand is turned in its own frame to lie slantwise across the circle, which gives
        // the look of twisted rope.
        p.Along(Dot(0, 0, 98).Edge, 11, 8).Turned(50).Flat(Oval(0, 0, 100, 54), Straw);
        // The wedges start at the centre and reach past the rim; painting them on the ring trims
        // them to it and keeps the hole open. Four copies starting at 45 fall on the diagonals.
        p.Gloss(
            Dot(0, 0, 90) - Dot(0, 0, 52),
            White,
            ring => ring.Around(4, 45).Fill(Polygon("0,0 -36,-100 36,-100"), Red)
        );
        p.Sized(66).Anchor(Navy);
    }

    [Item(8, Casual | Cool | Sport, Free)]
    public static void Basketball(Pen p)
    {
        p.At(-34, -34, 84, -45).Cel(Outlines.Flame, Red).At(0, 20, 72).Fill(Outlines.Flame, Yellow);
        var ball = p.At(12, 12, 72, 24).Gloss(Outlines.Disc, Orange);
        // The chain stays inside the fan, so the straight seam is drawn twice, at 0 and 90
        // degrees, and the mirrored curve four times.
        ball.Fan(2, 0, 90).Rule("0,-100 4,0 0,100", 5, Brown).Both.Rule("76,-76 46,0 76,76", 5, Brown);
    }

    [Item(9, Wild | Casual | Western, Free)]
    public static void DesertCactus(Pen p)
    {
        // The sand runs to the corners of the square and covers the lower part of the sun;
        // painting both on the disc keeps them inside it.
        p.Cel(
                Dot(0, 0, 96),
                Coral.Pale,
                sky => sky.Fill(Dot(40, -20, 34), Yellow).Fill("-100,50! -40,36 30,52 100,40! 100,100! -100,100!", Tan)
            )
            .Stitch(Dot(0, 0, 86).Edge, 2.4, White);
        p.At(-8, -8, 84).Cactus();
    }

    [Item(10, Sexy | Cool | Retro, 100)]
    public static void Kiss(Pen p)
    {
        var mouth = p.Turned(-10);
        // The dark mouth and teeth come before the lips, which leave an opening at the centre from
        // y -6 to 14.
        mouth.Fill(Oval(0, 0, 84, 20), Wine.Contour).Fill(Box(-44, -14, 44, 4, 8), White);
        // Sym takes only the half at positive x, starting and ending on the axis, and mirrors it.
        mouth.Gloss(Sym("0,14 46,8 102,-4! 60,48 0,66"), Red).Shine("-44,30 -16,42 16,42", 10);
        mouth.Gloss(Sym("0,-38! 28,-56 62,-36 102,-4! 40,-14 0,-6"), Red);
    }

    [Item(11, Sweet | Warm | School, 80)]
    public static void Teddy(Pen p)
    {
        p.Bear(Tan, Tan);
        p.Face(Brown);
        p.At(54, -66, 32, 24).Bow(Pink, tails: 0);
    }

    [Item(12, Pure | Sweet | Romantic, 100)]
    public static void Bunny(Pen p)
    {
        // The ears reach down to about -12 and the head starts near -24, so painting the head
        // second hides their bases.
        p.Both.At(30, -50, 100, 12).Cel(Oval(0, -12, 21, 50), White).Fill(Oval(0, -12, 10, 36), Pink);
        p.At(0, 30, 80).Cel(Sym("0,-68 60,-46 90,22 62,68 0,78"), White).Face(Fuchsia);
        p.At(-46, -20, 22).Blossom(Pink);
    }

    [Item(13, Casual | Sweet | Retro, ByVideo)]
    public static void Panda(Pen p)
    {
        p.At(60, 80, 90).Fan(2, 10, 50).Leaf(Green);
        p.Bear(White, Black);
        // The eye patches belong between Bear and Face: over the fur, but under the eyes.
        p.Both.At(38, 6, 100, -24).Fill(Oval(0, 0, 22, 28), Black.Mixed(Grey, 0.5));
        p.Face(Black);
    }

    [Item(14, Wild | Cool | Sport, ByTask)]
    public static void TigerCub(Pen p)
    {
        p.Bear(Orange, Orange);
        p.At(0, -46).Row(3, 0, 14).Line("-26,-3 0,2 26,-3", 8, Black).Line("0,-10 0,10", 6, Black);
        p.Both.Fill(Polygon("84,-12 58,-6 89,4"), Black).Fill(Polygon("90,16 66,20 86,32"), Black);
        p.Face(Wine);
    }

    [Item(15, Cool | Wild | HipHop, 140)]
    public static void SugarSkull(Pen p)
    {
        // Shaft and knobs are joined before painting so that no outline crosses the bone. The fan
        // crosses two copies at 50 and -50 degrees.
        p.Fan(2, 50, -50).Cel(Box(-9, -96, 9, 96) + Dot(11, -98, 14).Twice + Dot(11, 98, 14).Twice, Cream);
        var skull = p.Cel(Sym("0,-76 54,-56 68,0 44,38! 36,68! 0,74"), White);
        skull.Both.At(29, 0, 22).Fill(Outlines.Heart, Black);
        skull.Fill(Polygon("0,22 8,38 -8,38"), Black).Row(3, 18).Line("0,48 0,80", 4);
        p.At(42, -58, 32, 26).Bow(Fuchsia, tails: 0);
    }

    [Item(16, Sweet | Casual | Fresh, ByLevel)]
    public static void Rainbow(Pen p)
    {
        // Radii run from 88 down to 38 in steps of 10, the same as the rim width, so the bands
        // touch without gaps; change both together. The box keeps only the part above y 30.
        foreach (var (index, colour) in new[] { Pink, Orange.Pale, Yellow, Mint, Sky, Lilac }.Index())
            p.Flat(Dot(0, 30, 88 - index * 10).Rim(10) & Box(-100, -100, 100, 30), colour);
        // The clouds cover the cut ends of the arch.
        p.Both.At(64, 28, 46).Cel(Outlines.Cloud, White);
        p.At("-84,-44 86,-52", 13).Flat(Outlines.Twinkle, Yellow);
    }

    [Item(17, Elegant | Sexy | Romantic, 120)]
    public static void CrimsonRose(Pen p) => p.LeafyRose(Red);

    [Item(18, Ornate | Elegant | Formal, 180)]
    public static void RoyalCrown(Pen p)
    {
        p.Gloss(Oval(0, 0, 66, 50), Wine);
        p.Crown(Fuchsia);
    }

    [Item(19, Fresh | Sweet | Beach, 80)]
    public static void Watermelon(Pen p)
    {
        var slice = p.At(0, -34, 100, -14);
        // Both rind and flesh subtract this one form, so the bite lines up through the two layers.
        var bite = Dot(44, -2, 17) + Dot(24, -4, 13);
        slice.Cel((Dot(0, 0, 100) & Box(-100, 0, 100, 100)) - bite, Emerald).Fill(Dot(0, 0, 88), Lime.Pale);
        // The five seeds stand 31 degrees apart along an arc about the middle of the straight
        // edge.
        slice
            .Gloss((Dot(0, 0, 78) & Box(-100, 0, 100, 100)) - bite, Red.Mixed(Pink, 0.4))
            .Fan(5, -62, 62)
            .At(0, 52, 8)
            .Fill(Outlines.Drop, Black);
    }

    [Item(20, Fresh | Sweet | Beach, ByTask)]
    public static void IceCream(Pen p)
    {
        var cone = p.Turned(12);
        cone.Cel(Polygon("-42,0 42,0 0,108").Grown(3), Straw, wafer => wafer.Net(20, 3, Tan));
        // The scoop and its drooping frill are one form, painted over the top of the cone to hide
        // the rim.
        cone.Gloss(Dot(0, -14, 44) + Track.Sag(42, 8, 16).Band(18).Tufted(11), Mint);
        cone.Gloss(Dot(0, -58, 36), Pink)
            .At("-16,-66 10,-74 18,-52 -6,-46 -24,-48")
            .Tossed(0, 90)
            .Rule("-4,0 4,0", 3.4, Cream);
        cone.At(4, -98, 12).Bead(Red);
    }

    [Item(21, Elegant | Pure | Romantic, 120)]
    public static void BlueButterfly(Pen p) => p.Turned(-12).Butterfly(Blue.Pale, Lilac);

    [Item(22, Casual | Cool | HipHop | Retro, 100)]
    public static void Cassette(Pen p)
    {
        var tape = p.Turned(-10);
        tape.Gloss(Box(-100, -64, 100, 64, 12), Violet);
        tape.Flat(Box(-84, -50, 84, 26, 8), Cream)
            .Fill(Box(-84, -22, 84, -8), Coral)
            .Fill(Box(-84, -8, 84, 6), Yellow)
            .Fill(Box(-84, 6, 84, 26), Turquoise)
            .Line("-64,-36 -30,-40 0,-34 40,-38", 4);
        // The star is cut out of each reel, so the black window shows through as the hub.
        tape.Flat(Box(-56, -18, 56, 16, 17), Black).Both.At(38, -1).Fill(Dot(0, 0, 13) - Star(6, 9, 5), White);
        tape.Flat(Polygon("-46,38 46,38 56,64 -56,64"), Lilac).Row(4, 24).Fill(Dot(0, 52, 4), Ink);
    }

    [Item(23, Cool | Simple | Western, 120)]
    public static void SheriffStar(Pen p)
    {
        // One ball at the top point, repeated at 60 degree steps, lands on each of the star's six
        // points, since both use a radius of 90.
        p.Metal(Star(6, 90, 50) + Dot(0, -90, 11).Around(6), Gold);
        p.Flat(Dot(0, 0, 40), Gold.Shadow).Sized(30).Horseshoe(Cream);
    }

    [Item(24, Warm | Pure | Simple, Free)]
    public static void Snowman(Pen p)
    {
        p.Cel(Dot(0, 52, 52), White).At("0,50 0,74", 5).Bead(Black);
        p.Cel(Dot(0, -22, 42), White).At(0, -24, 46).Face(Orange);
        // The scarf comes after body and head because it covers the place where they overlap,
        // between y 0 and 20. Its tail is joined to the loop so that the stripes run over both.
        p.Cel(
            Box(14, 14, 36, 62, 6).Turned(-8) + Track.Sag(34, 10, 20).Band(17),
            Red,
            wool => wool.Turned(70).Stripes(18, 6, White)
        );
        p.Cel(Sym("0,-92 28,-80 38,-50! 0,-54"), Turquoise);
        p.Cel(Track.Sag(34, -48, -54).Band(14), Mint);
        p.At(0, -98, 13).Pompom(White);
    }

    [Item(25, Simple | Casual | Warm | Office, 60)]
    public static void MorningCoffee(Pen p)
    {
        p.At("-26,-44 14,-52").Fill(((Track)"0,14 -8,-6 8,-26 0,-46").Taper(10), Tan.Pale);
        p.Cel(Oval(-4, 72, 92, 20), White);
        // The handle is a full ring; the cup, painted next, hides its left side.
        p.Gloss(Dot(62, 14, 28) - Dot(62, 14, 15), Mint);
        p.At(-8, 0).Gloss(Sym("0,-20 68,-20! 58,38 28,72! 0,74"), Mint).At(0, 30, 20).Flat(Outlines.Heart, White);
        p.Flat(Oval(-8, -20, 68, 17), White).Fill(Oval(-8, -17, 58, 11), Brown);
    }

    [Item(26, Elegant | Pure | Formal, ByVideo)]
    public static void Swan(Pen p)
    {
        p.Line("-104,74 -40,86 30,80 104,76", 14, Sky);
        // The beak goes under the head so that its base is hidden.
        p.Cel(Polygon("-58,-70 -90,-46 -52,-52"), Orange);
        // The five widths match the neck's five points: 40 where it leaves the body, 18 at the
        // bend, then 24 again for the head. Joining it to the body avoids an outline between them.
        p.Cel(
            (Form)"-50,20 0,20 60,14 98,-10! 84,46 30,76 -40,72 -64,46"
                + ((Track)"-46,44 -40,4 -12,-44 -26,-72 -56,-62").Taper(40, 24, 18, 24, 20),
            White
        );
        p.At(-6, 50, 92).Fan(4, 84, 34).Leaf(Ice);
        p.Fill(Dot(-46, -68, 3.6), Ink).At(-32, -94, 18, 8).Crown(Pink);
    }

    [Item(27, Ornate | Warm | Retro, ByContest)]
    public static void RedLantern(Pen p)
    {
        p.Cord("0,-104 0,-70", 5, Gold);
        p.At(0, 44, 62).Tassel(Red);
        // The metal runs from -80 to 50 and the silk covers -69 to 39, which leaves a cap of 11
        // units at each end.
        p.Metal(Box(-28, -80, 28, 50, 6), Gold);
        // The inner rims keep the full height of 54 but are narrower, so they look like ribs
        // curving round the lantern.
        p.Gloss(
            Oval(0, -15, 72, 54),
            Red,
            silk => silk.Fill(Oval(0, -15, 50, 54).Rim(2.4), Gold).Fill(Oval(0, -15, 22, 54).Rim(2.4), Gold)
        );
        p.At(-54, 34, 38).CloudScroll(Cream);
    }

    [Item(28, Casual | Warm | Western, ByTask)]
    public static void BigSunflower(Pen p)
    {
        p.Sized(124).Fan(2, 125, 235).Leaf(Green);
        p.Sized(92).Sunflower();
    }

    [Item(29, Fresh | Pure | Beach, ByLevel)]
    public static void Seashore(Pen p)
    {
        p.At(-14, -10, 86, -14).Shell(Blush);
        p.At(52, 46, 50, 16).Starfish(Coral);
        p.At("-56,68 -30,84", 13).Pearl();
    }

    [Item(30, Sweet | Ornate | Romantic, ByVideo)]
    public static void SleepyMoon(Pen p)
    {
        p.Gloss(Outlines.Moon, Yellow).Line("-74,6 -62,16 -48,10", 6, Brown).Fill(Oval(-56, 34, 12, 8), Coral.Pale);
        p.At(50, -36, 32, 14).Gloss(Outlines.FivePoint, Pink);
        p.At(40, 62, 58).Cel(Outlines.Cloud, Lilac.Pale);
    }

    [Item(31, Casual | Simple | Sport | School, 80)]
    public static void TennisClub(Pen p)
    {
        // Each racket is finished before the next starts, so the second lies wholly over the
        // first.
        foreach (var (racket, colour) in new[] { (p.Turned(-34), Sky), (p.Turned(34), Pink) })
        {
            racket.Gloss(Box(-7, -10, 7, 104, 6), colour).Fill(Box(-8, 56, 8, 104), Navy);
            // Inside limits the strings to the oval. The frame, painted afterwards, is hollow from
            // 32 by 44 and reaches 41 by 53, so it covers the strings' cut ends at 36 by 48.
            racket.Fill(Oval(0, -54, 36, 48), White).Inside(Oval(0, -54, 36, 48)).Checks(11, 1.8, Grey);
            racket.Gloss(Oval(0, -54, 41, 53) - Oval(0, -54, 32, 44), colour);
        }
        p.At(0, 70, 22).Cel(Outlines.Disc, Lime).Both.Rule("80,-70 40,0 80,70", 12, White);
    }

    [Item(32, Ornate | Sexy | Formal | Office, ByTask)]
    public static void Perfume(Pen p)
    {
        p.At(0, -74, 28).Gem(Outlines.Octagon.Turned(90), Lilac);
        // The neck overlaps the stopper above it and is itself overlapped by the bottle, which
        // starts at -28, so neither join shows.
        p.Metal(Box(-18, -56, 18, -22, 4), Gold);
        p.Gloss(Box(-70, -28, 70, 98, 26), Ice).Fill(Box(-58, 4, 58, 84, 18), Pink).Shine("-48,14 -50,44 -44,74", 8);
        // The heart is sized within the label's frame: 44 percent of 30, or about 13.
        p.At(0, 42, 30).Flat(Outlines.Octagon.Turned(90), Cream).Sized(44).Fill(Outlines.Heart, Wine);
        p.At(0, -32, 42).Bow(Black, tails: 0.7);
    }
}
