using static Velmira.Game.Data.Const;

namespace Velmira.Game.Design;

// Photographing the finished garment: the full picture that the role wears, and the icon cut to the garment's shape.
public sealed partial class DiyMoTe
{
    /// <summary>62.5 pixels a world unit, the resolution of the role's garment region.</summary>
    private const float PictureScale = 1.6f;

    /// <summary>5 pixels a world unit: enough to find where the garment is.</summary>
    private const float ProbeScale = 20;
    private const int IconWidth = 256;

    private static readonly Dictionary<string, float> WideFill = new()
    {
        [DuanQun] = 0.94f,
        [YouXiuNeiDa] = 0.98f,
        [DuanWaiTao] = 0.98f,
    };
    private static readonly Dictionary<string, float> TallFill = new()
    {
        [DuanQun] = 0.88f,
        [ChangQun] = 0.88f,
        [LianYiQun] = 0.89f,
    };
    private static readonly Dictionary<string, float> LeastIconSize = new()
    {
        [ChangWaiTao] = 7.65f,
        [WuXiuNeiDa] = 2.5f,
        [ChangKu] = 7.1f,
        [LianYiQun] = 5.5f,
    };

    /// <summary>Photographs the design, puts it on the role, and returns the new item's icon name.</summary>
    public string OutputDiyResultToRole()
    {
        string type = SecondDressType ?? throw new InvalidOperationException("The mannequin wears no garment.");
        _dressId = AssetData.GetDressTypeDiyCount(type) + 1;
        string iconName = Util.UserDiyIconName(type, _dressId);
        var frame =
            allCaptureArea.Find(area => area.Object.Name == type)
            ?? throw new InvalidOperationException($"No capture frame for {type}.");

        TexDiyDress?.Dispose();
        TexDiyDressIcon?.Dispose();
        WithCaptureLayer(() =>
            CaptureTool.Ins.Capture(frame, picture => TexDiyDress = picture, isUseSrSize: true, PictureScale)
        );
        var garment = TexDiyDress!;
        garment.Name = Util.ToAssetName(iconName);
        RoleController.Ins.RefreshDiyResultToRole(iconName, garment);

        if (WornOnFigure.Contains(type))
        {
            DressIconFigure(type, garment);
            WithIconFigure(() => TexDiyDressIcon = CaptureIconOnFigure(type, iconName));
        }
        else
            WithCaptureLayer(() => TexDiyDressIcon = ShootIcon(FrameIcon(srIconCaptureArea2, type), iconName));
        return iconName;
    }

    /// <summary>Puts the garment and its parts, but none of the editor's aids, where the capture camera looks.</summary>
    public void WithCaptureLayer(Action capture)
    {
        var shown = new[] { transformDress.Object, garmentSheet.Object }
            .Concat(DiyToolMgr.Ins.AllDiyTool.Select(tool => tool.Object))
            .SelectMany(item => item.Subtree())
            .Where(item => item.Layer != ToolLayers.AidLayer)
            .ToList();
        shown.ForEach(item => item.Layer = CaptureTool.Layer);
        try
        {
            capture();
        }
        finally
        {
            shown.ForEach(item => item.Layer = 0);
        }
    }

    /// <summary>Aims the capture camera at the drawn part of a frame, found on a coarse picture of it.</summary>
    /// <returns>The icon's height in pixels.</returns>
    private static int FrameIcon(SpriteRenderer area, string type)
    {
        Texture? probe = null;
        CaptureTool.Ins.Capture(area, picture => probe = picture, isUseSrSize: true, ProbeScale);
        var (left, right, bottom, top) = OpaqueBox(probe!, area.Transform.Position.AsVector2(), area.Size);
        probe!.Dispose();
        var (width, height) = (right - left, top - bottom);
        Log.Info($"Center:{new Vector2((left + right) / 2, (bottom + top) / 2)},width:{width},height:{height}");

        int iconHeight = type is ChangWaiTao or LianYiQun or ChangKu or ChangQun ? 312 : 256;
        float size =
            width > height
                ? (float)iconHeight / IconWidth * (width / WideFill.GetValueOrDefault(type, 0.87f))
                : height / TallFill.GetValueOrDefault(type, 0.94f);
        size = Math.Max(size / 2, LeastIconSize.GetValueOrDefault(type));

        var tool = CaptureTool.Ins;
        tool.Transform.Position = new Vector3((left + right) / 2, (bottom + top) / 2, tool.Transform.Position.Z);
        tool._captureCamera.Size = size;
        return iconHeight;
    }

    private static Texture ShootIcon(int iconHeight, string iconName)
    {
        Texture? icon = null;
        CaptureTool.Ins.Capture(IconWidth, iconHeight, picture => icon = picture);
        icon!.Name = iconName;
        return icon;
    }

    /// <summary>The world edges of the drawn pixels of a picture of an area; 0 for an edge that has none.</summary>
    internal static (float Left, float Right, float Bottom, float Top) OpaqueBox(
        Texture picture,
        Vector2 centre,
        Vector2 size
    )
    {
        var pixels = picture.ReadPixels();
        var (pw, ph) = (pixels.Width, pixels.Height);

        // Rows count from the bottom, as the world does; the buffer's from the top.
        bool Drawn(int column, int row) => pixels.Alpha(column, ph - 1 - row) != 0;
        bool ColumnDrawn(int i) => Enumerable.Range(0, ph).Any(j => Drawn(i, j));
        bool RowDrawn(int j) => Enumerable.Range(0, pw).Any(i => Drawn(i, j));
        float X(int? i) => i is { } column ? centre.X - size.X / 2 + size.X * column / pw : 0;
        float Y(int? j) => j is { } row ? centre.Y - size.Y / 2 + size.Y * row / ph : 0;

        var columns = Enumerable.Range(0, pw).Where(ColumnDrawn).Select(i => (int?)i).ToList();
        var rows = Enumerable.Range(0, ph).Where(RowDrawn).Select(j => (int?)j).ToList();
        return (
            X(columns.FirstOrDefault()),
            X(columns.LastOrDefault()),
            Y(rows.FirstOrDefault()),
            Y(rows.LastOrDefault())
        );
    }
}
