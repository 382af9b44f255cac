using System.Numerics;

namespace Velmira.Engine.Assets;

/// <summary>One asset of a bundle: its file, and how to show it when it is a picture.</summary>
/// <param name="Pivot">(0, 0) is the lower left corner.</param>
/// <param name="Border">Nine-slice borders in pixels: left, bottom, right, top.</param>
public sealed record BundleEntry(string Key, byte[] Bytes, float PixelsPerUnit, Vector2 Pivot, Vector4 Border);

/// <summary>Makes something of a bundle's file, which is lent only for the call.</summary>
public delegate T BundleFileUse<out T>(ReadOnlySpan<byte> file, BundleEntry entry);
