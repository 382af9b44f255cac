namespace Velmira.Game.Framework;

/// <summary>Lists and records under plain preference keys, as JSON. One that does not parse reads as absent.</summary>
public static class PrefsExtension
{
    extension(Prefs)
    {
        public static T? GetJson<T>(string key) => Json.ReadOrDefault<T>(Prefs.GetString(key));

        public static List<T> GetList<T>(string key) => Prefs.GetJson<List<T>>(key)?.FindAll(item => item is not null) ?? [];

        public static void SetJson<T>(string key, T value) => Prefs.SetString(key, Json.Write(value));
    }
}
