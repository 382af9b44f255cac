/*
 * Draws beads, cut stones, chains and metal pieces, with the larger ones built from the smaller. A
 * cluster rings a jewel with pearls, a jewel sets a gem in metal, and a pearl is a bead in a fixed
 * colour. Sizes are in hundredths, so a part sized 74 fills 74 percent of its parent, and nested
 * sizes multiply. Later shapes cover earlier ones, which is how settings hide the joins.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Stones, beads and metalwork.</summary>
internal static class Jewels
{
    extension(Pen p)
    {
        public void Bead(SKColor colour)
        {
            // Takes the pen's placements one at a time, so a bead is finished with its highlight
            // before the next is begun. Where beads overlap, the later one covers the earlier one
            // whole.
            foreach (var bead in p)
                bead.Metal(Outlines.Disc, colour).Fill(Dot(-32, -36, 24), SKColors.White);
        }

        public void Pearl() => p.Bead(new SKColor(0xFFFFF4F2));

        public void Pearls(Track track, double size) => p.Along(track, size * 1.9, size).Pearl();

        /// <summary>A cut stone: facets that catch or lose the light around a bright table.</summary>
        public void Gem(Form cut, SKColor colour)
        {
            // A wedge from the centre out to 140, beyond the usual radius of 100, so that the
            // turned copies reach the edge of the cut.
            Form facet = Polygon("0,0 -58,-140 58,-140");
            p.Cel(
                cut,
                colour,
                stone =>
                {
                    stone.Fan(2, 45, 135).Fill(facet, colour.Shadow);
                    stone.Turned(180).Fill(facet, colour.Shadow.Shadow.Sheer(0.6));
                    stone.Fan(2, -45, -135).Fill(facet, colour.Pale);
                    // The second size applies within the first: 0.58 times 0.88 puts the inner
                    // table at about 51 percent of the cut, inside a paler rim.
                    stone.Sized(58).Fill(cut, colour.Pale.Pale).Sized(88).Fill(cut, colour.Mixed(White, 0.16));
                }
            );
            p.At(-22, -26, 40).Fill(Outlines.Twinkle, SKColors.White);
        }

        public void Jewel(Form cut, SKColor stone, SKColor metal)
        {
            foreach (var jewel in p)
            {
                jewel.Metal(cut, metal);
                jewel.At(0, 2, 74).Gem(cut, stone);
            }
        }

        /// <summary>A stone in a ring of pearls.</summary>
        public void Cluster(Form cut, SKColor stone, SKColor metal)
        {
            // For a round cut the pearls are centred at 86 with radius 16, so they run from 70 to
            // 102. The jewel at 74 is painted afterwards and covers their inner edge, closing the
            // gap. A step of 33 leaves 1 between pearls 32 wide.
            p.Along(cut.Scaled(0.86).Edge, 33, 16).Pearl();
            p.Sized(74).Jewel(cut, stone, metal);
        }

        public void Glint() => p.Fill(Outlines.Twinkle, SKColors.White);

        public void Chain(Track track, double link, SKColor metal)
        {
            // Rings 2 links wide stand 2.5 links apart, leaving gaps of half a link. The bars
            // start half a step later and are 1.52 links wide, so they bridge the gaps and end
            // inside the holes of the rings.
            var links = p.Along(track, link * 2.5, link);
            links.Metal(Oval(0, 0, 100, 66) - Oval(0, 0, 56, 26), metal);
            p.Along(track.Trimmed(link * 1.25), link * 2.5, link).Metal(Box(-76, -22, 76, 22, 22), metal);
        }

        public void Stud(SKColor metal) =>
            p.Flat(Polygon("0,-100 100,0 0,100 -100,0"), metal)
                .Fill(Polygon("0,0 0,-86 -86,0"), SKColors.White)
                .Fill(Polygon("0,0 0,90 90,0"), metal.Shadow.Shadow);

        public void Buckle(SKColor metal)
        {
            p.Metal(Box(-100, -86, 100, 86, 34) - Box(-66, -54, 66, 54, 14), metal);
            p.Metal(Box(-84, -12, 36, 12, 12), metal);
        }

        /// <summary>The stamped silver disc of saddlery, with a turquoise at its heart.</summary>
        public void Concho()
        {
            // The twelve rays begin at 46, just outside the stone of radius 44.
            p.Metal(Scalloped(12, 100), Silver).Around(12).Line("0,-46 0,-84", 8);
            p.Sized(44).Bead(Turquoise);
        }

        public void Crown(SKColor stone)
        {
            p.Metal(Sym("0,-66! 18,-18 34,-4! 50,-44! 58,-8 68,2! 96,-30! 80,24 72,60! 0,56"), Gold);
            p.Metal(Box(-78, 46, 78, 72, 12), Gold);
            p.At("0,-74 50,-50 -50,-50 96,-36 -96,-36", 11).Pearl();
            p.At(0, 14, 25).Gem(Outlines.Drop, stone);
            p.Both.At(46, 26, 10).Bead(Sky);
        }

        public void Horseshoe(SKColor metal)
        {
            // The side boxes widen the two open ends of the arc. The nail holes follow the same
            // arc, trimmed by 20 to keep them off its ends.
            var arc = Track.Across("0,72 52,48 70,-12 50,-76");
            p.Metal(arc.Band(38) + Box(34, -96, 82, -68, 8).Twice, metal);
            p.Along(arc.Trimmed(20), 44, 6).Fill(Outlines.Disc, metal.Contour);
        }

        public void Anchor(SKColor colour) =>
            p.Gloss(
                Box(-10, -60, 10, 84)
                    + Box(-44, -44, 44, -26, 9)
                    + (Dot(0, -78, 24) - Dot(0, -78, 11))
                    + Track.Across("0,84 46,68 72,26").Band(20)
                    + Polygon("82,-4 94,48 48,30").Twice,
                colour
            );

        public void Snowflake(SKColor colour)
        {
            // The arm is repeated as a form, before painting, so the six arms become one
            // silhouette with no outlines crossing at the centre.
            var arm =
                Box(-7, -100, 7, 0, 7)
                + Track.Across("0,-54! 24,-78").Band(12)
                + Track.Across("0,-28! 22,-48").Band(11);
            p.Gloss(arm.Around(6), colour);
        }
    }
}
