/*
 * Draws sewing trims with a pen: bows, frills, scallops, fur, tassels, fringes, knots, scrolls and
 * laces. Each method works about the pen's origin or along a track, so the caller places, sizes
 * and turns the pen first. Shapes are painted back to front, so the order of statements decides
 * what covers what. An optional print callback is handed to the painting call, so a pattern can go
 * onto the cloth of a bow, frill or fur.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Ribbon, frills, fur and cord.</summary>
internal static class Haberdashery
{
    extension(Pen p)
    {
        // The tails come first so that the loops and the knot cover their upper ends. The value of
        // tails stretches them downwards only, and zero or less leaves them out.
        public void Bow(SKColor colour, double tails = 1, Action<Pen>? print = null)
        {
            if (tails > 0)
                p.Stretched(1, tails)
                    .Both.Cel("2,-2! 30,24 52,70 78,104! 52,102! 40,126! 18,76 0,26!", colour, print)
                    .Fold("8,14 26,56 40,90", 8);
            var loops = p.Both.Gloss("6,-10! 44,-42 86,-50 100,-10 88,34 46,32 6,10!", colour, print);
            loops
                .Fill("8,2! 44,-8 72,2 46,12", colour.Shadow.Shadow.Sheer(0.7))
                .Line("10,-6 34,-20 58,-24", 4)
                .Line("10,6 30,18 50,22", 3);
            p.Gloss(Box(-17, -20, 17, 20, 12), colour).Line("6,-16 9,0 6,16", 3);
        }

        /// <summary>A gathered frill that hangs below a track running left to right.</summary>
        public void Frill(Track track, double depth, SKColor colour, Action<Pen>? print = null)
        {
            // Fits about one wave to each half depth of the hem, measured on the offset track, and
            // never fewer than three: a hem of 400 at depth 80 gives 400 / 40 = 10 waves. The
            // depth is a divisor here, so it must be above zero.
            var waves = Math.Max(3, (int)(track.Offset(depth).Length / (depth * 0.5)));
            string Below(double wave, double drop) => track.Beside(wave / waves, depth * drop);
            // Varies the wave length between 0.94 and 1.06 of the depth by a sine of the wave
            // number, so the hem looks uneven yet comes out the same on each drawing.
            double Length(int wave) => 1 + 0.06 * Math.Sin(wave * 2.4);

            // Runs from the right end back to the left, because the hem is listed left to right
            // and the two lists join into one closed outline. Listing it the other way would make
            // the outline cross itself.
            var top = Enumerable
                .Range(0, waves + 1)
                .Select(i => Below(waves - i, 0) + (i == 0 || i == waves ? "!" : ""));
            var hem = Enumerable
                .Range(0, waves)
                .Select(i =>
                    $"{Below(i, 0.92)}{(i == 0 ? "!" : "")} {Below(i + 0.24, Length(i))} {Below(i + 0.72, Length(i))}"
                );
            var cloth = p.Cel($"{string.Join(' ', hem)} {Below(waves, 0.94)}! {string.Join(' ', top)}", colour, print);
            // Folds start at the inner valleys, so the two side edges get none. The shade runs
            // down to 1.1 of the depth, past the longest wave at 1.06, so it does not stop short
            // of the hem.
            for (var i = 1; i < waves; i++)
                cloth
                    .Shade($"{Below(i, 0.08)}! {Below(i - 0.16, 1.1)}! {Below(i + 0.2, 1.1)}!")
                    .Line($"{Below(i, 0.02)} {Below(i - 0.05, 0.5)} {Below(i - 0.14, 0.98)}", depth * 0.036)
                    .Shine($"{Below(i - 0.52, 0.3)} {Below(i - 0.56, 0.9)}", depth * 0.08, 0.35);
        }

        /// <summary>Scallops with an eyelet each, below a track running left to right.</summary>
        public void Picot(Track track, double size, SKColor colour) =>
            p.Along(track, size * 1.7, size)
                .Flat(Dot(0, 10, 100), colour)
                .Fill(Dot(0, 52, 22), colour.Contour.Sheer(0.7));

        /// <summary>The form in fur: tufted all round, with a few curls inside.</summary>
        public void Fur(Form form, double tuft, SKColor colour, Action<Pen>? print = null) =>
            p.Cel(form.Tufted(tuft), colour, print)
                .Along(form.Grown(-tuft * 0.8).Edge, tuft * 2.6, tuft)
                .Tossed(30, 30)
                .Line("-70,10 0,-26 70,10", 16, colour.Contour.Sheer(0.5));

        public void Pompom(SKColor colour) => p.Fur(Dot(0, 0, 84), 22, colour);

        /// <summary>Hangs from the origin.</summary>
        public void Tassel(SKColor colour)
        {
            // The strands swing about a point 30 above the origin, which makes them spread
            // slightly. They begin at about y 22, under the cap that ends at 24 and is painted
            // last to hide their starts.
            p.Cel(Sym("0,12 9,16! 16,60 19,98! 8,96! 0,101!"), colour)
                .At(0, -30)
                .Fan(3, -4.5, 4.5)
                .Line("0,52 0,130", 2.4);
            p.Metal(Sym("0,0 9,5 11,22! 0,24"), Gold);
        }

        // Strands are spaced 1.15 widths apart, which leaves a gap of 0.15 of a width between
        // neighbours before they are tossed.
        public void Fringe(Track track, double length, double width, SKColor colour) =>
            p.Along(track, width * 1.15)
                .Tossed(0, 4, 0.06)
                .Cel(Box(-width / 2, 0, width / 2, length, width / 3), colour);

        public void LuckyKnot(SKColor colour)
        {
            p.Around(4).Gloss(Oval(0, -78, 17, 24) - Oval(0, -78, 6, 13), colour);
            p.Around(4, 45).Gloss(Dot(0, -58, 20) - Dot(0, -58, 9), colour);
            // The nine tiles are 32 wide at a pitch of 30, so they overlap by 2 and the centre has
            // no holes. They are painted last, over the inner ends of the loops.
            p.Turned(45).Row(3, 30).Row(3, 0, 30).Gloss(Box(-16, -16, 16, 16, 7), colour);
        }

        public void CloudScroll(SKColor colour)
        {
            var cloud =
                Dot(-52, 8, 34)
                + Dot(-8, -18, 42)
                + Dot(34, 6, 30)
                + (Form)"-50,42! -20,0! 50,10 80,22 116,10! 86,42 30,44";
            p.Cel(cloud, colour)
                .Line("24,4 -4,12 -26,-12 -10,-38 14,-26 4,-10 -6,-18", 6, colour.Contour)
                .Line("-30,30 -58,28 -68,4 -50,-6 -44,10", 5, colour.Contour);
        }

        public void Paisley(SKColor colour, SKColor accent)
        {
            Form drop = "0,96 -54,66 -58,0 -16,-56 30,-82 66,-68! 34,-54 34,-20 56,30 44,76";
            // Dots go round the edge before the drop is painted, so the drop hides their inner
            // halves and leaves a scalloped border.
            p.Along(drop.Edge, 22, 10).Flat(Outlines.Disc, accent);
            p.Flat(drop, colour).At(-2, 12, 70).Flat(drop, accent.Pale);
            p.At(-3, 38, 30).Daisy(colour, 8);
        }

        public void Scroll(SKColor colour) =>
            p.Metal(
                ((Track)"-100,40 -50,36 0,0 40,-44 84,-36 90,4 60,18 48,-4 62,-12").Taper(5, 15, 15, 11, 7),
                colour
            );

        /// <summary>Criss-cross laces down from the origin.</summary>
        public void Lacing(int crossings, double width, double step, SKColor lace, SKColor eyelet)
        {
            // Rows are centred on the pen, so moving down half the total height makes the first
            // eyelets fall on the origin. With 4 crossings and a step of 27 the pen moves to 54,
            // and five eyelet pairs lie from 0 to 108. The four crossings then sit midway between
            // those pairs, each reaching half a step up and down to meet them.
            p.At(0, step * crossings / 2).Row(crossings + 1, 0, step).Both.At(width / 2, 0, width * 0.13).Bead(eyelet);
            p.At(0, step * crossings / 2)
                .Row(crossings, 0, step)
                .Both.Cord($"{-width / 2},{-step / 2} {width / 2},{step / 2}", width * 0.13, lace);
        }
    }
}
