/*
 * Draws creatures, feathers and shells as motifs about the pen's origin, back to front, so that
 * later pieces hide the roots of earlier ones. Details chained to a piece are clipped to it, while
 * those that start again from the incoming pen may cross its edge. Symmetrical parts are given for
 * the right side and mirrored through Both or Sym. Koi borrows Leaf for its fins, and Cat calls
 * Face once its head is down.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Creatures, and what they leave behind.</summary>
internal static class Fauna
{
    extension(Pen p)
    {
        public void Butterfly(SKColor upper, SKColor lower)
        {
            // The mirrored pen serves both pairs of wings; the lower pair goes first so that the
            // upper overlaps it.
            var wings = p.Both;
            wings
                .Cel(Outlines.LowerWing, lower)
                .Fill("10,8! 46,14 60,36 46,52 28,42", lower.Pale)
                .Line("8,6 32,26 50,50", 3);
            wings
                .Cel(Outlines.UpperWing, upper)
                .Fill("12,-6! 34,-46 68,-64 74,-34 52,-6", upper.Pale)
                .Line("8,-4 42,-36 72,-62", 3)
                .Line("8,-2 44,-14 74,-26", 2.6);
            // Starts from the unclipped wings pen, so four points make eight dots.
            wings.At("86,-68 84,-46 76,-20 66,44 52,62", 4.6).Fill(Outlines.Disc, White);
            wings.Rule("2,-26 8,-56 22,-72", 3, upper.Contour).Fill(Dot(22, -72, 4.5), upper.Contour);
            // Drawn last and from p, so one body covers the seam between the wings.
            p.Gloss(Oval(0, 12, 8, 36) + Dot(0, -26, 10), upper.Shadow.Shadow);
        }

        /// <summary>Grows upwards from its quill.</summary>
        public void Feather(SKColor colour, SKColor tip)
        {
            Form vane =
                "0,-12! -14,-26 -19,-46! -11,-46! -20,-54! -14,-80 6,-104! 17,-80 18,-66! 11,-60! 19,-58! 15,-30";
            // Each feather is finished before the next, or the barbs and quills of all would lie
            // over every vane.
            foreach (var feather in p)
            {
                // The tip's lower edge is a zigzag and its top, at -110, overruns the vane, whose
                // clip trims it. The four rows of barbs start at y -60, -48, -36 and -24.
                feather
                    .Cel(vane, colour, barbs => barbs.Fill(Polygon("-30,-86 0,-68 30,-90 30,-110 -30,-110"), tip))
                    .At(0, -42)
                    .Row(4, 0, 12)
                    .Both.Line("0,0 8,-6 15,-16", 1.4, colour.Contour.Sheer(0.6));
                // Uses the unclipped pen, since the quill runs down to y 8 and the vane ends at
                // -12. Dark feathers get a cream quill to stand out.
                feather.Line("1,8 -1,-44 4,-94", 3.6, colour.Lightness < 0.5 ? Cream : colour.Contour);
            }
        }

        public void PeacockFeather()
        {
            foreach (var feather in p)
            {
                feather
                    .Cel(Sym("0,-104! 24,-80 22,-48 0,-6!"), Emerald)
                    .At(0, -36)
                    .Row(4, 0, 9)
                    .Both.Line("0,0 12,-10 22,-26", 1.6, Mint);
                // Line returns the unclipped feather pen, so the eye is placed from the feather's
                // origin; drop, dot and heart then stack from large to small.
                feather.Line("0,4 0,-64", 3, Gold).At(0, -72, 20).Flat(Outlines.Drop, Gold);
                feather.Fill(Dot(0, -67, 9), Turquoise).At(0, -66, 6).Fill(Outlines.Heart, Navy);
            }
        }

        public void Shell(SKColor colour)
        {
            p.Cel(Sym("0,50 36,52! 34,84! 0,90"), colour.Shadow);
            // Ribs go from the outermost to the middle one, which ends on top. Both comes before
            // the turn, so the mirrored rib leans the other way. White rises with size, from 0.185
            // at 74 to 0.25 at 100.
            foreach (var (turn, size) in new[] { (48, 74), (33, 86), (17, 95), (0, 100) })
                p.At(0, 78)
                    .Both.At(0, 0, size, turn)
                    .Gloss(Sym("0,-164 20,-152 22,-120 2,0!"), colour.Mixed(White, size / 400.0));
        }

        public void Starfish(SKColor colour)
        {
            p.Gloss(Star(5, 90, 30).Grown(13), colour);
            // Five arms lie 72 degrees apart, and the dots shrink towards the tips.
            p.Around(5).Fill(Dot(0, -26, 6), Cream).Fill(Dot(0, -48, 5), Cream).Fill(Dot(0, -68, 3.6), Cream);
        }

        public void Koi(SKColor colour)
        {
            // Leaves serve as tail and fins, drawn first so that the body covers their roots. They
            // grow upwards, so turns of 130 and 190 point them down.
            p.At(-22, 50, 66).Fan(2, 130, 190).Leaf(colour.Pale);
            p.At(-26, -36, 50, -96).Leaf(colour.Pale);
            p.At(26, -22, 48, 128).Leaf(colour.Pale);
            p.Gloss(
                "30,-96 44,-62 24,-14 -8,22 -18,62! -38,14 -30,-44 0,-88",
                White,
                skin =>
                    skin.Fill(Oval(24, -84, 20, 18), colour)
                        .Fill("-34,-50 0,-52 22,-30 4,-8 -26,-16", colour)
                        .Fill(Oval(-24, 24, 16, 18), colour)
            );
            p.At("6,-76 34,-62", 3.6).Fill(Outlines.Disc, Ink);
        }

        /// <summary>The bright eyes, blush and small mouth that all the animal friends share.</summary>
        public void Face(SKColor nose)
        {
            p.Both.Fill(Oval(56, 32, 15, 9), Pink.Sheer(0.75))
                .Fill(Oval(36, 6, 11, 14), Ink)
                .Line("0,26 5,38 15,39 21,32", 4.4, Ink);
            // Row shifts without mirroring, to x -36 and 36 where the eyes are, so the glints sit
            // on the same side of both eyes.
            p.Row(2, 72).Fill(Dot(-3, 0, 4.6), White).Fill(Dot(4, 12, 2.2), White);
            p.Fill(Sym("0,17 9,19 0,29"), nose);
        }

        public void Cat(SKColor fur)
        {
            p.Both.Cel("22,-52! 52,-82 78,-90! 86,-54 80,-14!", fur).Fill("42,-50! 70,-74! 72,-36!", Pink);
            // The stripes start at y -76, above the head's top at -62, and the head's clip cuts
            // them off there.
            p.Cel(Sym("0,-62 60,-48 92,14 66,64 0,78"), fur).Row(3, 22).Line("0,-76 0,-28", 11, fur.Shadow.Shadow);
            p.Face(Fuchsia);
            // Back on the unclipped pen, so the whiskers can reach past the cheeks to x 110.
            p.Both.Line("70,18 90,12 110,12", 3).Line("70,30 90,32 108,40", 3);
        }

        public void Bear(SKColor fur, SKColor ears)
        {
            // The head drawn next hides the inner edge of the ears. No Face is drawn here, unlike
            // in Cat.
            p.Both.Cel(Dot(62, -56, 30), ears).Fill(Dot(62, -56, 15), ears.Pale);
            p.Cel(Sym("0,-70 62,-50 90,14 64,66 0,80"), fur).Fill(Oval(0, 34, 30, 24), Cream);
        }
    }
}
