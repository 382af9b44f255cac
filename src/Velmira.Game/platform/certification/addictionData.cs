namespace Velmira.Game.Platform;

/// <summary>The stored verdict. The name and ID number themselves are never kept.</summary>
public static class addictionData
{
    public const int Unverified = -1;
    public const int Minor = 0;
    public const int OfAge = 1;

    public static int Adult
    {
        get => Prefs.GetInt(nameof(Adult), Unverified);
        set => Prefs.SetInt(nameof(Adult), value);
    }

    /// <summary>The attempts used on the day of <see cref="verifyDate"/>.</summary>
    public static int verifyTime
    {
        get => Prefs.GetInt(nameof(verifyTime));
        set => Prefs.SetInt(nameof(verifyTime), value);
    }

    /// <summary>Kept in the device's regional format, which may change: a text that no longer parses is long ago.</summary>
    public static DateTime verifyDate
    {
        get =>
            DateTime.TryParse(Prefs.GetString(nameof(verifyDate), $"{Clock.Now}"), out var date)
                ? date
                : DateTime.MinValue;
        set => Prefs.SetString(nameof(verifyDate), $"{value}");
    }
}
