using static Velmira.Content.Drawing.Markup;

namespace Velmira.Content.Garments;

/// <summary>Cloth on the bolt. Its print covers the whole canvas, so it runs on from one piece to the next.</summary>
internal sealed record Fabric(Colour Colour, string Print = "", double Gloss = 0.28, double Opacity = 1)
{
    public static implicit operator Fabric(string colour) => new(Colour: colour);

    public static Fabric Satin(Colour colour) => new(colour, Gloss: 0.48);

    public static Fabric Leather(Colour colour) => new(colour, Gloss: 0.58);

    public static Fabric Sheer(Colour colour) => new(colour, Opacity: 0.55);

    /// <summary>The same colour without the print, for bindings and ties.</summary>
    public Fabric Plain => this with { Print = "" };

    public Fabric Printed(string paint, double opacity = 1) =>
        this with
        {
            Print = Print + Fill(Shapes.Rectangle(-700, -840, 700, 1260), paint, opacity),
        };

    public Panel Cut(Curve shape) => Cut([shape]);

    public Panel Cut(IReadOnlyList<Curve> shapes) =>
        new(shapes, Colour)
        {
            Print = Print,
            Gloss = Gloss,
            Opacity = Opacity,
            Cast = Opacity < 1 ? 0 : 11,
        };

    /// <summary>A small piece, with a finer line and a shorter shadow.</summary>
    public Panel Snip(params IReadOnlyList<Curve> shapes) => Cut(shapes) with { Edge = 2.8, Cast = 6 };
}
