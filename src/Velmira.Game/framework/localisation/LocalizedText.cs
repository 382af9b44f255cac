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

/// <summary>Gives the label of its object the font listed for the language, or else for English, at the start.</summary>
public class RichTextFontAdaption : Component
{
    public List<FontConfigModel> allFontConfig = [];

    protected override void OnStart()
    {
        if (Get<Label>() is { } label && LocalizedMgr.Ins.IsInitialized)
            Localize(label);
    }

    protected virtual void Localize(Label label)
    {
        if (
            FontConfigModel.Choose(allFontConfig, LocalizedMgr.Ins.CurLanguage, SystemLanguage.English)?.fontAsset is
            { } key
        )
            ResMgr.LoadFor<Font>(label, key, font => label.Font = font);
    }
}

/// <summary>A <see cref="RichTextFontAdaption"/> that also sets the text of an id.</summary>
public sealed class LocalizedRichText : RichTextFontAdaption
{
    public string id = "";

    protected override void Localize(Label label)
    {
        if (id != "")
            label.Text = Util.Text(id);
        base.Localize(label);
    }
}

/// <summary>Gives the image of its object its Chinese or its English picture, at the start.</summary>
public sealed class LocalizedImage : Component
{
    public Sprite? cnImg;
    public Sprite? enImg;
    public bool NoInitSize;

    protected override void OnStart()
    {
        var image = Object.GetOrAdd<Image>();
        image.Sprite = LocalizedMgr.Ins.CurLanguage == SystemLanguage.ChineseSimplified ? cnImg : enImg;
        if (!NoInitSize)
            image.SetNativeSize();
    }
}
