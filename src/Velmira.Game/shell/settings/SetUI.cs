/*
 * Ties the three switches to SetData and the buttons to their actions. OnInit binds them once the
 * layout exists; OnOpen and OnClose show and hide the native part as a pair.
 */
namespace Velmira.Game.Shell;

/// <summary>The settings.</summary>
[UI("SetUI", ESortingLayer.TipsCanvas)]
public sealed partial class SetUI : BaseUI
{
    public override void OnInit()
    {
        // The assignment inside the call stores the new value and passes on its opposite: switched
        // on, it stores true and sets mute to false.
        Bind(toggleBgMusic, SetData.BGMusicOn, isOn => AudioMgr.Ins.SetMuteToBGM(!(SetData.BGMusicOn = isOn)));
        Bind(
            toggleAudioEffect,
            SetData.AudioEffectOn,
            isOn => AudioMgr.Ins.SetMuteToEffect(!(SetData.AudioEffectOn = isOn))
        );
        Bind(toggleVibrate, SetData.VibrateOn, isOn => SetData.VibrateOn = isOn);
        btnClose.BindEvent(OnClose, vibration: false);
        btnYongHuXieYi.BindEvent(() => ExternalMethodManager.GetInstance().InvokeAndroidMethod("showuse"));
        btnYinSiZhengCe.BindEvent(() => ExternalMethodManager.GetInstance().InvokeAndroidMethod("showpre"));
        btnBackHome.BindEvent(OnClickBtnBackHome);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ExternalMethodManager.ShowNative(true);
        AudioMgr.Ins.PlaySound(Sounds.UIPopup);
    }

    public override void OnClose()
    {
        base.OnClose();
        ExternalMethodManager.HideNative();
        AudioMgr.Ins.PlaySound(Sounds.UIPopup);
    }

    private static void Bind(Toggle toggle, bool stored, Action<bool> store)
    {
        // Set silently and before subscribing, so that showing the stored value does not run the
        // store action.
        toggle.SetWithoutNotify(stored);
        toggle.Changed += store;
    }

    private void OnClickBtnBackHome()
    {
        // Closes first, so that the listeners of the event run after the settings have hidden
        // their native part.
        OnClose();
        EventMgr.Notify(E.OnClickBtnBackHome);
    }
}
