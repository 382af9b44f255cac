using System.Text;
using Velmira.Engine.Storage;

namespace Velmira.Desktop;

/// <summary>Copies the log to a file. A full file replaces the one before it, so the two never pass twice the limit.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "velmira.log";

    private readonly string path;
    private readonly int limit;

    public LogFile(string folder, int limit = 1 << 20)
    {
        path = Path.Combine(folder, FileName);
        this.limit = limit;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Each line then goes to the console instead.
        }

        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        string text = entry.StackTrace is "" ? entry.Message : entry.StackTrace;
        string line =
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {text[..Math.Min(text.Length, limit / 8)]}\n";
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(line) > limit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Console.Error.Write(line);
        }
    }
}
