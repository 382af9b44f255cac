namespace Velmira.Game.Framework;

/// <summary>A font in the asset system and the languages that it serves. No key means the engine's own font.</summary>
public sealed record FontConfigModel(string? fontAsset, IReadOnlyList<SystemLanguage> targetLanguage)
{
    /// <summary>The first entry for the language, or else the first for the fallback.</summary>
    public static FontConfigModel? Choose(
        IReadOnlyList<FontConfigModel> entries,
        SystemLanguage language,
        SystemLanguage fallback
    ) =>
        entries.FirstOrDefault(entry => entry.targetLanguage.Contains(language))
        ?? entries.FirstOrDefault(entry => entry.targetLanguage.Contains(fallback));
}
