namespace Velmira.Game.Design;

/// <summary>One of the handles of a selected part. While a gesture runs the others fade.</summary>
public abstract class BaseControlButton : Component, IPointerDown, IPointerUp
{
    private static readonly Color Faded = new(1, 1, 1, 0.4f);

    public Widget imgBody = null!;
    protected BaseTool controlTool = null!;

    public bool IsTransparent
    {
        get => imgBody.Color == Faded;
        set => imgBody.Color = value ? Faded : Color.White;
    }

    public virtual void OnInit(BaseTool tool)
    {
        controlTool = tool;
        this.RegHandler(E.CloseControlBtnTransparent, () => IsTransparent = false);
        this.RegHandler(E.OpenControlBtnTransparent, () => IsTransparent = true);
        if (TaskGuideMgr.InGuide)
            Object.IsActive = false;
    }

    /// <summary>Shows the handle with a pop; the tutorial waits for the show to end.</summary>
    public IWait ShowAndPlayUnlockAnim()
    {
        Object.IsActive = true;
        Transform.LocalScale = Vector3.Zero;
        return Transform.TweenScale(1, UnlockSeconds).Eased(Ease.OutBack);
    }

    private const float UnlockSeconds = 0.35f;

    public virtual void OnPointerDown(PointerEvent pointer) => VibrateTool.PlayShortPreset();

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
