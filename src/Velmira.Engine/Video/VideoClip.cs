/*
 * Reads the first video track of an MP4 file into a list of JPEG frames and a duration. Read finds
 * the track through Mp4Box, and ReadFrames works out from its tables where the frames lie. The
 * frames are views into the given array, not copies, so it must not be changed while the clip is
 * in use.
 */
namespace Velmira.Engine.Video;

/// <summary>An MP4 file whose video track is a series of JPEG pictures at a steady rate.</summary>
public sealed class VideoClip
{
    private VideoClip(List<ReadOnlyMemory<byte>> frames, float duration) => (Frames, Duration) = (frames, duration);

    public IReadOnlyList<ReadOnlyMemory<byte>> Frames { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <exception cref="InvalidDataException">The file is damaged, or holds another kind of video.</exception>
    public static VideoClip Read(byte[] file)
    {
        foreach (var track in new Mp4Box(file)["moov"].All("trak"))
        {
            var media = track["mdia"];
            if (media["hdlr"].Text(8) != "vide")
                continue;

            var frames = ReadFrames(file, media["minf"]["stbl"]);
            var header = media["mdhd"];
            // Version 1 of this header has 64-bit times, which move the later fields. Either way
            // it is length over time scale: 3000 / 600 is 5 seconds.
            bool wide = header.Contents.Span is [1, ..];
            float duration = (float)header.Int(wide ? 28 : 16) / header.Int(wide ? 20 : 12);
            if (frames.Count == 0 || !float.IsFinite(duration) || duration <= 0)
                throw new InvalidDataException("The video is empty.");
            return new VideoClip(frames, duration);
        }
        throw new InvalidDataException("The file has no video track.");
    }

    /// <summary>Frames lie back to back in chunks; a table of runs says how many each chunk holds.</summary>
    private static List<ReadOnlyMemory<byte>> ReadFrames(byte[] file, Mp4Box table)
    {
        var (sizes, chunks, runs) = (table["stsz"], table["stco"], table["stsc"]);
        List<ReadOnlyMemory<byte>> frames = [];
        int run = 0;
        for (int chunk = 0; chunk < chunks.Int(4); chunk++)
        {
            // Runs name their first chunk counting from 1. If the second run starts at chunk 4, it
            // takes over when the index here is 3.
            if (run + 1 < runs.Int(4) && runs.Int(8 + (run + 1) * 12) == chunk + 1)
                run++;

            int offset = chunks.Int(8 + chunk * 4);
            for (int i = 0; i < runs.Int(12 + run * 12) && frames.Count < sizes.Int(8); i++)
            {
                // A common size other than 0 holds for every frame; otherwise the table has one
                // entry per frame.
                int size = sizes.Int(4) != 0 ? sizes.Int(4) : sizes.Int(12 + frames.Count * 4);
                if (offset < 0 || size < 0 || size > file.Length - offset)
                    throw new InvalidDataException("A frame lies outside the file.");
                var frame = file.AsMemory(offset, size);
                // These two bytes open every JPEG picture.
                if (frame.Span is not [0xFF, 0xD8, ..])
                    throw new InvalidDataException("Only videos of JPEG frames can be played.");
                frames.Add(frame);
                offset += size;
            }
        }
        return frames;
    }
}
