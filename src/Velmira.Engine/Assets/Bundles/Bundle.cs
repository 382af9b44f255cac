using System.Numerics;
using System.Text;

namespace Velmira.Engine.Assets;

/// <summary>
/// An open bundle file: a prefix that readers skip, an index of keys, then the assets one after another. Only the
/// index is held in memory. Any thread may read.
/// </summary>
public sealed class Bundle : IDisposable
{
    public const int PrefixLength = 467;
    private const uint Signature = 0x31424C56;

    private static readonly Lock LendingGate = new();
    private static byte[] lent = [];

    private readonly FileStream file;
    private readonly Dictionary<string, Place> index = [];
    private readonly long dataStart;

    private Bundle(FileStream file)
    {
        this.file = file;
        file.Position = PrefixLength;
        using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
        if (reader.ReadUInt32() != Signature)
            throw new InvalidDataException($"{file.Name} is not a bundle.");

        Name = reader.ReadString();
        long dataLength = 0;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var key = reader.ReadString();
            index[key] = new Place(
                dataLength,
                reader.ReadUInt32(),
                reader.ReadSingle(),
                new Vector2(reader.ReadSingle(), reader.ReadSingle()),
                new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle())
            );
            dataLength += index[key].Length;
        }
        dataStart = file.Position;
        if (dataStart + dataLength != file.Length)
            throw new InvalidDataException($"{file.Name} is not as long as its index says.");
    }

    public string Name { get; }
    public IEnumerable<string> Keys => index.Keys;

    /// <exception cref="IOException">The file cannot be read, or ends too soon.</exception>
    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    public static Bundle Open(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return new Bundle(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public static byte[] Write(string name, IReadOnlyCollection<BundleEntry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Encoding.ASCII.GetBytes("Velmira asset bundle".PadRight(PrefixLength)));
        writer.Write(Signature);
        writer.Write(name);
        writer.Write(entries.Count);
        foreach (var (key, bytes, pixelsPerUnit, pivot, border) in entries)
        {
            writer.Write(key);
            writer.Write(bytes.Length);
            foreach (var number in (float[])[pixelsPerUnit, pivot.X, pivot.Y, border.X, border.Y, border.Z, border.W])
                writer.Write(number);
        }
        foreach (var entry in entries)
            writer.Write(entry.Bytes);
        return stream.ToArray();
    }

    public BundleEntry Read(string key)
    {
        var place = Find(key);
        var bytes = new byte[place.Length];
        ReadAt(place, bytes);
        return new BundleEntry(key, bytes, place.PixelsPerUnit, place.Pivot, place.Border);
    }

    /// <summary>
    /// Hands a key's file to <paramref name="use"/> in a buffer that is used again afterwards, for a file that is copied
    /// or decoded at once: pictures read one after another then leave no large garbage behind them. One buffer serves
    /// every bundle, so <paramref name="use"/> should be quick.
    /// </summary>
    /// <param name="use">Takes the file and its entry, whose <see cref="BundleEntry.Bytes"/> is empty.</param>
    public T Lend<T>(string key, BundleFileUse<T> use)
    {
        var place = Find(key);
        lock (LendingGate)
        {
            if (lent.Length < place.Length)
                lent = new byte[Math.Max(place.Length, 2L * lent.Length)];
            var bytes = lent.AsSpan(0, (int)place.Length);
            ReadAt(place, bytes);
            return use(bytes, new BundleEntry(key, [], place.PixelsPerUnit, place.Pivot, place.Border));
        }
    }

    /// <summary>Closes the file. What was read from it stays usable.</summary>
    public void Dispose()
    {
        lock (file)
            file.Dispose();
    }

    private Place Find(string key) =>
        index.TryGetValue(key, out var place)
            ? place
            : throw new KeyNotFoundException($"The bundle {Name} holds no \"{key}\".");

    private void ReadAt(Place place, Span<byte> bytes)
    {
        lock (file)
        {
            file.Position = dataStart + place.Offset;
            file.ReadExactly(bytes);
        }
    }

    private readonly record struct Place(long Offset, uint Length, float PixelsPerUnit, Vector2 Pivot, Vector4 Border);
}
