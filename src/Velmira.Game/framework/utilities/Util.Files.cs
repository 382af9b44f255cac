/*
 * Reads, writes, hashes and clears files for the rest of the game. Text is either appended as a
 * line or replaced whole through SafeFile, and the background write runs that same replacing write
 * on a job. Failures surface differently: GetFolderInPersist logs an IOException and returns empty
 * text, md5file wraps what went wrong in an IOException, and the background write logs its error.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmira.Game.Framework;

public static partial class Util
{
    private const string FileScheme = "file://";

    /// <summary>
    /// The scheme is looked for anywhere in the path, so a second call adds nothing.
    /// </summary>
    public static string ToAdaptPlatform(string path) => path.Contains(FileScheme) ? path : FileScheme + path;

    /// <returns>The folder, which exists afterwards, or the empty text when it cannot be made.</returns>
    public static string GetFolderInPersist(string folderName)
    {
        try
        {
            return Directory.CreateDirectory(Path.Combine(Runtime.Host.DataFolder, folderName)).FullName;
        }
        catch (IOException e)
        {
            Log(e);
            return "";
        }
    }

    public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>Appends a line.</summary>
    public static void WriteToFile(string path, string text) => File.AppendAllLines(WithFolder(path), [text]);

    public static void WriteToFileCover(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// onFinish runs only after a write that succeeded; a failure is logged instead, so nothing
    /// that must happen either way belongs in it.
    /// </summary>
    public static void WriteToFileAsync(string path, string text, Action? onFinish = null) =>
        Background.Run(
            () =>
            {
                WriteToFileCover(path, text);
                return path;
            },
            job =>
            {
                if (job.Error is not null)
                    Engine.Log.Exception(job.Error);
                else
                    onFinish?.Invoke();
            }
        );

    /// <summary>Empties a folder; the folder itself stays.</summary>
    public static void DeleteFolder(string path)
    {
        foreach (var entry in new DirectoryInfo(path).GetFileSystemInfos())
        {
            // A link is removed, never followed.
            if (entry is DirectoryInfo { LinkTarget: null })
                DeleteFolder(entry.FullName);
            else if (entry is FileInfo { LinkTarget: null } file)
                file.IsReadOnly = false;
            // Delete removes a directory only when it is empty, so the recursive call has to come
            // first; a link goes by itself and its target stays.
            entry.Delete();
        }
    }

    public static string md5file(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception e)
        {
            throw new IOException("md5file() fail, error:" + e.Message, e);
        }
    }

    private static string WithFolder(string path)
    {
        // Appending creates a missing file but not a missing folder. The full path is taken first
        // because a bare file name has an empty folder part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return path;
    }
}
