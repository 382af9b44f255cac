/*
 * Moves her and swaps what is behind her: into a live preview texture, up above the design list,
 * or back to the boutique. The preview and design states each come as a pair of calls, one to
 * enter and one to leave. Sparkles for a newly worn item are also placed here, using the anchors
 * that Layout built.
 */
namespace Velmira.Game.Role;

// Where she stands, and in front of what.
public sealed partial class RoleController
{
    private const float DesignPlacementY = 3.5f;
    private const float OffStageX = 1000;
    private const int PreviewWidth = 1130;
    private const int PreviewHeight = 1800;

    /// <summary>
    /// Set in OnInit; RestoreBg relies on it.
    /// </summary>
    private Vector2 _originBgSize;

    protected override IReadOnlyList<string> TightIdles { get; } = ["12", "3", "12", "8"];
    protected override IReadOnlyList<string> LooseIdles { get; } = ["1", "5", "1", "7"];

    public void StopLoopPlayIdleAnim() => StopIdling();

    /// <summary>Takes her out of the game camera's view and shows her, live, in a texture.</summary>
    public RenderTexture RenderToRenderTexture()
    {
        Transform.SetX(OffStageX);
        // Calling this again disposes the previous texture, so only the latest one returned may be
        // shown.
        zhuanShuCamera.Target?.Dispose();
        zhuanShuCamera.Target = new RenderTexture(PreviewWidth, PreviewHeight, "Role preview");
        zhuanShuCamera.Object.IsActive = true;
        return zhuanShuCamera.Target;
    }

    /// <summary>
    /// The texture handed out by RenderToRenderTexture is disposed here, so nothing may display it
    /// afterwards.
    /// </summary>
    public void StopRenderToRenderTexture()
    {
        Transform.SetX(0);
        zhuanShuCamera.Object.IsActive = false;
        zhuanShuCamera.Target?.Dispose();
        zhuanShuCamera.Target = null;
        Util.ClearMemory();
    }

    /// <summary>Lifts her above the list of base garments.</summary>
    public void ChangeToChangeDiyDressState() => Place(forDesign: true);

    public void ChangeToChangeShiZhuangState() => Place(forDesign: false);

    public void RestoreBg() => (srBg.Sprite, srBg.Size) = (spriteBg, _originBgSize);

    public void PlayChangeDressEffect(string dressIconName)
    {
        string type = Util.GetTypeByIconName(dressIconName) ?? "";
        // First throws when no anchor matches. Layout makes none for FuSe and ZhuangRong, and
        // OnSelectToolCard requests no sparkles for those.
        var anchor = allEffectParent.First(candidate => candidate.Object.Name.Contains(type));
        effectChangeDress.Transform.SetParent(anchor);
        effectChangeDress.Style = effectChangeDress.Style with
        {
            Area = anchor.Find(EffectSize)!.LocalScale.AsVector2(),
        };
        effectChangeDress.Play();
    }

    /// <summary>
    /// Exactly one of the fitting room and the boutique is left active. Only the height changes, so
    /// a sideways move by the preview is kept.
    /// </summary>
    private void Place(bool forDesign)
    {
        Transform.SetY(forDesign ? DesignPlacementY : 0);
        objSelectDressBg.IsActive = forDesign;
        srBg.Object.IsActive = !forDesign;
    }
}
