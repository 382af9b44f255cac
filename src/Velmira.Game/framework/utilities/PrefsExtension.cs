namespace Velmira.Game.Framework;

public static class PrefsExtension
{
    extension(Prefs)
    {
        /// <summary>A JSON list under a plain key; empty when it is absent or does not parse.</summary>
        public static List<T> GetList<T>(string key) =>
            Prefs.GetJson<List<T>>(key)?.FindAll(item => item is not null) ?? [];
    }
}
