/*
 * Checks that preferences reach the SQLite save and come back, and what happens when the save is
 * damaged, refuses a write or is already open. Disposing a HeadlessHost and making another over
 * the same folder stands for a restart, so values read afterwards come from disk. The Sql helper
 * goes round Prefs to look at the table or to make writes fail.
 */
using Microsoft.Data.Sqlite;
using Velmira.Engine.Storage;

namespace Velmira.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velmira é ").FullName;

    private string SavePath => Path.Combine(folder, Prefs.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryFormSurvivesARestart()
    {
        var date = new DateTime(2026, 3, 4, 17, 6, 7);
        using (new HeadlessHost(folder))
        {
            // Lies below the 32-bit range, so it would be spoiled if it were stored as an int.
            Prefs.SetLong("long", -5_000_000_001);
            Prefs.SetFloat("float", 2);
            Prefs.SetDate("date", date);
            Prefs.SetObject("list", new[] { "裙", "'" });
            Prefs.SetString("digits", "12");
            Prefs.SetBool("gone", true);
            Prefs.Delete("gone");
        }

        using var host = new HeadlessHost(folder);
        Assert.Equal(
            (-5_000_000_001, 2, date),
            (Prefs.GetLong("long"), Prefs.GetFloat("float"), Prefs.GetDate("date"))
        );
        Assert.Equal(["裙", "'"], Prefs.GetObject<string[]>("list")!);
        Assert.False(Prefs.HasKey("gone"));
        // The stored value is the string "12". Reading it as another form does not convert it: the
        // int gives its fallback 7, not 12, the date its default and the JSON null.
        Assert.Equal(
            (7, default, null),
            (Prefs.GetInt("digits", 7), Prefs.GetDate("digits"), Prefs.GetJson<string[]>("digits"))
        );
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndThePlayerIsTold()
    {
        string garbage = new('x', 5000);
        File.WriteAllText(SavePath, garbage);
        using (var host = new HeadlessHost(folder))
        {
            Assert.Contains("damaged", Assert.Single(host.Alerts));
            Prefs.SetInt("level", 3);
        }

        // The damaged bytes must be kept whole under a new name, not overwritten, while a fresh
        // save takes over the old one.
        Assert.Equal(garbage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        using (new HeadlessHost(folder))
            Assert.Equal(3, Prefs.GetInt("level"));
    }

    [Fact]
    public void AFrameThatCannotBeSavedIsReportedOnceAndSavedWholeLater()
    {
        using var host = new HeadlessHost(folder);
        // The trigger refuses only the row for item, but the count of 0 below shows that dollars
        // is held back with it: a frame's changes are saved together or not at all.
        Sql(
            "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'item' BEGIN SELECT RAISE(ABORT, 'full'); END"
        );
        Prefs.SetInt("dollars", 50);
        Prefs.SetInt("item", 1);
        host.Run(12);
        Assert.Single(host.Alerts);
        Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));

        Sql("DROP TRIGGER refuse");
        // Neither value is set again, so both must have been kept and retried after the failure.
        host.Run(6);
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefused()
    {
        using var host = new HeadlessHost(folder);
        // The host above still holds the save open, so starting again over the same folder must
        // fail.
        Assert.Throws<SaveInUseException>(() => Runtime.Start(host));
    }

    private object? Sql(string statement)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // to disturb the host or the folder's deletion.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
