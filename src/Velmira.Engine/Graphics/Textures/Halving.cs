using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// Halves premultiplied pixels exactly, each the rounded mean of the four above it: the same bytes that Skia's linear
/// scaling gives at exactly half size, several times as fast.
/// </summary>
internal static unsafe class Halving
{
    /// <summary>Fills an area of <paramref name="half"/> from the area twice its size in <paramref name="whole"/>.</summary>
    public static void Halve(SKPixmap whole, SKPixmap half, SKRectI area)
    {
        byte* from = (byte*)whole.GetPixels();
        byte* to = (byte*)half.GetPixels();
        for (int y = area.Top; y < area.Bottom; y++)
        {
            byte* upper = from + 2 * y * whole.RowBytes + area.Left * 8;
            byte* lower = upper + whole.RowBytes;
            byte* row = to + y * half.RowBytes + area.Left * 4;
            int x = 0;
            for (int pairs = area.Width / 2; x < pairs * 2; x += 2)
                *(ulong*)(row + x * 4) = TwoPixels(upper + x * 8, lower + x * 8);
            for (; x < area.Width; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int i = x * 8 + channel;
                    row[x * 4 + channel] = (byte)((upper[i] + upper[i + 4] + lower[i] + lower[i + 4] + 2) >> 2);
                }
            }
        }
    }

    /// <summary>Two pixels made of four pixels from each of two rows.</summary>
    private static ulong TwoPixels(byte* upper, byte* lower)
    {
        var (top, bottom) = (Vector128.Load(upper), Vector128.Load(lower));
        var left = Vector128.WidenLower(top) + Vector128.WidenLower(bottom);
        var right = Vector128.WidenUpper(top) + Vector128.WidenUpper(bottom);

        // Each half of a widened vector is one pixel: add the two halves.
        var first = left + Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16();
        var second = right + Vector128.Shuffle(right.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16();
        var sums = Vector128.Create(first.AsUInt64().ToScalar(), second.AsUInt64().ToScalar()).AsUInt16();
        var means = Vector128.ShiftRightLogical(sums + Vector128.Create((ushort)2), 2);
        return Vector128.Narrow(means, means).AsUInt64().ToScalar();
    }
}
