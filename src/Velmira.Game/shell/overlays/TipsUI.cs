namespace Velmira.Game.Shell;

/// <summary>Toasts.</summary>
[UI("TipsUI", ESortingLayer.TipsCanvas)]
public sealed partial class TipsUI : BaseUI
{
    public void ShowTip(string msg) => Log.Info(msg);
}
