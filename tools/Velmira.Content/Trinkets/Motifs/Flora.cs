/*
 * Draws flowers, leaves and fruit by painting from the back or outer layer to the front or centre.
 * Petal rings come from Around, which turns one upright petal about the origin, and a centre drawn
 * afterwards covers the petal roots. Leaf is the shared building block that sprigs, roses, tulips
 * and fruit place, size and turn; LeafyRose and Cactus likewise reuse whole flowers. Shades and
 * veins chained to a piece stay inside it.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Flowers, leaves and fruit. Leaves and sprigs grow upwards from the origin.</summary>
internal static class Flora
{
    /// <summary>
    /// The root lies at the origin and the tip at y -100, so that Around can turn it into a ring.
    /// </summary>
    private static readonly Form RosePetal = Sym("0,-100 26,-92 54,-80 60,-46 8,0!");

    extension(Pen p)
    {
        public void Leaf(SKColor colour)
        {
            // Leaf by leaf, so that where leaves overlap, the upper one also hides the veins of
            // the lower.
            foreach (var leaf in p)
            {
                // The shaded half shares the outline's right-hand points and closes along the
                // midrib.
                leaf.Flat("0,0! -28,-30 -24,-68 4,-100! 26,-64 26,-26", colour)
                    .Fill("0,0! -1,-50 4,-100! 26,-64 26,-26", colour.Shadow.Sheer(0.8))
                    .Line("0,0 -1,-50 3,-92", 4.5, colour.Contour);
                leaf.At("0,-22 0,-44").Both.Line("0,0 10,-8 18,-20", 2.6, colour.Contour.Sheer(0.6));
            }
        }

        public void Sprig(SKColor colour)
        {
            p.Line("0,4 -3,-40 0,-80", 4, colour.Contour);
            // Both before the turn of 52 makes each pair lean outwards: three points give six
            // leaves, and the tip adds a seventh.
            p.At("-1,-14 -3,-36 -2,-56").Both.At(0, 0, 32, 52).Leaf(colour);
            p.At(0, -70, 32).Leaf(colour);
        }

        public void Rose(SKColor colour)
        {
            foreach (
                var (size, petals, turn, tone) in new[]
                {
                    (100, 5, 0, colour.Pale),
                    (76, 5, 36, colour.Mixed(White, 0.2)),
                    (53, 3, 10, colour),
                }
            )
            {
                // The disc shades the ring beneath. For sizes 76 and 53 its radius is about 79 and
                // 55, just beyond the ring, but for 100 it is halved to 49, so that it does not
                // fill the gaps between the outer petals.
                p.Fill(Dot(1, 3, size * 0.98).Scaled(size == 100 ? 0.5 : 1.06), colour.Shadow);
                // Five petals are 72 degrees apart, so the second ring's turn of 36 sets it
                // between the first. Three petals leave wider steps and are stretched by 1.4 to
                // close them.
                p.Sized(size).Around(petals, turn).Flat(petals == 3 ? RosePetal.Scaled(1.4, 1) : RosePetal, tone);
            }
            p.Flat(Dot(0, 0, 28), colour.Shadow)
                .Line("-20,10 -14,-16 14,-15 16,10 -2,14 -6,-2 4,-3", 7, colour.Contour);
            p.Shine("-82,-30 -66,-58 -44,-74", 7);
        }

        public void LeafyRose(SKColor colour)
        {
            // Leaves of size 132 and 116 go down first and show around the rose, which has only
            // size 80.
            p.At(0, 0, 132).Fan(2, -112, 62).Leaf(Green);
            p.At(0, 0, 116, 104).Leaf(Mint);
            p.Sized(80).Rose(colour);
        }

        public void Daisy(SKColor petal, int petals = 11)
        {
            // The shade is clipped to the petals, so nothing dark appears in the gaps between
            // them.
            p.Around(petals)
                .Flat(Sym("0,-100 15,-88 17,-56 4,-8!"), petal)
                .Fill(Dot(3, 5, 44), petal.Shadow.Sheer(0.7));
            p.Gloss(Dot(0, 0, 28), Gold);
        }

        public void Blossom(SKColor colour)
        {
            // Each petal shows its own slice of the star, and the five slices together read as one
            // star about the centre.
            p.Around(5)
                .Flat(Sym("0,-84! 16,-100 40,-76 36,-40 0,0!"), colour.Pale)
                .Fill(Star(5, 58, 28), colour.Sheer(0.8));
            // A first angle of 36, half of the 72 between petals, puts the stamens between them.
            p.Around(5, 36).Line("0,0 0,-44", 6, colour.Contour).Fill(Dot(0, -44, 6), Gold);
            p.Flat(Dot(0, 0, 11), Yellow);
        }

        public void Sunflower()
        {
            var petal = Sym("0,-100! 15,-72 8,-30!");
            // Thirteen petals are 27.7 degrees apart, so a turn of 14 shows the orange ring
            // through the gaps of the yellow one.
            p.Around(13, 14).Flat(petal, Orange.Mixed(Yellow, 0.4));
            p.Sized(96).Around(13).Flat(petal, Yellow);
            p.Cel(Dot(0, 0, 44), Brown).Around(11).Fill(Dot(0, -31, 4), Tan).Fill(Dot(6, -16, 2.6), Gold);
        }

        public void Hibiscus(SKColor colour)
        {
            // Petal by petal, so that each covers the edge and veins of the one before.
            foreach (var petal in p.Around(5))
                petal
                    .Flat("0,0! -44,-44 -46,-78 -22,-90 -4,-100 20,-94 44,-82 44,-44", colour)
                    .Fill(Dot(0, -104, 40), colour.Pale.Sheer(0.5))
                    .Fan(3, -20, 20)
                    .Line("0,0 0,-66", 9, colour.Shadow.Shadow);
            p.Cord("0,0 14,-24 38,-46", 7, Cream);
            p.At("40,-50 30,-54 46,-38 50,-54", 6).Flat(Outlines.Disc, Yellow);
        }

        public void Peony(SKColor colour)
        {
            Form petal = Sym("0,-100 14,-90! 30,-92 38,-74! 44,-54 6,0!");
            foreach (var (size, count, tone) in new[] { (100, 8, 0.0), (78, 7, 0.22), (56, 6, 0.42), (34, 5, 0.6) })
            {
                // Capped at 84, as the outer ring would otherwise get a disc of 104 that shows
                // past its petals; the inner ones come to about 81, 58 and 35.
                p.Fill(Dot(0, 2, Math.Min(size * 1.04, 84)), colour.Shadow.Sheer(0.8));
                // The size doubles as the first angle, so the rings start at 100, 78, 56 and 34
                // degrees and their petals do not line up.
                p.Sized(size)
                    .Around(count, size)
                    .Flat(petal, colour.Mixed(White, tone))
                    .Line("0,-30 0,-78", 5, colour.Shadow);
            }
            p.Around(6).Flat(Dot(0, -9, 5), Gold);
        }

        public void Lotus(SKColor colour)
        {
            var petal = Sym("0,-120! 30,-70 24,-20 0,0!");
            // From the flat outer petals to the upright middle one, which is on top and whitest.
            // Mirroring before the turn opens them to both sides.
            foreach (var (turn, size, tone) in new[] { (82, 84, 0.0), (54, 92, 0.15), (26, 98, 0.3), (0, 100, 0.5) })
                p.At(0, 56)
                    .Both.At(0, 0, size, turn)
                    .Cel(petal, colour.Mixed(White, tone))
                    .Line("0,-40 0,-112", 4, colour.Shadow);
        }

        public void Tulip(SKColor colour)
        {
            p.Cord("0,-20 2,40 0,100", 7, Green);
            p.At(0, 96, 92).Fan(2, -32, 36).Leaf(Green);
            // The back petal, in the shadow tone, must precede the front pair that overlaps it.
            p.Cel(Sym("0,-104! 26,-70 0,-14"), colour.Shadow);
            p.Both.Gloss("-6,-10! -10,-50 12,-80 38,-96! 42,-50 26,-16", colour);
        }

        public void Monstera(SKColor colour)
        {
            Form slits =
                ((Track)"30,-34 92,-74").Band(10) + ((Track)"34,0 104,-8").Band(11) + ((Track)"26,34 84,58").Band(10);
            // The slits are cut from the outline rather than painted, so the background shows
            // through them and the ribs, clipped to the leaf, break off there.
            var leaf = p.Cel(Sym("0,-66! 30,-94 72,-70 88,-10 60,56 0,104!") - slits.Twice, colour);
            leaf.Line("0,-70 0,96", 7, colour.Pale);
            leaf.Both.Line("0,-36 28,-58 50,-80", 4, colour.Pale)
                .Line("0,-10 40,-20 80,-36", 4, colour.Pale)
                .Line("0,12 36,18 70,24", 4, colour.Pale);
        }

        public void Cactus()
        {
            // Trunk and arms are joined into one form before painting, so no contour runs between
            // them.
            var body =
                Box(-26, -88, 26, 96, 26)
                + ((Track)"-20,36 -56,24 -62,-26").Band(32)
                + ((Track)"20,14 56,0 60,-48").Band(32);
            p.Gloss(body, Green).Row(2, 20).Line("0,-70 0,88", 4, Emerald);
            p.At("-60,-6 58,-26 0,-40 0,10 0,60 -44,30", 7).Glint();
            p.At(14, -86, 22).Blossom(Fuchsia);
        }

        public void Cherries()
        {
            p.Cord("10,-86 -22,-40 -42,20", 6, Green);
            p.Cord("10,-86 34,-30 42,34", 6, Green);
            p.At(8, -84, 70, 80).Leaf(Green);
            // The stems end at y 20 and 34, while the cherries' tops lie at 10 and 24, so each
            // fruit covers the last 10 of its stem.
            foreach (var cherry in p.At("-44,44 42,58"))
                cherry.Gloss(Sym("0,-34! 24,-40 42,-6 28,32 0,42"), Red).Fill(Dot(-14, -14, 6), White);
        }

        public void Strawberry()
        {
            var berry = p.Gloss(Sym("0,-58 46,-60 72,-16 46,56 0,96"), Red);
            // Placed through the berry's pen, so seeds near the rim are trimmed by its outline.
            berry.At("-36,-8 0,-4 38,-10 -20,26 20,26 0,58 -44,22 46,20", 7).Fill(Outlines.Drop, Yellow.Pale);
            p.Cord("0,-60 2,-82 12,-98", 9, Emerald);
            // The five sepals turn from 95 to 265 degrees in steps of 42.5, so they droop over the
            // berry and hide the foot of the stem.
            p.At(0, -62, 52).Fan(5, 95, 265).Leaf(Green);
        }

        public void Citrus(SKColor colour)
        {
            // The pith's radius of 84 leaves a ring of 16 as rind, and the eight segments end at
            // 76, inside the pith.
            p.Cel(Outlines.Disc, colour).Fill(Dot(0, 0, 84), Cream);
            p.Around(8).Fill(Sym("0,-76 24,-68! 0,-10!"), colour).Shine("-6,-64 -2,-40", 6);
        }
    }
}
