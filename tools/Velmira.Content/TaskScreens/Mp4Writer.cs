/*
 * Assembles an MP4 file in memory from nested boxes, each with its length and a four-letter type
 * in front. Write puts the file type first, then the movie box that describes the track, then the
 * JPEGs end to end as one block of data. Movie builds the description from the inside out, with
 * the small helpers turning numbers and text into big-endian bytes. The order and width of the
 * fields are fixed by the format, so none can be dropped or moved.
 */
using System.Buffers.Binary;
using System.Text;

namespace Velmira.Content.TaskScreens;

/// <summary>Writes an MP4 file whose one video track is a series of JPEG pictures at a steady rate.</summary>
internal static class Mp4Writer
{
    private static readonly byte[] Identity = Matrix();

    public static byte[] Write(IReadOnlyList<byte[]> frames, int framesPerSecond, int width, int height)
    {
        var ftyp = Box("ftyp", Ascii("isom"), Int(512), Ascii("isom"), Ascii("mp41"));
        // The chunk offset depends on the size of the movie box, which does not depend on the offset.
        var moov = Movie(frames, framesPerSecond, width, height, chunkOffset: 0);
        // The 8 is the length and type that stand before the picture data, so the offset points at
        // the first JPEG's first byte.
        int offset = ftyp.Length + moov.Length + 8;
        // The second pass has the same length as the first, because the offset takes four bytes
        // whatever its value.
        moov = Movie(frames, framesPerSecond, width, height, offset);
        return [.. ftyp, .. moov, .. Box("mdat", [.. frames.SelectMany(frame => frame)])];
    }

    private static byte[] Movie(IReadOnlyList<byte[]> frames, int fps, int width, int height, int chunkOffset)
    {
        int count = frames.Count;
        var sampleEntry = Box(
            "jpeg",
            new byte[6],
            Short(1),
            new byte[16],
            Short(width),
            Short(height),
            Int(0x00480000),
            Int(0x00480000),
            Int(0),
            Short(1),
            new byte[32],
            Short(24),
            Short(-1)
        );
        // All pictures form a single chunk, and each lasts one tick. Only their sizes differ, so
        // the size table has an entry per picture, in the order in which they are stored.
        var table = Box(
            "stbl",
            Box("stsd", Int(0), Int(1), sampleEntry),
            Box("stts", Int(0), Int(1), Int(count), Int(1)),
            Box("stsc", Int(0), Int(1), Int(1), Int(count), Int(1)),
            Box("stsz", Int(0), Int(0), Int(count), [.. frames.SelectMany(frame => Int(frame.Length))]),
            Box("stco", Int(0), Int(1), Int(chunkOffset))
        );
        // The media clock ticks once per frame: its rate is the frame rate and its duration is the
        // frame count.
        var media = Box(
            "mdia",
            Box("mdhd", Int(0), Int(0), Int(0), Int(fps), Int(count), Short(0x55C4), Short(0)),
            Box("hdlr", Int(0), Int(0), Ascii("vide"), new byte[12], Ascii("Video\0")),
            Box(
                "minf",
                Box("vmhd", Int(1), new byte[8]),
                Box("dinf", Box("dref", Int(0), Int(1), Box("url ", Int(1)))),
                table
            )
        );
        // The movie and track headers count in thousandths of a second instead: 36 frames at 12
        // per second give 3000. The division drops any remainder.
        int milliseconds = count * 1000 / fps;
        var track = Box(
            "trak",
            Box(
                "tkhd",
                Int(3),
                Int(0),
                Int(0),
                Int(1),
                Int(0),
                Int(milliseconds),
                new byte[8],
                Short(0),
                Short(0),
                Short(0),
                Short(0),
                Identity,
                Int(width << 16),
                Int(height << 16)
            ),
            media
        );
        var header = Box(
            "mvhd",
            Int(0),
            Int(0),
            Int(0),
            Int(1000),
            Int(milliseconds),
            Int(0x00010000),
            Short(0x0100),
            new byte[10],
            Identity,
            new byte[24],
            Int(2)
        );
        return Box("moov", header, track);
    }

    /// <summary>
    /// The length counts its own four bytes and the four of the type, hence the 8.
    /// </summary>
    private static byte[] Box(string type, params byte[][] parts)
    {
        byte[] body = [.. parts.SelectMany(part => part)];
        return [.. Int(body.Length + 8), .. Ascii(type), .. body];
    }

    /// <summary>
    /// An identity transform. The first two columns are 16.16 fixed point, where 0x00010000 is one;
    /// the last is 2.30, where one is 0x40000000.
    /// </summary>
    private static byte[] Matrix() =>
        [
            .. Int(0x00010000),
            .. Int(0),
            .. Int(0),
            .. Int(0),
            .. Int(0x00010000),
            .. Int(0),
            .. Int(0),
            .. Int(0),
            .. Int(0x40000000),
        ];

    private static byte[] Int(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Keeps the low 16 bits, so -1 is written as two bytes of 0xFF.
    /// </summary>
    private static byte[] Short(int value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteInt16BigEndian(bytes, (short)value);
        return bytes;
    }

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
