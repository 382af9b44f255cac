namespace Velmira.Game.Framework;

/// <summary>The type settings of one language. A size or a spacing that is not above 0 keeps the label's own.</summary>
public sealed record LanguageFontConfig(
    SystemLanguage language,
    FontStyle fontStyle = FontStyle.Normal,
    int fontSize = -1,
    float lineSpacing = 1,
    string? fontReference = null
);

/// <summary>Gives the label of its object the text of an id, and the language's font and type settings, at the start.</summary>
public sealed class LocalizedText : Component
{
    public string id = "";
    public bool isForceToUpper;
    public List<LanguageFontConfig> languageFontConfigs = [];

    protected override void OnStart()
    {
        if (Get<Label>() is not { } label || !LocalizedMgr.Ins.IsInitialized)
            return;
        if (id != "")
            label.SetLocalizedText(id);
        if (isForceToUpper)
            label.Text = label.Text.ToUpperInvariant();

        if (languageFontConfigs.Find(config => config.language == LocalizedMgr.Ins.CurLanguage) is not { } settings)
            return;
        label.FontStyle = settings.fontStyle;
        if (settings.fontSize > 0)
            label.FontSize = settings.fontSize;
        if (settings.lineSpacing > 0)
            label.LineSpacing = settings.lineSpacing;
        if (settings.fontReference is { Length: > 0 } key)
            ResMgr.LoadFor<Font>(label, key, font => label.Font = font);
    }
}
