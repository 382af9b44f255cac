namespace Velmira.Game.Role;

/// <summary>Shows off (XiaoGuoZhanShi) the role in the design that has just been made.</summary>
[UI("DressXiaoGuoZhanShiUI", ESortingLayer.TopCanvas)]
public sealed partial class DressXiaoGuoZhanShiUI : BaseUI
{
    private readonly BannerRefresh _banner = new();
    private bool _isJumpCancelNotify;

    /// <param name="IsJumpCancelNotify">Cancelling only closes the screen, and asks nobody to go back a step.</param>
    public sealed record Args(bool IsJumpCancelNotify) : ScreenArgs<DressXiaoGuoZhanShiUI>;

    public override void OnInit()
    {
        base.OnInit();
        RoleController.Ins.Show();
        rawImage.Texture = RoleController.Ins.RenderToRenderTexture();
        btnConfirm.BindEvent(Confirm);
        btnCancel.BindEvent(Cancel);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        _banner.Start();
        _isJumpCancelNotify = args is Args { IsJumpCancelNotify: true };
        EventMgr.Notify(E.OnOpenDressXiaoGuoZhanShiUI);
    }

    public override void OnClose()
    {
        _banner.Stop();

        // The frame keeps her last pose while it leaves.
        if (rawImage.Texture is RenderTexture { IsDisposed: false } live)
        {
            rawImage.Texture = live.Copy();
            this.DestroyHook(rawImage.Texture.Dispose);
        }
        RoleController.Ins.StopRenderToRenderTexture();
        base.OnClose();
    }

    private void Confirm()
    {
        OnClose();
        EventMgr.Notify(E.OnNextTaskProgress);
    }

    private void Cancel()
    {
        if (!_isJumpCancelNotify)
            EventMgr.Notify(E.OnClickBtnBackLastStep);
        OnClose();
    }
}
