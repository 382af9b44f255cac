/*
 * Keeps a recipe for each sound in a table and records them all into a folder, in parallel.
 * RecordAll runs each recipe to get a tape, turns it into WAV bytes and passes them to Save, which
 * writes them as they are or pipes them through the lame encoder. A failed encoding reaches the
 * caller inside an AggregateException, which the main program reports as content faults.
 */
using System.Diagnostics;
using static Velmira.Content.Sound.Instruments;

namespace Velmira.Content.Sound;

/// <summary>Synthesises every sound of the game. The files are kept in content/audio, as the mp3 ones need "lame".</summary>
public static class SoundStudio
{
    /// <summary>
    /// Shared target levels for Tape.Level. Recipes state their own as offsets, such as Click - 2 =
    /// -25, so changing one of these moves its whole group.
    /// </summary>
    private const double Click = -23;
    private const double Jingle = -18;

    /// <summary>
    /// The key is the file name, and its extension selects the format. The values are functions, so
    /// nothing is synthesised until RecordAll calls them. Within a recipe, reverb comes after the
    /// notes and Level comes last, so that it measures the finished mix. Start times are in seconds
    /// and have to match the phrases by hand: in LevelUp three notes of 0.11 seconds end at 0.33,
    /// where the bass enters, and two chords of 0.33 more lead to the final chord at 0.99, just
    /// before the music box run at 1.
    /// </summary>
    private static readonly Dictionary<string, Func<Tape>> Sounds = new()
    {
        ["btnClick_Normal.wav"] = () => new Tape(0.14).Add(0, Blip(480, 900, 0.1)).Level(Click),
        ["btnClick_DIY.mp3"] = () =>
            new Tape(0.2)
                .Add(0, Hiss(3200, 4800, 0.04), 0.6)
                .Add(0.05, Hiss(4600, 3000, 0.05), 0.6)
                .Add(0.05, Blip(1500, 1250, 0.06), 0.4)
                .Level(Click - 2),
        ["btnClick_DIY2.wav"] = () => new Tape(0.4).Play(Marimba, "C5 G5", 0.07).Level(Click),
        ["btnClick_FirstMenu.wav"] = () =>
            new Tape(0.35).Play(Marimba, "F5+A5", 0.05).Add(0, Blip(300, 520, 0.08), 0.8).Level(Click),
        ["btnClick_SecondMenu.wav"] = () => new Tape(0.25).Play(Marimba, "C6", 0.01).Level(Click - 1),
        ["UIPopup.wav"] = () =>
            new Tape(0.4)
                .Add(0, Hiss(700, 2600, 0.16, 0.1), 0.5)
                .Add(0.1, Blip(380, 780, 0.16))
                .Reverberate(0.3f, 0.4)
                .Level(Click),
        ["ShanGuangDeng.mp3"] = () =>
            new Tape(0.5)
                .Add(0, Hiss(3000, 2000, 0.03))
                .Add(0, Blip(900, 260, 0.03), 0.4)
                .Add(0.075, Hiss(2200, 4200, 0.07), 0.9)
                .Add(0.1, Blip(2400, 5200, 0.35), 0.05)
                .Reverberate(0.4f, 0.5)
                .Level(Click),
        ["GetDollar.wav"] = () =>
            new Tape(0.7).Play(Coin, "C6 F6 A6 C7:3", 0.06).Reverberate(0.3f, 0.6).Level(Jingle - 3),
        ["DollarConsume.mp3"] = () =>
            new Tape(0.6)
                .Add(0, Hiss(2500, 1500, 0.07), 0.7)
                .Play(Coin, "A6 F6 C6:2", 0.06, 0.04)
                .Reverberate(0.3f, 0.5)
                .Level(Jingle - 3),
        ["GetActivityTicket.mp3"] = () =>
            new Tape(0.9)
                .Add(0, Hiss(1200, 4200, 0.12, 0.08), 0.7)
                .Play(MusicBox, "G5 D6", 0.11, 0.1)
                .Reverberate(0.4f, 0.8)
                .Level(Jingle - 1),
        ["RewardPopup.mp3"] = () =>
            new Tape(0.9)
                .Add(0, Blip(320, 860, 0.12))
                .Play(MusicBox, "A5 C6 F6", 0.05, 0.05, 0.5)
                .Reverberate(0.4f, 0.9)
                .Level(Jingle),
        ["TaskReward.mp3"] = () =>
            new Tape(2.2)
                .Play(Harp, "F4 A4 C5 F5 A5 C6", 0.06, gain: 0.6)
                .Play(MusicBox, "A5 G5 F5+A5+C6:4", 0.15, 0.36, 0.6)
                .Play(Strings, "F4+C5+A5", 0.8, 0.4, 0.25)
                .Reverberate(0.6f, 1.3)
                .Level(Jingle),
        ["LevelUp.mp3"] = () =>
            new Tape(2.6)
                .Play(Synth, "C5 C5 C5 F4+A4+F5:3 G4+Bb4+G5:3 F4+C5+A5:8", 0.11, gain: 0.5)
                .Play(MusicBox, "F5 A5 C6 F6 A6 C7", 0.07, 1, 0.3, 0.3)
                .Play(Bass, "F2:3 C3:3 F2:8", 0.11, 0.33, 0.5)
                .Reverberate(0.6f, 1.4)
                .Level(Jingle),
        ["TaskZhuanChang.wav"] = () =>
            new Tape(1.4)
                .Add(0, Hiss(500, 2800, 0.7, 0.35), 1.1, -0.3)
                .Play(Harp, "F4 G4 A4 C5 D5 F5 G5 A5 C6", 0.055, 0.08, 0.4, 0.3)
                .Reverberate(0.6f, 1)
                .Level(Jingle - 2),
        ["BGM_Global.mp3"] = BoutiqueTheme.Record,
        ["BGM_PK.wav"] = CatwalkTheme.Record,
    };

    /// <summary>
    /// Recipes can run side by side because each call creates its own tape and each sound has its
    /// own file.
    /// </summary>
    public static void RecordAll(string folder) =>
        Parallel.ForEach(Sounds, sound => Save(Path.Combine(folder, sound.Key), sound.Value().ToWav()));

    private static void Save(string path, byte[] wav)
    {
        // The comparison is exact and in lower case; any other extension goes to lame.
        if (Path.GetExtension(path) == ".wav")
        {
            File.WriteAllBytes(path, wav);
            return;
        }

        // The lone "-" makes lame read the sound from standard input. Arguments passed as a list
        // need no quoting, so the path may contain spaces.
        using var lame = Process.Start(
            new ProcessStartInfo("lame", ["--quiet", "-b", "128", "-", path]) { RedirectStandardInput = true }
        )!;
        // Writing to the base stream sends the raw bytes, past the writer's text encoding.
        lame.StandardInput.BaseStream.Write(wav);
        // Closing the input tells lame that the sound is complete; without it lame would keep
        // waiting for more and the next line would not return.
        lame.StandardInput.Close();
        lame.WaitForExit();
        if (lame.ExitCode != 0)
            throw new ContentException($"{path}: lame failed with code {lame.ExitCode}");
    }
}
