/*
 * Checks how BuildSettings.Read turns a JSON file into settings: names in another case, missing,
 * null and repeated values, and content that is not settings at all. Each test writes the JSON to
 * a temporary file and reads it back.
 */
using System.Reflection;
using System.Text.Json;

namespace Velmira.Game.Tests.Data;

public class BuildSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each case has its own file, which Dispose
    /// removes.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void EverySettingIsReadWhateverTheLetterCaseOfItsName()
    {
        // Found by reflection, so a newly added writable setting is covered without a change here,
        // as long as it is a bool or a string, the types Sample can fill.
        var settings = typeof(BuildSettings).GetProperties().Where(setting => setting.CanWrite).ToList();
        var written = settings.ToDictionary(setting => setting.Name.ToLowerInvariant(), Sample);
        File.WriteAllText(file, JsonSerializer.Serialize(written));

        var read = BuildSettings.Read(file);

        Assert.All(settings, setting => Assert.Equal(Sample(setting), setting.GetValue(read)));
    }

    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{ "PackPassword": null }""", "")]
    [InlineData("""{ "PackPassword": "a", "packPassword": "b" }""", "b")]
    public void AMissingOrNullSettingKeepsItsDefaultAndTheLastOfTheSameNameCounts(string json, string password)
    {
        File.WriteAllText(file, json);

        Assert.Equal(password, BuildSettings.Read(file).PackPassword);
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{ "PackPassword": 20481536 }""")]
    [InlineData("""{ "IsEditor": "yes" }""")]
    [InlineData("""{ "IsEditor": """)]
    public void AFileThatIsNotSettingsIsAJsonFault(string json)
    {
        // ThrowsAny also accepts types derived from JsonException, which the parser throws for
        // text that is cut off.
        File.WriteAllText(file, json);

        Assert.ThrowsAny<JsonException>(() => BuildSettings.Read(file));
    }

    // Not the default, so that a setting left unread shows.
    private static object Sample(PropertyInfo setting) =>
        setting.PropertyType == typeof(bool) ? true : $"{setting.Name} here";
}
