/*
 * Lays repeated marks over a wide square, as grids, stripes, checks and knitting. Repeat and
 * Scatter return pens with many placements for the caller to draw with. Stripes and Checks paint
 * at once and return the pen they were given, so further layers chain from the same starting
 * point. Tartan and Net are built from Checks, and LeopardSpots from Repeat.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Cloths that fill whatever the pen is confined to, out to 800 from the origin.</summary>
internal static class Weaves
{
    public const double ClothHalf = 768;

    private const double Reach = 800;

    extension(Pen p)
    {
        /// <summary>A half-drop repeat.</summary>
        public Pen Repeat(double step, double size, double reach = Reach)
        {
            // The extra two make the grid span more than twice the reach whatever the rounding: a
            // step of 128 gives 12 + 2 = 14 places spanning 1664 over a width of 1600. The grid is
            // then doubled with a shift of half a step both ways, and sizing comes last so that it
            // leaves the steps alone.
            var count = (int)(2 * reach / step) + 2;
            return p.Row(count, step).Row(count, 0, step).Row(2, step / 2, step / 2).Sized(size);
        }

        /// <summary>A half-drop repeat of whole motifs only, so that an open print has no cut edge.</summary>
        public Pen Scatter(double step, double size, double shiftX = 0, double shiftY = 0) =>
            p.At(shiftX, shiftY).Repeat(step, size).Within(ClothHalf - size * 1.6);

        /// <summary>Upright stripes.</summary>
        public Pen Stripes(double step, double width, SKColor colour, double shift = 0)
        {
            // The count is odd, so one stripe falls on the shift itself. Stripes run 1200 each
            // way, more than the 1131 from the centre to a corner of the 800 square, so they still
            // cover it when the pen is turned.
            p.At(shift, 0)
                .Row((int)(1.5 * Reach / step) * 2 + 1, step)
                .Fill(Box(-width / 2, -Reach * 1.5, width / 2, Reach * 1.5), colour);
            return p;
        }

        public Pen Checks(double step, double width, SKColor colour, double shift = 0)
        {
            p.Fan(2, 0, 90).Stripes(step, width, colour, shift);
            return p;
        }

        // Goes from the wide bands to the finest threads, since a band painted later would veil
        // the threads. The last layer is shifted half a step to run midway between bands.
        public void Tartan(double step, SKColor band, SKColor thread) =>
            p.Checks(step, step * 0.42, band.Sheer(0.45))
                .Checks(step, step * 0.07, band.Sheer(0.5), step * 0.32)
                .Checks(step, step * 0.035, thread.Sheer(0.9))
                .Checks(step, step * 0.025, White.Sheer(0.6), step / 2);

        public void Net(double step, double thread, SKColor colour) => p.Turned(45).Checks(step, thread, colour);

        public void LeopardSpots(double step, double reach = Reach) =>
            p.Repeat(step, step * 0.25, reach)
                .Tossed(34, 180, 0.25)
                .Fill("-60,-40 10,-66 68,-10 40,58 -46,50", Tan.Shadow)
                .Fill("-92,0 -70,-62 -10,-90 14,-62 -40,-38 -58,14", Black)
                .Fill("44,-76 92,-24 84,34 56,16 38,-34", Black)
                .Fill("-60,50 -10,52 44,56 24,88 -34,86", Black)
                .Fill(Oval(140, 60, 20, 14), Black);

        // Rows are 0.8 of a step apart, so 2.6 rather than 2 is needed to cover the height: a step
        // of 20 gives 104 rows spanning 1648.
        public void Knit(double step, SKColor colour, double reach = Reach) =>
            p.Row((int)(2 * reach / step), step)
                .Row((int)(2.6 * reach / step), 0, step * 0.8)
                .Sized(step)
                .Line("-44,-36 -26,8 0,36! 26,8 44,-36", 11, colour.Shadow);
    }
}
