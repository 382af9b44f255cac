namespace Velmira.Game.Design;

/// <summary>
/// Turns a saved design back into a picture of the garment: the mannequin wears the base garment in its colour, the
/// parts are placed again, and the garment is photographed. Records come from other players, so a part that cannot
/// be read is left out, and the rebuild always finishes.
/// </summary>
public sealed class DiyDressMaker : SceneSingleton<DiyDressMaker>
{
    /// <summary>No design of the editor comes near this many parts; more only slow the game.</summary>
    public const int MaxParts = 200;

    private const float PictureScale = 1.6f;
    private const int MatrixLength = 16;

    /// <summary>The size of a picture of the garment region.</summary>
    private static readonly (int Width, int Height) BlankSize = (875, 1312);

    /// <summary>The mannequin must exist. With <paramref name="isAutoRelease"/> the mannequin and the parts are emptied afterwards.</summary>
    public Routine GetDress(DressDiyMadeDataModel data, Action<Texture>? finishCb, bool isAutoRelease)
    {
        var moTe = DiyMoTe.Ins;
        moTe.objGameCameraController.IsActive = false;
        moTe.roleSkeletonExtIconMote.Transform.Parent!.Object.IsActive = false;
        return StartRoutine(Rebuild(moTe, data, finishCb, isAutoRelease));
    }

    /// <summary>Whether a part record can be placed: a known kind, finite numbers, a whole matrix and a colour.</summary>
    public static bool IsReadable(DiyAssetMadeDataModel part)
    {
        string? kind = Util.GetTypeByIconName(part.iconName);
        float[] numbers = [part.posX, part.posY, part.scaleX, part.scaleY, part.rotate, .. part.scaleRotateMatrixList];
        return part.iconName is not null
            && kind is not null
            && GameConstConfig.allDiyStep.Contains(kind)
            && part.scaleRotateMatrixList.Count is 0 or MatrixLength
            && Array.TrueForAll(numbers, float.IsFinite)
            && Color.TryParse(part.color ?? "", out _);
    }

    /// <summary>The part's matrix; without one, its scale turned by its angle, the angle mirrored with the part.</summary>
    public static Matrix4x4 MatrixOf(DiyAssetMadeDataModel part) =>
        part.scaleRotateMatrixList.Count == MatrixLength
            ? Util.ToMatrix(part.scaleRotateMatrixList)
            : Matrix4x4.Multiply(
                PartMatrix.Rotation(part.isFlip ? -part.rotate : part.rotate),
                PartMatrix.Scale(part.scaleX, part.scaleY)
            );

    private static IEnumerator Rebuild(
        DiyMoTe moTe,
        DressDiyMadeDataModel data,
        Action<Texture>? finishCb,
        bool isAutoRelease
    )
    {
        var started = DateTime.Now;
        yield return moTe.ChangeDress(data.diyDressIconName ?? "");
        moTe.CurDressColor = Color.TryParse(data.dressColor ?? "", out var dye) ? dye : Color.White;
        moTe.RefreshColor();

        data.allDiyAssetInfo = [.. data.allDiyAssetInfo.OrderBy(part => part.sortingOrder)];
        var parts = data.allDiyAssetInfo.Where(IsReadable).Take(MaxParts).ToList();
        List<Routine> makings = [];
        foreach (var part in parts)
        {
            Routine? making = null;
            yield return AssetData.GetDiyAsset(
                Util.ToAssetName(part.iconName!),
                (sprite, handle) => making = Place(moTe, part, sprite, handle)
            );
            if (making is not null)
                makings.Add(making);
        }

        // A part whose sprite or template fails is left out; its routine still ends.
        yield return Wait.Until(() => makings.TrueForAll(making => making.IsDone));
        yield return null;

        string type = Util.GetTypeByIconName(data.diyDressIconName) ?? "";
        var frame = moTe.allCaptureArea.Find(area => area.Object.Name == type);
        Job<RenderTexture>? shot = null;
        if (frame is not null)
            moTe.WithCaptureLayer(() => shot = CaptureTool.Ins.CaptureLater(frame, isUseSrSize: true, PictureScale));
        else
            Log.Warning($"A design of the unknown garment type \"{type}\" shows nothing.");

        // The picture is noted down as the mannequin is now and painted off the main thread, so the mannequin may go.
        if (isAutoRelease)
        {
            moTe.ReleaseDressAsset();
            DiyToolMgr.Ins.DestroyAllTool();
        }
        Texture? picture = null;
        if (shot is not null)
        {
            yield return shot;
            if (shot.Error is { } error)
                Log.Exception(error);
            picture = shot.Result;
        }
        Util.Log($"生成时装耗时: {(DateTime.Now - started).TotalMilliseconds:F0}ms");
        finishCb?.Invoke(picture ?? new RenderTexture(BlankSize.Width, BlankSize.Height, "Unknown design"));
    }

    private static Routine Place(DiyMoTe moTe, DiyAssetMadeDataModel part, Sprite sprite, AssetHandle<Sprite> handle)
    {
        var origin = moTe.Transform.Position;
        return DiyToolMgr.Ins.CreateTool(
            Util.GetTypeByIconName(part.iconName)!,
            sprite,
            part.posX + origin.X,
            part.posY + origin.Y,
            origin.Z,
            tool =>
            {
                handle.BindLife(tool);
                tool.toolId = ++DiyToolMgr.Ins.ToolId;
                tool.IsFlip = part.isFlip;
                tool.ScaleRotateMatrix = MatrixOf(part);
                tool.CurColor = Util.ToColorRGBA(part.color);
                tool.OnRefreshColor();
            }
        );
    }
}
