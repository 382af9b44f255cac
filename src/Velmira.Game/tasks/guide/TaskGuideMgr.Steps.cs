namespace Velmira.Game.Tasks;

// The pieces that the tutorial's script is made of: what it hands out, what it hides, and its three exercises.
public sealed partial class TaskGuideMgr
{
    /// <summary>Canvas pixels for one unit of a hand's offset from its target.</summary>
    private const float HandUnit = 100;

    /// <summary>A turn is met when the upper-left 3 × 3 of the matrix differs from the target's by less than this.</summary>
    private const float TurnTolerance = 0.1f;

    /// <summary>
    /// A size is met when the diagonals differ from the target's by this much, give or take one: the shadow carries
    /// the whole amount in its depth, which a flat part never changes.
    /// </summary>
    private const float SizeOffset = 7.3f;

    private const float SizeTolerance = 1;

    /// <summary>How close to its shadow, in world units, a dragged part must be let go.</summary>
    private const float DragTolerance = 1;

    internal static bool IsTurnMet(float r) => MathF.Abs(r) < TurnTolerance;

    internal static bool IsSizeMet(float s) => MathF.Abs(SizeOffset - s) < SizeTolerance;

    internal static bool IsDragMet(float d) => d < DragTolerance;

    /// <summary>The pose that a shadow asks for: its turn in the world, then its own scale.</summary>
    internal static Matrix4x4 TargetOf(Transform shadow) =>
        PartMatrix.Rotation(shadow.Rotation)
        * PartMatrix.Scale(shadow.LocalScale.X, shadow.LocalScale.Y, shadow.LocalScale.Z);

    /// <summary>
    /// Locks every category card of the design screen but those of the given step, and returns the last of those;
    /// with the empty string every card is locked.
    /// </summary>
    public MatLevel1Item? UnlockTargetDiyStepCard(string targetStep)
    {
        MatLevel1Item? target = null;
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is not { } editor)
            return null;
        foreach (var card in editor.MatPanel.Level1Items)
        {
            card.isLock = card.StepName != targetStep;
            if (!card.isLock)
                target = card;
        }
        return target;
    }

    private MatLevel1Item UnlockOnly(MaterialPanel materials, string step)
    {
        UnlockTargetDiyStepCard("");
        return UnlockTargetDiyStepCard(step) ?? materials.GetLevel1(step)!;
    }

    private static List<AssetConfigModel> OnlyRow(string iconName, bool warnWhenMissing)
    {
        var row = AssetData.GetAssetConfig(iconName);
        if (warnWhenMissing)
            Log.Warning((row is null).ToString());
        return row is null ? [] : [row];
    }

    /// <summary>The flip and focus buttons would undo the poses the tutorial sets.</summary>
    private static void HideViewButtons(DiyStepSelectUI2 editor)
    {
        editor.FlipBtn.Transform.SetHide();
        editor.FocusResetBtn.Transform.SetHide();
    }

    private static Vector2 HandOffset(float a, float b) => new(a * HandUnit, b * HandUnit);

    private Routine Say(string textId) =>
        guideUI.ShowTextGuide(textId, isShowBlackMask: true, isClickClose: true, TextY);

    /// <summary>
    /// The choice of a part and the part it makes, listened for as soon as its list is asked for: a quick hand can
    /// choose as the list opens, and a part whose picture is at hand is made in the same frame.
    /// </summary>
    private static (WaitEvent Chosen, WaitEvent<BaseTool> Made) ListenForNewPart() =>
        (new WaitEvent(E.OnSelectedToolCard), new WaitEvent<BaseTool>(E.OnCreateNewTool));

    private IEnumerator TapFirstMaterial(MaterialPanel materials, WaitEvent chosen)
    {
        if (materials.First is { } first)
            guideUI.ShowClickGuide(first.Object, HandOffset(1.5f, -1));
        yield return chosen;
    }

    /// <summary>Puts a new part where the tutorial wants it, then locks it there again.</summary>
    private static void Pose(BaseTool tool, Vector3 at, Action<BaseTool> reshape)
    {
        tool.IsLockPos = tool.IsLockRotate = tool.IsLockScale = false;
        tool.Pos = at;
        reshape(tool);
        tool.IsLockPos = tool.IsLockRotate = tool.IsLockScale = true;
    }

    private static IWait Unlock<T>(BaseTool tool)
        where T : BaseControlButton => tool.toolControlUI.allControlBtn.OfType<T>().First().ShowAndPlayUnlockAnim();

    /// <summary>
    /// The turn or stretch exercise: each time the pointer is let go, the part's pose is measured against the shadow's;
    /// a pose within the tolerance snaps onto the shadow, any other goes back to where the exercise began.
    /// </summary>
    private static IEnumerator Exercise(
        BaseTool tool,
        Transform shadow,
        SceneObject hintHand,
        Func<Matrix4x4, Matrix4x4, float> measure,
        Func<float, bool> isMet,
        string logFormat
    )
    {
        var origin = tool.ScaleRotateMatrix;
        var target = TargetOf(shadow);
        hintHand.IsActive = true;
        shadow.Object.IsActive = true;
        while (true)
        {
            yield return new WaitEvent(E.OnMouseButtonUp);
            yield return null;
            float difference = measure(tool.ScaleRotateMatrix, target);
            Log.Info(string.Format(AppConst.NormalCultureInfo, logFormat, difference));
            if (isMet(difference))
                break;
            tool.ScaleRotateMatrix = origin;
        }
        tool.ScaleRotateMatrix = target;
        shadow.Object.IsActive = false;
        hintHand.IsActive = false;
    }

    /// <summary>
    /// The drag exercise: the hand draws the way from the part to its shadow; a part let go within reach of the shadow
    /// lands on it, any other goes back to where it started.
    /// </summary>
    public IEnumerator BeginDragGuide(Transform transPosShadow, BaseTool tool, float speedRatio)
    {
        tool.IsLockPos = false;
        transPosShadow.Object.IsActive = true;
        guideUI.ShowDragGuide(tool.Transform, transPosShadow, speedRatio);
        var origin = tool.Transform.Position;
        while (true)
        {
            yield return new WaitEvent(E.OnMouseButtonUp);
            float distance = Vector3.Distance(tool.Transform.Position, transPosShadow.Position);
            Log.Info(
                string.Format(AppConst.NormalCultureInfo, "工具{0}距离目标位置距离:{1}", tool.Object.Name, distance)
            );
            if (IsDragMet(distance))
                break;
            tool.Pos = origin;
        }
        tool.Pos = transPosShadow.Position;
        guideUI.HideDragGuide();
        transPosShadow.Object.IsActive = false;
        tool.IsLockPos = true;
    }
}
