using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Drawing;

/// <summary>The character's landmarks and outlines in the rest pose. One-sided ones are those at positive x.</summary>
public static class Body
{
    public const double Crown = -1160;
    public const double Eyes = -980;
    public const double Chin = -840;
    public const double Shoulders = -730;
    public const double Bust = -560;
    public const double Waist = -395;
    public const double Hips = -130;
    public const double Crotch = 0;
    public const double Knees = 550;
    public const double Ankles = 1100;
    public const double Soles = 1240;

    /// <summary>The canvas that every garment lies on.</summary>
    public static readonly Box GarmentCanvas = new(-700, -840, 700, 1260);

    public static readonly Curve Head = Symmetric("0,-180 78,-160 118,-98 123,-25 117,28 101,68 65,105 23,132 0,139")
        .Moved(0, Eyes);

    /// <summary>From the neck over the shoulder, down the side and the leg, round the foot and up to the crotch.</summary>
    public static readonly Knots Side =
        "41,-900! 35,-838 40,-798 68,-772 118,-751 152,-740! 150,-660 138,-628! 150,-572 145,-526 122,-482 101,-415 "
        + "102,-375 130,-298 176,-208 204,-110 210,-5 197,160 167,350 141,485 135,560 141,645 143,730 119,895 93,1040 "
        + "93,1098 91,1130 98,1184 91,1220 66,1240 42,1224 34,1188 39,1132 35,1094 40,1035 32,880 21,735 31,625 25,552 "
        + "26,470 16,280 8,100 8,25 0,0!";

    /// <summary>Neck, trunk and legs.</summary>
    public static readonly Curve Torso = Symmetric((Knots)"0,-900!" + Side);

    /// <summary>The arm's landmarks are given before <see cref="Bend"/>, as are those of sleeves.</summary>
    public static readonly Knots ArmOuter =
        "128,-748 172,-727 199,-684 224,-602 268,-497 306,-412 347,-342 389,-248 436,-134";

    public static readonly Knots ArmInner = "398,-103 335,-198 288,-285 260,-358 212,-447 165,-548 138,-628";

    public static readonly Knots Hand = OnHand(
        "21,-6 23,14 33,46 40,82 44,118 47,146 46,164 38,156 32,128 26,104! 25,142 21,178 15,198 9,187 11,152 10,116! "
            + "6,156 -1,192 -9,209 -13,195 -8,156 -7,116! -12,150 -22,180 -31,191 -33,177 -25,142 -23,102 -24,78! "
            + "-31,100 -35,126 -43,139 -48,126 -46,90 -40,55 -25,16 -21,-8"
    );

    /// <summary>The whole arm and hand, already bent.</summary>
    public static readonly Curve Arm = Loop(
            ArmOuter[..1].Cornered + ArmOuter[1..] + Hand + ArmInner[..^1] + "138,-628! 116,-690"
        )
        .Map(Bend);

    /// <summary>Draws the elbow a little towards the body, which softens the straight arm.</summary>
    public static Vec Bend(Vec point) =>
        point with
        {
            X = point.X - Math.CopySign(17, point.X) * Math.Exp(-Math.Pow((point.Y + 385) / 170, 2)),
        };

    /// <summary>Puts landmarks given about the wrist, fingers down, on the hand.</summary>
    public static Knots OnHand(Knots knots) =>
        knots.Map(p => new Vec(459, -42) + new Vec(p.X * (1 - 0.1 * Math.Max(0, p.Y) / 200), p.Y * 0.93).Rotated(-27));
}
