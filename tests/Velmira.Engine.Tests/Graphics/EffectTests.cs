/*
 * Plays particles and video in the headless engine and checks the pixels at chosen times. The
 * videos are built in memory: Jpeg encodes the frames, Mp4 wraps them in nested boxes made by Box
 * and Ints, and Play writes the bytes to a file and starts a player on it.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Velmira.Engine.Particles;
using Velmira.Engine.Video;

namespace Velmira.Engine.Tests;

public sealed class EffectTests : DrawingTest
{
    [Fact]
    public void A_burst_flies_shows_and_dies()
    {
        var emitter = new SceneObject("Burst").Add<ParticleEmitter>();
        emitter.Style = new()
        {
            Shapes = [ParticleShape.Square],
            Colors = [Red],
            Burst = 3,
            Size = 2,
            Direction = 90,
            Speed = 6,
        };
        emitter.Play();
        Host.Run(0.5f);
        // Half a second at speed 6 straight up brings the squares to y 3. Being 2 wide, they span
        // 2 to 4 and have left the centre.
        Assert.Equal([Red, Color.Clear], [At(0, 3), At(0, 0)]);
        Host.Run(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_video_shows_its_frames_in_time_and_reports_each_end()
    {
        var player = Play(Mp4(Jpeg(Red), Jpeg(Blue)));
        int ends = 0;
        player.Ended += () => ends++;
        Assert.Equal(-1, player.Frame);

        Host.Run(0.3f);
        // Two frames share one second, so 0.3 falls in the first and 0.8 in the second. JPEG loses
        // a little colour, hence a bound instead of an exact match.
        Assert.True(player.Picture!.ReadPixels()[4, 4].R > 0.9f);
        Host.Run(0.5f);
        Assert.True(player.Picture.ReadPixels()[4, 4].B > 0.9f);
        Host.Run(1.5f);
        // At 2.3 seconds the one-second clip has ended twice, so it starts over by itself.
        Assert.Equal(2, ends);
    }

    [Fact]
    public void Another_codec_or_a_cut_file_is_a_logged_error()
    {
        // The first file holds a frame that is no JPEG. The second lacks its last 20 bytes, which
        // are exactly the stco box: 8 of header and three numbers of 4.
        foreach (byte[] file in new[] { Mp4([0, 0, 0, 1]), Mp4(Jpeg(Red))[..^20] })
        {
            var player = Play(file);
            Host.Step(3);
            Assert.False(player.IsPlaying);
            // Taking the errors also clears them, or they would fail the test when it is disposed.
            Assert.Contains("cannot be played", Assert.Single(TakeErrors()));
        }
    }

    private VideoPlayer Play(byte[] file)
    {
        // The space and # go into the address unescaped, so the player must take them as part of
        // the path.
        string path = Path.Combine(Host.DataFolder, "clip #1.mp4");
        File.WriteAllBytes(path, file);
        var player = new SceneObject("Video").Add(new VideoPlayer { Url = "file://" + path });
        player.Play();
        return player;
    }

    private static byte[] Jpeg(Color color) =>
        Paint(8, 8, (_, _) => color).ImageFor(1).Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();

    /// <summary>One second of video, its frames in one chunk.</summary>
    private static byte[] Mp4(params byte[][] frames)
    {
        // The sample tables give the length of each frame, put all of them in one chunk, and place
        // that chunk at byte 8. This holds only while mdat is the first box, its data following
        // its header of 8 bytes.
        byte[] table = Box(
            "stbl",
            Box("stsz", Ints([0, 0, frames.Length, .. frames.Select(frame => frame.Length)])),
            Box("stsc", Ints(0, 1, 1, frames.Length, 1)),
            Box("stco", Ints(0, 1, 8))
        );
        byte[] handler = Box("hdlr", Ints(0, 0), "vide"u8.ToArray());
        // 600 units to the second and a length of 600 units make the one second.
        byte[] media = Box("mdia", Box("mdhd", Ints(0, 0, 0, 600, 600)), handler, Box("minf", table));
        return [.. Box("mdat", frames), .. Box("moov", Box("trak", media))];
    }

    /// <summary>
    /// The length in front counts itself and the type, hence the 8.
    /// </summary>
    private static byte[] Box(string type, params byte[][] parts) =>
        [
            .. Ints(8 + parts.Sum(part => part.Length)),
            .. Encoding.ASCII.GetBytes(type),
            .. parts.SelectMany(part => part),
        ];

    /// <summary>
    /// MP4 numbers are big-endian, so the bytes are swapped from the little-endian order of the
    /// machine.
    /// </summary>
    private static byte[] Ints(params int[] values) =>
        [.. values.SelectMany(value => BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(value)))];
}
