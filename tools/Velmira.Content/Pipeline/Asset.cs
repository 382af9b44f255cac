using System.Numerics;
using System.Text;

namespace Velmira.Content.Pipeline;

/// <summary>Something the game loads by key.</summary>
public sealed record Asset(string Key, Func<byte[]> Bytes)
{
    public Asset(string key, Picture picture)
        : this(key, picture.Encode) { }

    /// <summary>Ships beside the program and is had at once by name, instead of travelling in a bundle.</summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>Lies as a file of its own in the shipped folder, its key the path, for what the game reads by path.</summary>
    public bool IsLoose { get; init; }

    /// <summary>Assets of one bundle are downloaded together. By default, the maker's assets share one.</summary>
    public string? Bundle { get; init; }

    /// <summary>Of a sprite: 100 makes one of its pixels one pixel of the canvas.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Of a sprite: (0, 0) is its lower left corner, (1, 1) its upper right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Of a nine-slice sprite: left, bottom, right and top, in its own pixels.</summary>
    public Vector4 Border { get; init; }

    public static Asset Text(string key, Func<string> text) => new(key, () => Encoding.UTF8.GetBytes(text()));

    public static Asset FromFile(string key, string path) => new(key, () => File.ReadAllBytes(path));
}
