using static Velmira.Game.Data.Const;

namespace Velmira.Game.Design;

// The mannequin's object template. It stands on the figure grid of the role, whose origin is the mannequin's, so that
// a garment sits on the mannequin exactly where it sits on her.
public sealed partial class DiyMoTe
{
    public const string TemplateKey = "DIY/DiyMoTe";

    /// <summary>The garment region of the role's figure, in world units from the mannequin's origin.</summary>
    private static readonly Vector2 GarmentCanvasSize = new(14, 21);
    private static readonly Vector2 GarmentCanvasCentre = new(0, -2.1f);

    /// <summary>The top and bottom of the garment region on the figure grid, y down.</summary>
    private const float CanvasTop = -840;
    private const float CanvasHeight = 2100;

    /// <summary>The three dress forms share one picture frame, centred 2 units below the origin.</summary>
    private static readonly Vector3 FormCentre = new(0, -2, 0);

    internal static SceneObject Build()
    {
        var root = new SceneObject(nameof(DiyMoTe), active: false);
        var moTe = root.Add<DiyMoTe>();
        var figures = new SceneObject("Figures", root.Transform).Transform;
        moTe.objMoTe_QuanShen = Form(figures, "whole");
        moTe.objMoTe_ShangBanShen = Form(figures, "upper");
        moTe.objMoTe_XiaBanShen = Form(figures, "lower");

        moTe.garmentSheet = new SceneObject("GarmentSheet", root.Transform).Add(
            new SortingGroup { SortingOrder = ToolLayers.Garment }
        );
        moTe.garmentSheet.Sheet = CaptureTool.Area(
            "SheetArea",
            root.Transform,
            GarmentCanvasCentre.Y,
            GarmentCanvasSize + new Vector2(4)
        );

        moTe.transformDress = new SceneObject("Dress", root.Transform).Transform;
        moTe.srFuZhuangMask = Garment(
            moTe,
            "srFuZhuangMask",
            ToolLayers.Cloth,
            ChannelMaterial.Silhouette(hardness: 1)
        );
        moTe.srFuZhuang = Garment(moTe, "srFuZhuang", ToolLayers.Shading, new Material { Blend = Blend.Multiply });

        foreach (string type in GameConstConfig.diyDressType)
        {
            moTe.allDressTypePos.Add(new DressPositionInfo(type, new Vector3(0, BandCentre(type), 0)));
            moTe.allCaptureArea.Add(CaptureTool.Area(type, root.Transform, GarmentCanvasCentre.Y, GarmentCanvasSize));
        }

        moTe.srIconCaptureArea2 = CaptureTool.Area(
            "IconArea2",
            root.Transform,
            GarmentCanvasCentre.Y,
            GarmentCanvasSize
        );
        moTe.roleSkeletonExtIconMote = BuildIconFigure(moTe, root.Transform);

        moTe.objGameCameraController = new SceneObject(nameof(GameCameraController), root.Transform);
        moTe.gameCameraController = GameCameraController.AddTo(moTe.objGameCameraController);
        root.Add<DiyDressMaker>();
        return root;
    }

    /// <summary>The middle of the band of the region that a base garment of the type covers.</summary>
    private static float BandCentre(string type)
    {
        var (top, bottom) = DressRegions.Margins("DIY_" + type);
        float bandTop = CanvasTop + top * CanvasHeight;
        float bandBottom = CanvasTop + CanvasHeight - bottom * CanvasHeight;
        return -(bandTop + bandBottom) / 2 / Sprite.DefaultPixelsPerUnit;
    }

    private static SceneObject Form(Transform parent, string name)
    {
        var form = new SceneObject(name, parent, active: false);
        form.Add(
            new SpriteRenderer
            {
                Sprite = BuiltIn.Sprite("ui/design/mannequin-" + name),
                SortingOrder = ToolLayers.Figure,
            }
        );
        form.Transform.LocalPosition = FormCentre;
        return form;
    }

    private static SpriteRenderer Garment(DiyMoTe moTe, string name, int order, Material material) =>
        new SceneObject(name, moTe.transformDress).Add(
            new SpriteRenderer
            {
                SortingOrder = order,
                Group = moTe.garmentSheet,
                Material = material,
            }
        );
}
