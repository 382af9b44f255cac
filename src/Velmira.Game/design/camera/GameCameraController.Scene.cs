namespace Velmira.Game.Design;

public sealed partial class GameCameraController
{
    /// <summary>
    /// World units. The normal area holds every home view of the garment with room to pan; with the colour panel
    /// open the view may also go lower, so that the hem can be raised above the panel.
    /// </summary>
    private static readonly Vector2 NormalArea = new(22, 36);

    private static readonly Vector2 ColorPanelArea = new(22, 40);
    private static readonly Vector2 ColorPanelOffset = new(0, -3);

    /// <summary>The atelier is drawn to cover both areas: x from -11 to 11 and y from 19 to -23.</summary>
    private static readonly Vector2 RoomSize = new(22, 42);

    private static readonly Vector3 RoomCentre = new(0, -2, 0);
    private const int RoomOrder = -100;

    /// <summary>Gives the mannequin's scene its camera control, with the two drag areas, before it starts.</summary>
    public static GameCameraController AddTo(SceneObject host)
    {
        var controller = host.Add<GameCameraController>();
        controller.normalDragArea = Area(host, NormalArea, Vector2.Zero);
        controller.dragAreaOnOpenColorPanel = Area(host, ColorPanelArea, ColorPanelOffset);
        AddRoom(host);
        return controller;
    }

    /// <summary>The room behind the mannequin, which the camera shows only while the garment is designed.</summary>
    private static void AddRoom(SceneObject host)
    {
        var room = new SceneObject("Atelier", host.Transform).Add(
            new SpriteRenderer { Sprite = DesignArt.Atelier, SortingOrder = RoomOrder }
        );
        room.Size = RoomSize;
        room.Transform.LocalPosition = RoomCentre;
    }

    // The areas are only measured: they take no touches.
    private static BoxCollider Area(SceneObject host, Vector2 size, Vector2 offset)
    {
        var area = new SceneObject("DragArea", host.Transform).Add<BoxCollider>();
        (area.Size, area.Offset, area.Enabled) = (size, offset, false);
        return area;
    }
}
