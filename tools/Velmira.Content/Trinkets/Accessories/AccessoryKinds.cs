using System.Reflection;
using Velmira.Content.Figure;
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;
using GridBox = Velmira.Content.Drawing.Box;

namespace Velmira.Content.Trinkets;

/// <summary>Something worn: a picture of one region of the character's atlas.</summary>
internal abstract class Accessory(string type, Type book, FigureRegion region, double lineWeight) : Kind(type, book)
{
    /// <summary>What the contact sheets show of the figure.</summary>
    protected abstract GridBox View { get; }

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

    protected override Picture InUse(string name, MethodInfo recipe)
    {
        var number = int.Parse(name.Split('#')[1]);
        var outfit = new Outfit($"FuSe_#{number % 8 + 1} TouFa_#{number} WuXiuNeiDa_#25 DuanKu_#29 {name}");
        return Photograph.Of(outfit, pose: "1", View, width: 400);
    }

    protected virtual void Wear(Pen p, MethodInfo recipe)
    {
        foreach (var side in Worn(p))
            Drawing(recipe)(side);
    }
}

/// <summary>A recipe draws one of the pair about the ankle, with x pointing outwards.</summary>
internal abstract class Footwear(string type, Type book, FigureRegion region)
    : Accessory(type, book, region, lineWeight: 3)
{
    protected override GridBox View => new(-320, 200, 320, 1300);

    protected override Pen Worn(Pen p) => p.Both.At(Stand.Ankle.X, Stand.Ankle.Y);
}

internal sealed class ShoeKind() : Footwear("Xie", typeof(Shoes), FigureRegions.Shoes)
{
    protected override Picture Icon(MethodInfo recipe)
    {
        var profile = Drawing(
            typeof(ShoeProfiles).GetMethod(recipe.Name)
                ?? throw new MissingMethodException(nameof(ShoeProfiles), recipe.Name)
        );
        var isTall = Art(profile).Bounds.Height > 280;
        return Art(p =>
            {
                if (isTall)
                    profile(p.At(-64, -14, 96));
                profile(p.Turned(isTall ? 0 : -8));
            })
            .Icon();
    }
}

internal sealed class SockKind() : Footwear("WaZi", typeof(Socks), FigureRegions.Socks)
{
    // On legs that fade out above, and the taller the stouter, so that the pair fills a square card.
    protected override Picture Icon(MethodInfo recipe)
    {
        var top = Math.Max(Art(Drawing(recipe)).Bounds.Top - 70, -900);
        var stoutness = 1 - top / 1100.0;
        return Art(p =>
            {
                var pair = p
                    .Both.At(50 * stoutness, 0, 100, -top / 200)
                    .Stretched(stoutness, 1)
                    .Inside(Box(-300, top, 300, 300));
                pair.Cel(Stand.Leg, Stand.Skin);
                foreach (var leg in pair)
                    Drawing(recipe)(leg);
                p.Fade(keptY: top + 64, goneY: top + 10);
            })
            .Icon();
    }
}

/// <summary>A recipe draws one earring that hangs from the origin, at two and a half times its size.</summary>
internal sealed class EarringKind() : Accessory("ErHuan", typeof(Earrings), FigureRegions.Earrings, lineWeight: 1.7)
{
    protected override GridBox View => new(-200, -1220, 200, -680);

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
    protected override GridBox View => new(-170, -1000, 170, -540);

    protected override Pen Worn(Pen p) => p.At(0, -792);

    protected override Picture Icon(MethodInfo recipe)
    {
        var foot = Math.Max(72, Art(Drawing(recipe)).Bounds.Bottom + 10);
        return Art(p =>
            {
                var velvet = Stand.Velvet;
                p.Cel(Sym($"0,-44 36,-48! 37,-12 50,8 74,20! 60,{foot * 0.6 + 14} 30,{foot - 2} 0,{foot + 4}"), velvet);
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
    protected override GridBox View => new(-340, -1440, 340, -560);

    protected override Pen Worn(Pen p) => p.At(0, -1100);

    protected override void Wear(Pen p, MethodInfo recipe) => Draw(recipe, front: Worn(p), back: p.Nowhere);

    protected override IEnumerable<(string, Func<Picture>)> Textures(string name, MethodInfo recipe)
    {
        yield return ($"Dress/{name}_s.png", () => Show(Art(p => Wear(p, recipe)), FigureRegions.FrontOrnament));
        if (HasBack(recipe))
            yield return ($"Dress/{name}_x.png", () => Show(Back(recipe), FigureRegions.BackOrnament));
    }

    protected override Picture Icon(MethodInfo recipe) =>
        Art(p =>
            {
                Draw(recipe, front: p.Nowhere, back: p);
                // A veil that hangs from nothing would pass for a skirt.
                if (Back(recipe).Bounds.Height > 400)
                    Stand.WigBlock(p);
                Draw(recipe, front: p, back: p.Nowhere);
            })
            .Icon();

    private static bool HasBack(MethodInfo recipe) => recipe.GetParameters().Length == 2;

    private static void Draw(MethodInfo recipe, Pen front, Pen back) =>
        recipe.Invoke(null, HasBack(recipe) ? [front, back] : [front]);

    private Artwork Back(MethodInfo recipe) => Art(p => Draw(recipe, front: p.Nowhere, back: Worn(p)));
}
