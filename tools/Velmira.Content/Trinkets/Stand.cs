using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Stand-ins that show a trinket in use: on icons where it would not read alone, and on contact sheets.</summary>
internal static class Stand
{
    public static readonly SKColor Skin = new(0xFFFFDFCB);

    public static readonly SKColor Velvet = Violet.Mixed(Wine, 0.3).Mixed(White, 0.3);

    public static readonly Drawing.Vec Ankle = (66, 1100);

    /// <summary>The leg at positive x, about its ankle.</summary>
    public static readonly Form Leg = ((Form)Drawing.Body.Torso & Box(2, -60, 300, 1300)).Moved(-Ankle.X, -Ankle.Y);

    public static readonly Form Dress = Sym(
        "0,-700 50,-730 74,-772! 156,-742! 142,-630! 154,-566 124,-480 106,-395! 210,-200 320,80 400,340! 220,390 0,404"
    );

    /// <summary>A faceless head and shoulders, about the hairline.</summary>
    public static void WigBlock(Pen p)
    {
        p.Cel(Sym("0,200 44,200! 50,320 170,380! 110,500 0,540"), Velvet);
        p.Cel(Sym("0,-90 110,-50 140,80 96,210 0,262"), Velvet);
    }

    public static Pen Figure(Pen p)
    {
        p.Both.Cel(Drawing.Body.Arm, Skin);
        p.Cel(Drawing.Body.Torso, Skin);
        return p;
    }

    public static void PlainDress(Pen p)
    {
        p.Cel(Dress, White).Both.Fold("30,-380 70,0 100,400", 22).Fold("80,-370 190,0 270,380", 22);
    }
}
