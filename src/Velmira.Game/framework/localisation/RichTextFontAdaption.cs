namespace Velmira.Game.Framework;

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
