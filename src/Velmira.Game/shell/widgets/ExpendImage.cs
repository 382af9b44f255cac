namespace Velmira.Game.Shell;

/// <summary>Sizes a picture so that it covers the whole screen undistorted.</summary>
public sealed class ExpendImage : Component
{
    public static void FixSize(UiRect canvas, UiRect target)
    {
        var content = target.Object.Get<Image>()?.Sprite?.PixelSize ?? target.Size;
        target.Size = content * Math.Max(canvas.Width / content.X, canvas.Height / content.Y);
    }

    public void Refresh() => FixSize(UIMgr.Ins.allUICanvasDic[ESortingLayer.MiddleCanvas], UiRect);

    protected override void OnStart() => Refresh();
}
