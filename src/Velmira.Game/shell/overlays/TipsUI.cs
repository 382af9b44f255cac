/*
 * Takes a Tip from the object pool, placed under Root, and starts its message.
 */
namespace Velmira.Game.Shell;

/// <summary>The layer of the toasts.</summary>
[UI("TipsUI", ESortingLayer.TipsCanvas)]
public sealed class TipsUI : BaseUI
{
    public void ShowTip(string msg) =>
        ObjectPool.Ins.CreateObject(nameof(Tip), () => Tip.Create().Object, Root, Vector3.Zero).Get<Tip>()!.OnInit(msg);
}
