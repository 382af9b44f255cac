namespace Velmira.Game.Framework;

/// <summary>The small services that the whole game uses, split by topic.</summary>
public static partial class Util
{
    public static bool IsAndroid => true;
    public static bool NetAvailable => Runtime.Host.IsNetworkReachable;

    /// <summary>A desktop has no carrier data: any network is a local one.</summary>
    public static bool IsWifi => NetAvailable;

    public static void Log(object? message) => Engine.Log.Info($"{message}");

    /// <summary>The text of an id in the player's language.</summary>
    public static string Text(string textId) => LocalizedMgr.Ins.GetLocalStr(textId);

    /// <summary>The text of an id with a value in place of its "##".</summary>
    public static string Text(string textId, object? value) =>
        Text(textId).Replace("##", Convert.ToString(value, AppConst.NormalCultureInfo));

    public static void SetLocalizedText(this Label label, string textId)
    {
        if (LocalizedMgr.Ins.CurFont is { } font)
            label.Font = font;
        label.Text = Text(textId);
    }

    /// <summary>A toast. Before the menu has opened the layer of toasts, it opens that layer first.</summary>
    public static void ShowTips(string text)
    {
        if (UIMgr.Ins.GetUI<TipsUI>() is { } tips)
            tips.ShowTip(text);
        else
            UIMgr.Ins.OnOpen<TipsUI>(openedCb: opened => opened.ShowTip(text));
    }

    public static void ShowTipsByLocalizeId(string textId) => ShowTips(Text(textId));

    public static void ShowTipsByLocalizeId(int textId) => ShowTipsByLocalizeId($"{textId}");

    /// <summary>Blocks all input. One <see cref="CloseRayMask"/> lifts any number of these.</summary>
    public static void OpenRayMask()
    {
        UIMgr.Ins.objRayMask.IsActive = true;
        Log(nameof(OpenRayMask));
    }

    public static void CloseRayMask()
    {
        UIMgr.Ins.objRayMask.IsActive = false;
        Log(nameof(CloseRayMask));
    }

    /// <summary>Assets go with their last handle; this asks for what they held to be collected, without a pause.</summary>
    public static void ClearMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <param name="onFinish">Runs when the tween ends or is killed.</param>
    public static Tween TweenNumber(
        float start,
        float target,
        float duration,
        Action<float> onUpdate,
        Action? onFinish = null,
        Component? owner = null
    )
    {
        var tween = Tween.To(start, target, duration, onUpdate).OnKill(() => onFinish?.Invoke());
        return owner is null ? tween : tween.LinkedTo(owner.Object);
    }
}
