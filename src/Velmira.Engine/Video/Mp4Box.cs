/*
 * Reads the nested boxes of an MP4 file in place, as slices of the same memory. All walks the
 * boxes lazily, Find and the indexer take the first of a type, and Int and Text read four bytes at
 * an offset in the contents. Damaged data throws InvalidDataException, but only once the walk
 * reaches it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Velmira.Engine.Video;

/// <summary>The contents of one box of an MP4 file: big-endian fields, or further boxes.</summary>
internal readonly record struct Mp4Box(ReadOnlyMemory<byte> Contents)
{
    private const int HeaderSize = 8;

    public Mp4Box this[string type] => Find(type) ?? throw new InvalidDataException($"The '{type}' box is missing.");

    /// <summary>
    /// The cast to a nullable makes a missing box null instead of an empty one.
    /// </summary>
    public Mp4Box? Find(string type) => All(type).Cast<Mp4Box?>().FirstOrDefault();

    public IEnumerable<Mp4Box> All(string type)
    {
        for (int start = 0; start + HeaderSize <= Contents.Length; )
        {
            // A size of 1 announces a 64-bit size after the type; 0 means "to the end of the file".
            int size = Int(start);
            int header = size == 1 ? HeaderSize + 8 : HeaderSize;
            size = size switch
            {
                0 => Contents.Length - start,
                1 => Int(start + HeaderSize + 4),
                _ => size,
            };
            // Also catches negative sizes, and ensures that start moves on by at least a header,
            // so the loop ends.
            if (size < header || size > Contents.Length - start)
                throw new InvalidDataException("A box runs past its container.");
            if (Text(start + 4) == type)
                yield return new Mp4Box(Contents.Slice(start + header, size - header));
            start += size;
        }
    }

    public int Int(int offset) => BinaryPrimitives.ReadInt32BigEndian(Field(offset));

    public string Text(int offset) => Encoding.ASCII.GetString(Field(offset));

    private ReadOnlySpan<byte> Field(int offset) =>
        offset >= 0 && offset <= Contents.Length - 4
            ? Contents.Span.Slice(offset, 4)
            : throw new InvalidDataException("A box is cut short.");
}
