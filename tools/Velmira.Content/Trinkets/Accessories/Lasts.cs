/*
 * Builds the bodies that shoes are painted on, as extension methods on Pen. They are painted from
 * back to front, starting with the lining where there is one, so that later pieces hide the edges
 * of earlier ones. Pump, Slipper, HeeledBoot, FlatBoot and Sneaker return a pen confined to the
 * upper: what a caller chains on is cut off at its outline, and trimmings that stand out need the
 * caller's own pen. AnkleStrap is an addition, to be called after the pump it belongs to.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>The shapes that shoes are built on, seen from the side: toe to the left, 200 long, standing on y = 100.</summary>
internal static class Lasts
{
    /// <summary>
    /// These fragments are joined into one closed outline and fit only in this order: top line from
    /// instep to heel, sole from heel to toe, then one of the toes back up to the instep.
    /// </summary>
    private const string ArchedSole = "94,-30 88,-2! 60,8 28,40 0,82 -24,94 -70,97";
    private const string ArchedTopLine = "-48,56! -20,56 14,24 44,-22 78,-62!";
    private const string PointedToe = "-108,92! -80,73";
    private const string RoundToe = "-96,88 -82,66";

    public static readonly Form Stiletto = "88,-6! 80,30 77,99! 69,99! 65,42 46,16!";
    public static readonly Form BlockHeel = "88,-6! 84,40 86,99! 54,99! 54,46 40,22!";
    public static readonly Form Wedge = "88,-6! 84,40 82,100! -20,100! 20,40!";

    extension(Pen p)
    {
        public Pen Pump(SKColor leather, Form heel, SKColor sole, Action<Pen>? print = null)
        {
            // The heel also picks the toe and its own colour: Stiletto gives a pointed toe and a
            // heel in the leather, the other two a round toe and a heel in the sole colour.
            var pointed = heel == Stiletto;
            Form upper = $"{ArchedTopLine} {ArchedSole} {(pointed ? PointedToe : RoundToe)}";
            p.Lining("-48,56! -12,20 34,-36 78,-62! 70,0! -10,80!", leather);
            p.Heeled(upper, heel, pointed ? leather : sole, sole);
            return p.Gloss(upper, leather, print)
                .Shine("-84,84 -62,72 -36,70", 8)
                .Shine("62,-26 74,-42 82,-44", 6, 0.6);
        }

        public Pen Slipper(SKColor leather, SKColor sole, double heel = 8)
        {
            Form upper = "-100,72 -84,48 -44,36! -10,50 40,44 88,14! 100,50 94,82! 20,86 -70,88";
            p.Lining("-44,36! 10,18 88,14! 80,60! -30,60!", leather);
            // The sole is the upper shifted down by 7, plus a heel block that ends at 88 + heel:
            // 96 by default, 104 for 16. At 0 the block ends at 88 and disappears in the shifted
            // sole.
            p.Cel(upper.Moved(0, 7) + Box(48, 70, 94, 88 + heel, 3), sole);
            return p.Gloss(upper, leather).Shine("-88,66 -72,53 -46,50", 7);
        }

        /// <param name="calf">How much wider than the ankle its top is.</param>
        public Pen HeeledBoot(double top, double calf, SKColor leather, Form heel, Action<Pen>? print = null)
        {
            // Halfway between the top and the ankle at -56, where the back of the leg has three
            // quarters of the calf's extra width. A top of -210 and a calf of 22 give y = -133 and
            // x = 89.5.
            var middle = (top - 56) / 2;
            Form upper =
                $"{8 - calf * 0.4},{top}! 40,{top + 7} {74 + calf},{top}! {73 + calf * 0.75},{middle} 76,-56 {ArchedSole} {PointedToe} -36,40 2,-10 13,-56";
            p.Lining(Oval(41 + calf * 0.3, top, 33 + calf * 0.7, 8), leather);
            p.Heeled(upper, heel, Ink.Pale.Shadow.Mixed(leather.Shadow, 0.7), Ink);
            return p.Gloss(upper, leather, print)
                .Fold("8,-30 30,-22 48,-26", 8)
                .Fold("-4,-4 16,4 32,0", 7)
                .Shine("-84,82 -54,64 -26,44", 7, 0.5);
        }

        public Pen FlatBoot(double top, SKColor leather, SKColor sole, Action<Pen>? print = null)
        {
            p.Lining(Oval(49, top, 44, 9), leather);
            p.Cel(Box(-104, 70, 100, 102, 9) - Box(14, 92, 46, 110, 5), sole).Row(13, 15).Line("0,90 0,112", 3);
            return p.Gloss(
                    $"5,{top}! 50,{top + 8} 93,{top}! 88,-10 97,44 95,82! -96,82! -96,56 -76,38 -36,28 2,0 11,-40",
                    leather,
                    print
                )
                .Fold("4,-6 24,4 42,2", 8);
        }

        public Pen Sneaker(double collar, SKColor cloth, SKColor laces, SKColor trim)
        {
            // Lets the instep rise with the collar, at two fifths of the rate: a collar of -12
            // puts that point at 3.2 and one of -64 at -17.6, while toe and sole stay the same.
            var rise = collar + 10;
            p.Lining(Oval(52, collar + 10, 36, 14), trim);
            p.Cel($"-30,30! 2,{collar - 8} 24,{collar - 16} 30,{collar + 20}!", cloth);
            var upper = p.Cel(
                $"-102,74! -92,48 -46,30 -14,{rise * 0.4 + 4} 10,{collar}! 34,{collar + 18} 62,{collar + 20} 86,{collar}! 99,30 98,74!",
                cloth
            );
            upper.Cel($"74,{collar}! 62,40 40,80! 110,80! 110,{collar}!", trim);
            upper.Gloss(Oval(-92, 68, 44, 36), White);
            upper.At(14, 46, 16, -10).Flat(Outlines.Heart, trim);
            p.Along($"-44,34 -14,{rise * 0.4 + 10} 10,{collar + 10}", 17).Cord("0,-9 1,9", 6, laces);
            p.Cel(Box(-106, 68, 102, 100, 13), White).Rule("-106,83 102,83", 4, trim);
            return upper;
        }

        /// <summary>The strap that rises from the heel of a pump and rings the ankle. Returns a pen at its fastening.</summary>
        public Pen AnkleStrap(SKColor leather)
        {
            p.Cord("76,-54 68,-76 66,-96", 11, leather);
            var ring = p.At(36, -94, 100, -8);
            // The half behind the ankle bows upwards in shadow and the half in front downwards,
            // which makes the two a ring; the fastening at 8,11 lies on the front one.
            ring.Cel(Track.Sag(32, -2, -11).Band(9), leather.Shadow);
            ring.Cord(Track.Sag(33, 0, 11), 11, leather);
            return ring.At(8, 11);
        }

        public void Sandal(SKColor sole)
        {
            Form bed = "-102,74 -70,56 -10,60 60,54 100,66 80,84 10,86 -70,92";
            p.Cel(bed + bed.Moved(0, 6) + bed.Moved(0, 12), sole.Shadow);
            p.Cel(bed, sole.Pale).Stitch(bed.Grown(-6).Edge, 1.6, Brown);
        }

        private void Lining(Form inside, SKColor leather) => p.Flat(inside, Straw.Mixed(leather, 0.35).Shadow);

        private void Heeled(Form upper, Form heel, SKColor heelColour, SKColor sole)
        {
            p.Gloss(heel, heelColour).Fill(Box(50, 93, 100, 102), sole.Shadow);
            // Only the part of the shifted upper along the underside is kept, so the sole shows as
            // a thin edge below the upper painted next.
            p.Cel(upper.Moved(1, 6) & Polygon("-120,80 -20,70 80,-10 80,120 -120,120"), sole);
        }
    }
}
