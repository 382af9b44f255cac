using SkiaSharp;

namespace Velmira.Engine;

/// <summary>A colour with straight channels from 0 to 255, as a mesh vertex carries it.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Each channel clamped to 0..1, times 255, rounded to the nearest with halves to even.</summary>
    public static ByteColor From(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    internal SKColor ToSkia() => new(R, G, B, A);

    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
