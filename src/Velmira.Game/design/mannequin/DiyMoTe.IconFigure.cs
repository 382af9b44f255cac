using static Velmira.Game.Data.Const;

namespace Velmira.Game.Design;

// The icon figure: the character's body, standing apart from the mannequin, on which the garments with sleeves and
// bodices are photographed for their icons, so that those hang as worn instead of lying flat with the arms out.
public sealed partial class DiyMoTe
{
    /// <summary>The garments whose icon is taken on the icon figure.</summary>
    private static readonly string[] WornOnFigure = [DuanWaiTao, ChangWaiTao, WuXiuNeiDa, YouXiuNeiDa, LianYiQun];

    /// <summary>A coat may hang open, and she wears nothing under it here: it is shown hollow, on her arms alone.</summary>
    private static readonly string[] Coats = [DuanWaiTao, ChangWaiTao];

    /// <summary>Well aside from the role and the mannequin, whose photographs share her layer.</summary>
    private static readonly Vector3 IconFigurePlace = new(60, 0, 0);

    /// <summary>A plain skin, the same on every icon whatever the player's own.</summary>
    private const int IconFigureSkin = 1;

    /// <summary>Her everyday stance, the arms hanging clear of a wide skirt.</summary>
    private const string IconFigurePose = RoleAnim.Stand;

    /// <summary>The icon shows the garment, not a face: the head and what is worn on it are never drawn.</summary>
    private static readonly string[] HeadSlots = ["tou", "yanzhu", "caizhuang", "meimao", "zui_bi", "zui_zhang"];
    private static readonly string[] TrunkSlots = ["shenti", "tui_l", "tui_r"];

    /// <summary>Under a top or a dress it would only show as a band below the hem.</summary>
    private const string UnderwearSlot = "NeiYi";

    /// <summary>How far in from the icon's edges her body is fully drawn.</summary>
    private const float BodyFadePixels = 36;

    /// <summary>Around the garment canvas on her, with room for the sleeves and the hem that her pose moves.</summary>
    private static readonly Vector2 IconFigureFrameSize = new(16, 23);
    private const float IconFigureFrameCentre = -2.1f;

    private static RoleSkeletonExt BuildIconFigure(DiyMoTe moTe, Transform root)
    {
        var parent = new SceneObject("IconMote", root).Transform;
        parent.LocalPosition = IconFigurePlace;
        var figure = RoleSkeletonExt.Create("Figure", parent);

        // She is drawn only while she is photographed, and costs nothing in between.
        figure.skeletonRole.Enabled = false;
        moTe.srIconCaptureArea1 = CaptureTool.Area("IconArea1", parent, IconFigureFrameCentre, IconFigureFrameSize);
        parent.Object.Subtree().ForEach(item => item.Layer = CaptureTool.Layer);
        return figure;
    }

    /// <summary>Gives the figure her skin and her pose, undressed and without a head.</summary>
    private void InitIconFigure()
    {
        var figure = roleSkeletonExtIconMote;
        figure.OnInit();
        figure.CloseAllDressSlot();
        figure.skeletonRole.CloseSlot(HeadSlots);
        figure.ChangeSkinColor(IconFigureSkin);
        var pose = figure.skeletonRole.SetAnimation(IconFigurePose);
        (pose.TimeScale, pose.MixDuration) = (0, 0);
    }

    /// <summary>Puts the finished garment, and nothing else, on the figure.</summary>
    private void DressIconFigure(string type, Texture garment)
    {
        var figure = roleSkeletonExtIconMote;

        // The figure keeps copies of the designs that it wore; none is wanted again.
        figure.curMergeDressList.ForEach(worn => worn.Dispose());
        figure.curMergeDressList.Clear();
        figure.ChangeDress([garment]);

        var skeleton = figure.skeletonRole;
        figure.CloseAllDressSlot();
        skeleton.OpenSlot(GameConstConfig.dressSlotDic[type]);
        skeleton.CloseSlot(UnderwearSlot);
        if (Coats.Contains(type))
            skeleton.CloseSlot(TrunkSlots);
        else
            skeleton.OpenSlot(TrunkSlots);
    }

    /// <summary>
    /// Frames the garment alone, so that it fills the icon as a flat one does, then photographs it as worn. Her body
    /// fades out towards the edges, which would otherwise cut it off.
    /// </summary>
    private Texture CaptureIconOnFigure(string type, string iconName)
    {
        var slots = roleSkeletonExtIconMote.skeletonRole.Skeleton.Slots;
        var garmentSlots = GameConstConfig.dressSlotDic[type];
        List<Slot> body = [.. slots.Where(slot => slot.Alpha > 0 && !garmentSlots.Contains(slot.Name))];

        body.ForEach(slot => slot.Alpha = 0);
        int iconHeight = FrameIcon(srIconCaptureArea1, type);
        using var garment = ShootIcon(iconHeight, iconName);
        body.ForEach(slot => slot.Alpha = 1);
        using var worn = ShootIcon(iconHeight, iconName);
        return FadeToEdges(worn, over: garment, iconName);
    }

    /// <summary>A picture faded out towards its edges, with another laid over it unfaded.</summary>
    private static Texture FadeToEdges(Texture faded, Texture over, string name)
    {
        var (below, above) = (faded.ReadPixels(), over.ReadPixels());
        var (width, height) = (below.Width, below.Height);
        var result = new PixelBuffer(width, height);
        var (under, top, into) = (below.Bytes, above.Bytes, result.Bytes);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float edge = Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y)) + 0.5f;
                float fade = MathF.Min(1, edge / BodyFadePixels);
                int i = (y * width + x) * 4;
                float upper = top[i + 3] / 255f;
                float lower = under[i + 3] / 255f * fade * fade * (3 - 2 * fade) * (1 - upper);
                float alpha = upper + lower;
                if (alpha <= 0)
                    continue;
                for (int channel = 0; channel < 3; channel++)
                    into[i + channel] = (byte)((top[i + channel] * upper + under[i + channel] * lower) / alpha + 0.5f);
                into[i + 3] = (byte)(alpha * 255 + 0.5f);
            }
        }
        return Texture.FromPixels(result, name);
    }

    /// <summary>Lets the capture camera see the figure, even after a rebuild put her away, for one capture.</summary>
    private void WithIconFigure(Action capture)
    {
        var (parent, skeleton) = (
            roleSkeletonExtIconMote.Transform.Parent!.Object,
            roleSkeletonExtIconMote.skeletonRole
        );
        bool wasActive = parent.IsActive;
        (parent.IsActive, skeleton.Enabled) = (true, true);
        try
        {
            capture();
        }
        finally
        {
            (parent.IsActive, skeleton.Enabled) = (wasActive, false);
        }
    }
}
