namespace Velmira.Game.Framework;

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
