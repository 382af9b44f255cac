using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>The pictures on the cards of skins, make-up and hair.</summary>
internal static class FigureIcons
{
    private const int Size = 256;

    private static SkinTone Model => SkinTone.Numbered(2);

    public static Picture Of(SkinTone skin) =>
        Medallion(
            (0, -965),
            250,
            skin.Light.Lighter(0.55),
            () =>
            {
                var hair = new Hairstyle(0, Haircuts.LowBun, HairColour.Cocoa);
                return hair.Back() + BodyArt.Torso(skin) + FaceArt.Whole(skin, MakeUp.Bare(skin)) + hair.Front();
            }
        );

    public static Picture Of(MakeUp look) =>
        Medallion((0, -962), 136, look.Shadow.Lighter(0.55), () => BodyArt.Torso(Model) + FaceArt.Whole(Model, look));

    /// <summary>On a bust, and cut off below the shoulders when it is so long that the head would be tiny.</summary>
    public static Picture Of(Hairstyle style)
    {
        var view = new Box(-420, -1360, 420, -440);
        var bust = Symmetric("0,-900! 60,-900! 170,-750! 130,-690 0,-660");
        return Picture
            .Svg(
                420,
                460,
                () =>
                    Document(
                        style.Back()
                            + Clip(bust, BodyArt.Torso(Model))
                            + FaceArt.Whole(Model, MakeUp.Bare(Model))
                            + style.Front(),
                        view
                    )
            )
            .Fitted(Size, Size, margin: 6);
    }

    private static Picture Medallion(Vec centre, double radius, Colour ground, Func<string> drawing) =>
        Picture.Svg(
            Size,
            Size,
            () =>
            {
                var disc = Oval(centre, radius, radius);
                var picture =
                    Fill(disc, ground) + Clip(disc, drawing()) + Stroke(disc, ground.Darker(0.25), radius / 28);
                return Document(picture, disc.Bounds.Grown(radius / 14));
            }
        );
}
