namespace Velmira.Game.Platform;

/// <summary>The gate at the end of start-up, at which builds for mainland China verify the player's identity and age.</summary>
public sealed class AntiAddictionMgr : SceneSingleton<AntiAddictionMgr>
{
    // Over the start page, under the toasts.
    private const int SortingOrder = (int)ESortingLayer.TipsCanvas * UIMgr.OrderStep - 1;

    public CertifictionPanel? certifiction { get; private set; }
    public WarningPanel? warning { get; private set; }
    public bool IsShowAntiAddiction { get; set; }
    public Action? OnFinishCertification { get; private set; }

    /// <param name="finishCb">Runs once, when the gate is passed; never for a minor.</param>
    public void CheckCertification(Action finishCb)
    {
        OnFinishCertification = finishCb;
        IsShowAntiAddiction = AppConst.IsGuoNeiIOS
            ? AttributionChannelMgr.GetIsShowAntiAddiction()
            : AppConst.IsGuoNeiAndroid && ConfigMgr.Ins.ConfigModel.showAntiAddiction == 1;
        if (!IsShowAntiAddiction)
        {
            finishCb();
            return;
        }

        certifiction = OnCanvas<CertifictionPanel>();
        certifiction.Init();
        certifiction.ShowPanel();
    }

    public void ShowWarning() => warning = OnCanvas<WarningPanel>();

    private static T OnCanvas<T>()
        where T : Component, new()
    {
        var canvas = SceneObject.Ui(typeof(T).Name);
        canvas.IsPersistent = true;
        canvas.Add(new UiCanvas { SortingOrder = SortingOrder });
        return canvas.Add<T>();
    }
}
