using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Stand-ins that show a trinket in use: on icons where it would not read alone, and on contact sheets.</summary>
internal static class Stand
{
    public static readonly SKColor Skin = new(0xFFFFDFCB);

    public static readonly Drawing.Vec Ankle = (66, 1100);

    /// <summary>The leg at positive x, about its ankle.</summary>
    public static readonly Form Leg = ((Form)Drawing.Body.Torso & Box(2, -60, 300, 1300)).Moved(-Ankle.X, -Ankle.Y);

    public static readonly Form Dress = Sym(
        "0,-700 50,-730 74,-772! 156,-742! 142,-630! 154,-566 124,-480 106,-395! 210,-200 320,80 400,340! 220,390 0,404"
    );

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
