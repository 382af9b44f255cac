/*
 * Writes through the static Log while a LogFile is open and then reads the files it left. It
 * checks that the current file and its .old predecessor stay within twice the limit, that
 * exceptions carry their stack, and that closing the file ends the writing. The files are read
 * only after disposal.
 */
using Velmira.Engine;

namespace Velmira.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// The last folder does not exist yet, so LogFile has to create it; Dispose removes its parent.
    /// </summary>
    private readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("velmira log ").FullName, "new");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    /// <summary>
    /// In UTF-8 é takes two bytes, so the first case offers over 8,000 bytes in many entries and
    /// the second over 10,000 in one. Both far exceed the 2,048 allowed, and a single entry can be
    /// larger than a whole file.
    /// </summary>
    [Theory]
    [InlineData(40, 100)]
    [InlineData(1, 5000)]
    public void TheFileAndTheOneBeforeItNeverPassTwiceTheLimit(int entries, int length)
    {
        const int Limit = 1024;
        using (new LogFile(folder, Limit))
        {
            for (int i = 0; i < entries; i++)
                Log.Warning($"{i:D3} {new string('é', length)}");
        }

        string path = Path.Combine(folder, LogFile.FileName);
        long total = new FileInfo(path).Length + (File.Exists(path + ".old") ? new FileInfo(path + ".old").Length : 0);
        Assert.InRange(total, 1, 2 * Limit);
        Assert.Contains($"[Warning] {entries - 1:D3} ", File.ReadAllText(path));
    }

    [Fact]
    public void AnExceptionIsWrittenWithItsStackAndNothingAfterTheFileIsClosed()
    {
        using (new LogFile(folder))
        {
            // Thrown and caught because an exception gets its stack trace only when thrown.
            try
            {
                throw new InvalidOperationException("the wardrobe is shut");
            }
            catch (InvalidOperationException error)
            {
                Log.Exception(error);
            }
        }

        Log.Error("after closing");
        string text = File.ReadAllText(Path.Combine(folder, LogFile.FileName));
        Assert.Contains("[Exception] System.InvalidOperationException: the wardrobe is shut", text);
        Assert.Contains(nameof(AnExceptionIsWrittenWithItsStackAndNothingAfterTheFileIsClosed), text);
        Assert.DoesNotContain("after closing", text);
    }
}
