namespace Velmira.Game.Design;

public sealed partial class GameCameraController
{
    /// <summary>
    /// World units. The normal area holds every home view of the garment with room to pan; with the colour panel
    /// open the view may also go lower, so that the hem can be raised above the panel.
    /// </summary>
    private static readonly Vector2 NormalArea = new(24, 36);

    private static readonly Vector2 ColorPanelArea = new(24, 48);
    private static readonly Vector2 ColorPanelOffset = new(0, -6);

    /// <summary>Gives the mannequin's scene its camera control, with the two drag areas, before it starts.</summary>
    public static GameCameraController AddTo(SceneObject host)
    {
        var controller = host.Add<GameCameraController>();
        controller.normalDragArea = Area(host, NormalArea, Vector2.Zero);
        controller.dragAreaOnOpenColorPanel = Area(host, ColorPanelArea, ColorPanelOffset);
        return controller;
    }

    // The areas are only measured: they take no touches.
    private static BoxCollider Area(SceneObject host, Vector2 size, Vector2 offset)
    {
        var area = new SceneObject("DragArea", host.Transform).Add<BoxCollider>();
        (area.Size, area.Offset, area.Enabled) = (size, offset, false);
        return area;
    }
}
