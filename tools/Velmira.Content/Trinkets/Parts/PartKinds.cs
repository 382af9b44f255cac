using System.Reflection;
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>A design part: one sprite at 100 pixels a unit, which the editor places at the scale of its kind.</summary>
internal class Part(string type, Type book, double lineWeight, double size = 100) : Kind("DIY_" + type, book)
{
    /// <summary>How the part first lands on the dress of the contact sheets.</summary>
    public (double Y, double Size) Landing { get; init; } = (0, 60);

    protected virtual void Draw(Pen p, MethodInfo recipe) => Drawing(recipe)(p);

    protected virtual void DrawOnDress(Pen p, MethodInfo recipe)
    {
        Stand.PlainDress(p);
        Draw(Landed(p), recipe);
    }

    protected Pen Landed(Pen p) => p.At(0, Landing.Y, Landing.Size).Sized(size);

    protected Artwork Art(Action<Pen> draw) => new(lineWeight, p => draw(p.Sized(size)));

    protected override IEnumerable<(string, Func<Picture>)> Textures(string name, MethodInfo recipe) =>
        [($"Diy/{name}.png", () => Art(p => Draw(p, recipe)).Sprite())];

    protected override Picture Icon(MethodInfo recipe) => Art(p => Draw(p, recipe)).Icon();

    protected override Picture InUse(string name, MethodInfo recipe) =>
        new Artwork(lineWeight * Landing.Size / 100, p => DrawOnDress(Stand.Figure(p), recipe)).Framed(
            new SKRect(-560, -880, 560, 720),
            420,
            600
        );

    /// <summary>A mounted square of cloth, to show a part that has no shape of its own.</summary>
    protected static void Swatch(Pen p, double half, SKColor ground, Action<Pen> print)
    {
        var cloth = Box(-100, -100, 100, 100, 26).Scaled(half / 100);
        p.Cel(cloth.Grown(half * 0.07), White);
        p.Fill(cloth, ground);
        print(p.Inside(cloth));
        p.Fill(cloth.Rim(half * 0.018), Ink.Sheer(0.35));
    }
}

/// <summary>All-over cloth, cut to a square.</summary>
internal sealed class ClothPart() : Part("HuaWen", typeof(Cloths), lineWeight: 3.4)
{
    private const double Half = Weaves.ClothHalf;

    protected override void Draw(Pen p, MethodInfo recipe) =>
        base.Draw(p.Inside(Box(-Half, -Half, Half, Half)), recipe);

    protected override void DrawOnDress(Pen p, MethodInfo recipe)
    {
        Stand.PlainDress(p);
        Draw(p.Inside(Stand.Dress).At(0, -100, 90), recipe);
    }

    protected override Picture Icon(MethodInfo recipe) => Art(p => Swatch(p, 170, Cream, Drawing(recipe))).Icon();
}

/// <summary>
/// A placed picture. A border print is a long strip, which a card would show as a thread; its icon lays the strip
/// across a square of cloth instead.
/// </summary>
internal sealed class PrintPart() : Part("HuaWen", typeof(Prints), lineWeight: 5.5, size: Size)
{
    private const double Size = 400;

    protected override Picture Icon(MethodInfo recipe)
    {
        var bounds = Art(p => Draw(p, recipe)).Bounds;
        if (bounds.Width < bounds.Height * 2)
            return base.Icon(recipe);
        double toRecipe = 100 / Size;
        double half = bounds.Width * toRecipe * 0.5;
        double middle = bounds.MidY * toRecipe;
        return Art(p => Swatch(p, half, Cream, cloth => Draw(cloth.At(0, -middle), recipe))).Icon();
    }
}

/// <summary>Lace lies behind the garment. Its icon is a close look at the middle of it, on a ground that shows it.</summary>
internal sealed class LacePart() : Part("LeiSi", typeof(Laces), lineWeight: 3.2)
{
    private static readonly SKColor Ground = new(0xFFC99BCB);

    protected override void DrawOnDress(Pen p, MethodInfo recipe)
    {
        var hem = Art(Drawing(recipe)).Bounds.Bottom;
        Draw(p.At(0, 540 - hem * 0.68, 68), recipe);
        Stand.PlainDress(p);
    }

    protected override Picture Icon(MethodInfo recipe)
    {
        var bounds = Art(Drawing(recipe)).Bounds;
        var half = Math.Clamp(bounds.Height * 0.4, 170, 250);
        var middle = bounds.Width > bounds.Height * 2 ? bounds.Bottom - half * 0.85 : bounds.MidY;
        return Art(p => Swatch(p, half, Ground, cloth => Draw(cloth.At(0, -middle), recipe))).Icon();
    }
}

/// <summary>A recipe draws the finished edge and returns the hole, which the editor knows by its pure green.</summary>
internal sealed class HollowOutPart() : Part("LouKong", typeof(HollowOuts), lineWeight: 8, size: 380)
{
    protected override void Draw(Pen p, MethodInfo recipe) => Cut(p, recipe, new SKColor(0xFF00FF00));

    protected override void DrawOnDress(Pen p, MethodInfo recipe)
    {
        Stand.PlainDress(p);
        Cut(p.At(0, -100, 30).Sized(380), recipe, Stand.Skin);
    }

    protected override Picture Icon(MethodInfo recipe) =>
        Art(p =>
            {
                var hole = Cut(p, recipe, new SKColor(0xFFE79BC0));
                p.Shade(hole - hole.Moved(7, 9));
            })
            .Icon();

    private static Form Cut(Pen p, MethodInfo recipe, SKColor seenThrough)
    {
        var hole = recipe.CreateDelegate<Func<Pen, Form>>()(p);
        p.Fill(hole.Rim(4), White.Contour).Fill(hole, seenThrough);
        return hole;
    }
}

/// <summary>A recipe draws one fastening of radius 100; the part is a column of four, and its icon shows two.</summary>
internal sealed class ButtonPart() : Part("ShiPin_KouZi", typeof(Buttons), lineWeight: 2.6)
{
    protected override void Draw(Pen p, MethodInfo recipe)
    {
        foreach (var button in p.Row(4, 0, 72).Sized(22))
            base.Draw(button, recipe);
    }

    protected override Picture Icon(MethodInfo recipe) => Art(p => base.Draw(p.Row(2, 0, 80).Sized(36), recipe)).Icon();
}

/// <summary>A whole trimming is too slender for a card, so its icon is two cuttings.</summary>
internal sealed class TrimPart() : Part("ShiPin_HuaBian", typeof(Trims), lineWeight: 3)
{
    protected override Picture Icon(MethodInfo recipe) =>
        Art(p => Draw(p.Turned(-12).Row(2, 0, 128).Inside(Box(-136, -200, 136, 200)), recipe)).Icon();
}

/// <summary>The icon closes the gap that the body leaves between the pair.</summary>
internal sealed class SleevePart() : Part("ShiPin_XiuZi", typeof(Sleeves), lineWeight: 3)
{
    protected override Picture Icon(MethodInfo recipe)
    {
        var stoutness = Art(Drawing(recipe)).Bounds.Height > 500 ? 1.5 : 1;
        return Art(p =>
                Draw(
                    p.Stretched(stoutness, 1).Both.At(76, 0, 100, 16).At(-162, 694).Inside(Box(0, -900, 900, 300)),
                    recipe
                )
            )
            .Icon();
    }
}
