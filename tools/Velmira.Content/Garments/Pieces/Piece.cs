namespace Velmira.Content.Garments;

/// <summary>A garment or part of one. Pieces are sewn together with +, each over those before it.</summary>
internal sealed record Piece(IReadOnlyList<Piece.Layer> Layers)
{
    /// <param name="OnArm">Swings with the arm in icons, so it must be all geometry, without placed markup.</param>
    public sealed record Layer(Panel Panel, bool OnArm = false);

    /// <summary>The lower edges, each from left to right, for trimmings to follow.</summary>
    public IReadOnlyList<Curve> Hems { get; init; } = [];

    /// <summary>The neck edge from left to right.</summary>
    public Curve? Neckline { get; init; }

    /// <summary>The inside of the back, which the body hides: it shows in icons only.</summary>
    public string Inside { get; init; } = "";

    /// <summary>Degrees that each trouser leg swings out in icons, or shorts would pass for a skirt.</summary>
    public double LegSpread { get; init; }

    public static Piece Of(params IEnumerable<Panel> panels) => new([.. panels.Select(panel => new Layer(panel))]);

    public static Piece Sew(IEnumerable<Piece> pieces) => pieces.Aggregate((under, over) => under + over);

    public static implicit operator Piece(Panel panel) => Of(panel);

    public static Piece operator +(Piece under, Piece over) =>
        new([.. under.Layers, .. over.Layers])
        {
            Hems = under.Hems.Count > 0 ? under.Hems : over.Hems,
            Neckline = under.Neckline ?? over.Neckline,
            Inside = under.Inside + over.Inside,
            LegSpread = Math.Max(under.LegSpread, over.LegSpread),
        };

    /// <summary>Lays finished markup, such as buttons, on top.</summary>
    public static Piece operator +(Piece under, string trim)
    {
        var top = under.Layers[^1];
        return under with
        {
            Layers =
            [
                .. under.Layers.SkipLast(1),
                top with
                {
                    Panel = top.Panel with { Trim = top.Panel.Trim + trim },
                },
            ],
        };
    }

    public Piece Mirrored => Restyled(panel => panel.Mirrored);

    public Piece Paired => (this + Mirrored) with { Hems = [.. Hems, .. Hems.Select(hem => hem.Mirrored.Reversed)] };

    public Piece OnArms => this with { Layers = [.. Layers.Select(layer => layer with { OnArm = true })] };

    /// <summary>Prints on the cloth, under its shading.</summary>
    public Piece Printed(string markup) => Restyled(panel => panel with { Print = panel.Print + markup });

    public Piece Seamed(params IReadOnlyList<Curve> lines) =>
        Restyled(panel => panel with { Lines = [.. panel.Lines, .. lines] });

    public Piece Restyled(Func<Panel, Panel> change) =>
        this with
        {
            Layers = [.. Layers.Select(layer => layer with { Panel = change(layer.Panel) })],
        };
}
