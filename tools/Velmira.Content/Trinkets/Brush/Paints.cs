/*
 * Keeps the named paints as opaque ARGB colours and derives further tones from them by arithmetic
 * on red, green and blue. Shadow multiplies a paint by a tint chosen from its hue, Contour builds
 * on two rounds of Shadow, and Pale is a mix towards White. Each tone is a new colour, so the
 * shared fields stay as they are, and alpha is carried over from the paint except in Sheer, which
 * scales it.
 */
namespace Velmira.Content.Trinkets;

/// <summary>The paint box of accessories and design parts, and the tones that cel shading derives from a paint.</summary>
internal static class Paints
{
    public static readonly SKColor White = new(0xFFFFFDFB);
    public static readonly SKColor Cream = new(0xFFFFF2DF);
    public static readonly SKColor Blush = new(0xFFFFD3DD);
    public static readonly SKColor Pink = new(0xFFFF96B0);
    public static readonly SKColor Fuchsia = new(0xFFFF5C9E);
    public static readonly SKColor Coral = new(0xFFFF8C78);
    public static readonly SKColor Red = new(0xFFEE4058);
    public static readonly SKColor Wine = new(0xFFA62E52);
    public static readonly SKColor Orange = new(0xFFFF9F45);
    public static readonly SKColor Yellow = new(0xFFFFE066);
    public static readonly SKColor Gold = new(0xFFFECB70);
    public static readonly SKColor Straw = new(0xFFF5D9A4);
    public static readonly SKColor Tan = new(0xFFD99C62);
    public static readonly SKColor Brown = new(0xFF96593F);
    public static readonly SKColor Olive = new(0xFF97A56C);
    public static readonly SKColor Lime = new(0xFFBDE86A);
    public static readonly SKColor Green = new(0xFF72C99A);
    public static readonly SKColor Emerald = new(0xFF27A57F);
    public static readonly SKColor Mint = new(0xFFA5E8D8);
    public static readonly SKColor Turquoise = new(0xFF47CCD0);
    public static readonly SKColor Sky = new(0xFF9CDAFF);
    public static readonly SKColor Ice = new(0xFFDDF2FF);
    public static readonly SKColor Denim = new(0xFF7099D0);
    public static readonly SKColor Blue = new(0xFF4A7DE8);
    public static readonly SKColor Navy = new(0xFF3C4A86);
    public static readonly SKColor Lilac = new(0xFFD2AEF8);
    public static readonly SKColor Violet = new(0xFF9C62DC);
    public static readonly SKColor Silver = new(0xFFE0E3F0);
    public static readonly SKColor Grey = new(0xFF9C9AAE);
    public static readonly SKColor Black = new(0xFF403850);
    public static readonly SKColor Ink = new(0xFF42203F);

    /// <summary>
    /// Shadow's first two cases need a channel gap as well as a hue, so near-neutral paints fall
    /// through to plum: a pure grey has hue 0 but no red above its green. Yellow (255, 224, 102)
    /// has a hue of about 48 and 153 more red than blue, so it is multiplied by (236, 196, 172) and
    /// becomes (236, 172, 68).
    /// </summary>
    extension(SKColor paint)
    {
        /// <summary>Shadows lean to plum, but stay warm on yellows and pinks, which plum would muddy.</summary>
        public SKColor Shadow =>
            paint.Times(
                paint.Hue switch
                {
                    > 15 and < 70 when paint.Red - paint.Blue > 50 => new SKColor(236, 196, 172),
                    <= 15 or > 320 when paint.Red - paint.Green > 16 => new SKColor(234, 190, 210),
                    _ => new SKColor(218, 204, 230),
                }
            );

        // The second Shadow picks its tint afresh from the already shaded colour, so it may take
        // another case than the first.
        public SKColor Contour => paint.Shadow.Shadow.Mixed(Ink, 0.34).Times(new SKColor(232, 222, 228));

        public SKColor Pale => paint.Mixed(White, 0.45);

        // Amount 0 keeps the paint and 1 gives the other colour; keep to that range, since beyond
        // it the result may not fit a byte. The other colour's alpha is ignored.
        public SKColor Mixed(SKColor other, double amount) =>
            new(
                (byte)double.Lerp(paint.Red, other.Red, amount),
                (byte)double.Lerp(paint.Green, other.Green, amount),
                (byte)double.Lerp(paint.Blue, other.Blue, amount),
                paint.Alpha
            );

        // Repeated calls multiply: 0.5 twice on an opaque paint gives alpha 127, then 63.
        public SKColor Sheer(double opacity) => paint.WithAlpha((byte)(paint.Alpha * opacity));

        // The weights add up to 1, so the result runs from 0 for black to 1 for white, whatever
        // the alpha.
        public double Lightness => (0.299 * paint.Red + 0.587 * paint.Green + 0.114 * paint.Blue) / 255;

        // A factor of 255 keeps a channel and a lower one darkens it, so no channel ever rises.
        // Fractions are cut off.
        private SKColor Times(SKColor other) =>
            new(
                (byte)(paint.Red * other.Red / 255),
                (byte)(paint.Green * other.Green / 255),
                (byte)(paint.Blue * other.Blue / 255),
                paint.Alpha
            );
    }
}
