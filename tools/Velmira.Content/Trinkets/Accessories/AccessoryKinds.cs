using System.Reflection;
using Velmira.Content.Figure;
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Something worn: a picture of one region of the character's atlas.</summary>
internal abstract class Accessory(string type, Type book, FigureRegion region, double lineWeight) : Kind(type, book)
{
    protected static readonly SKRect Portrait = new(-330, -1440, 330, -560);

    /// <summary>What the contact sheets show of the figure.</summary>
    protected abstract SKRect View { get; }

    /// <summary>Takes the recipe's origin to its place on the figure grid.</summary>
    protected abstract Pen Worn(Pen p);

    protected Artwork Art(Action<Pen> draw) => new(lineWeight, draw);

    protected static Picture Show(Artwork art, FigureRegion region) =>
        art.Framed(
            new SKRect(
                (float)region.Box.Left,
                (float)region.Box.Top,
                (float)region.Box.Right,
                (float)region.Box.Bottom
            ),
            region.Width,
            region.Height
        );

    protected override IEnumerable<(string, Func<Picture>)> Textures(string name, MethodInfo recipe) =>
        [($"Dress/{name}.png", () => Show(Art(p => Wear(p, recipe)), region))];

    protected override Picture[] InUse(MethodInfo recipe) =>
        [Art(Stand.Figure).Framed(View, 400), Art(p => Wear(p, recipe)).Framed(View, 400)];

    protected virtual void Wear(Pen p, MethodInfo recipe)
    {
        foreach (var side in Worn(p))
            Drawing(recipe)(side);
    }
}

/// <summary>Shoes and socks. A recipe draws one, about the ankle, with x pointing outwards.</summary>
internal sealed class Footwear(string type, Type book, FigureRegion region)
    : Accessory(type, book, region, lineWeight: 3)
{
    protected override SKRect View => new(-260, 300, 260, 1290);

    protected override Pen Worn(Pen p) => p.Both.At(Stand.Ankle.X, Stand.Ankle.Y);

    // Straps alone do not read as a shoe, so the icon shows them on legs that fade out above.
    protected override Picture Icon(MethodInfo recipe)
    {
        var top = Math.Clamp(Art(Drawing(recipe)).Bounds.Top - 70, -760, -90);
        var stoutness = Math.Clamp(0.8 - top / 1000.0, 1, 1.5);
        return Art(p =>
            {
                var pair = p
                    .Both.At(48 * stoutness - top * 0.02, 0)
                    .Stretched(stoutness, 1)
                    .Inside(Box(-300, top, 300, 300));
                pair.Cel(Stand.Leg, Stand.Skin);
                foreach (var foot in pair)
                    Drawing(recipe)(foot);
                p.Fade(keptY: top + 56, goneY: top);
            })
            .Icon();
    }
}

/// <summary>A recipe draws one earring that hangs from the origin, at two and a half times its size.</summary>
internal sealed class EarringKind() : Accessory("ErHuan", typeof(Earrings), FigureRegions.Earrings, lineWeight: 1.7)
{
    protected override SKRect View => new(-200, -1220, 200, -680);

    protected override Pen Worn(Pen p) => p.Both.At(121, -932, 40);

    protected override Picture Icon(MethodInfo recipe)
    {
        var width = Art(p => Drawing(recipe)(p.Sized(40))).Bounds.Width;
        return Art(p => Drawing(recipe)(p.Both.At(width / 2 + 2, 0, 40))).Icon();
    }
}

/// <summary>The origin is the base of the neck, which is 76 wide.</summary>
internal sealed class NecklaceKind()
    : Accessory("XiangLian", typeof(Necklaces), FigureRegions.Necklace, lineWeight: 1.7)
{
    protected override SKRect View => new(-170, -1000, 170, -540);

    protected override Pen Worn(Pen p) => p.At(0, -792);

    protected override Picture Icon(MethodInfo recipe)
    {
        var foot = Math.Max(64, Art(Drawing(recipe)).Bounds.Bottom + 10);
        return Art(p =>
            {
                var velvet = Lilac.Mixed(Blush, 0.55);
                p.Cel(
                    Sym($"0,-44 36,-48! 37,-12 52,12 88,28! 64,{foot * 0.6 + 16} 30,{foot - 2} 0,{foot + 4}"),
                    velvet
                );
                p.Flat(Oval(0, -48, 36, 7), velvet.Pale);
                Drawing(recipe)(p);
            })
            .Icon();
    }
}

/// <summary>
/// The origin is the hairline: the hair is 320 wide and rises 105 above it. A recipe that takes a second pen draws
/// with it what lies behind the head.
/// </summary>
internal sealed class HeadwearKind() : Accessory("TouShi", typeof(Headwear), FigureRegions.FrontOrnament, lineWeight: 3)
{
    protected override SKRect View => Portrait;

    protected override Pen Worn(Pen p) => p.At(0, -1100);

    protected override void Wear(Pen p, MethodInfo recipe) => Draw(recipe, front: Worn(p), back: p.Nowhere);

    protected override IEnumerable<(string, Func<Picture>)> Textures(string name, MethodInfo recipe)
    {
        yield return ($"Dress/{name}_s.png", () => Show(Art(p => Wear(p, recipe)), FigureRegions.FrontOrnament));
        if (HasBack(recipe))
            yield return ($"Dress/{name}_x.png", () => Show(Back(recipe), FigureRegions.BackOrnament));
    }

    protected override Picture[] InUse(MethodInfo recipe) => [Back(recipe).Framed(View, 400), .. base.InUse(recipe)];

    protected override Picture Icon(MethodInfo recipe) =>
        Art(p =>
            {
                Draw(recipe, front: p.Nowhere, back: p);
                Draw(recipe, front: p, back: p.Nowhere);
            })
            .Icon();

    private static bool HasBack(MethodInfo recipe) => recipe.GetParameters().Length == 2;

    private static void Draw(MethodInfo recipe, Pen front, Pen back) =>
        recipe.Invoke(null, HasBack(recipe) ? [front, back] : [front]);

    private Artwork Back(MethodInfo recipe) => Art(p => Draw(recipe, front: p.Nowhere, back: Worn(p)));
}
