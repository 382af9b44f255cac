/*
 * Draws the round card pictures, with one Of overload for each kind of item. An overload picks the
 * centre, radius and ground colour and hands Medallion a function that calls Sitter, which stacks
 * the figure from back hair to front hair. Whatever the card is not about comes from Model, Updo
 * or the bare face, so that cards of one kind are easy to compare.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>The pictures on the cards of skins, make-up and hair.</summary>
internal static class FigureIcons
{
    private const int Size = 256;

    private static readonly Colour[] Pastels = ["#FBD9EE", "#D2F0EA", "#FFEBC4", "#E6DCFB", "#D6ECFC"];

    private static SkinTone Model => SkinTone.Numbered(2);

    private static Hairstyle Updo => new(0, Haircuts.Chignon, HairColour.Cocoa);

    public static Picture Of(SkinTone skin) =>
        Medallion((0, -985), 250, "#E6DCFB", () => Sitter(skin, MakeUp.Bare(skin), Updo));

    public static Picture Of(MakeUp look) =>
        Medallion((0, -968), 146, look.Shadow.Lighter(0.55), () => Sitter(Model, look, Updo));

    /// <summary>
    /// The ground cycles through the five pastels by number: style 34 gives 34 % 5 = 4, the last
    /// one.
    /// </summary>
    public static Picture Of(Hairstyle style) =>
        Medallion(
            (0, -965),
            338,
            Pastels[style.Number % Pastels.Length],
            () => Sitter(Model, MakeUp.Bare(Model), style)
        );

    private static string Sitter(SkinTone skin, MakeUp look, Hairstyle hair)
    {
        var top = new Panel(Symmetric("0,-668 56,-690 84,-768! 128,-752! 156,-640 158,-540! 0,-540!"), "#FFF7F0");
        return hair.Back() + BodyArt.Torso(skin) + LayeredDrawing.Paint(top) + FaceArt.Whole(skin, look) + hair.Front();
    }

    private static Picture Medallion(Vec centre, double radius, Colour ground, Func<string> drawing) =>
        Picture.Svg(
            Size,
            Size,
            () =>
            {
                var disc = Oval(centre, radius, radius);
                var picture =
                    Fill(disc, ground)
                    + Clip(disc, drawing())
                    + Stroke(disc, "#C98A40", radius / 16)
                    + Stroke(disc, "#FEC875", radius / 26);
                // The wider ring reaches radius / 32 beyond the disc, so a margin of radius / 14
                // keeps it whole: about 7.8 against 17.9 for a radius of 250.
                return Document(picture, disc.Bounds.Grown(radius / 14));
            }
        );
}
