namespace Velmira.Game.Role;

/// <summary>A second figure, for showing two outfits side by side. It saves nothing and announces nothing.</summary>
public sealed class CloneRole : DressedRole<CloneRole>
{
    protected override IReadOnlyList<string> TightIdles { get; } = ["2", "12", "3", "12", "8", "12"];
    protected override IReadOnlyList<string> LooseIdles { get; } = ["1", "5", "1", "7", "11"];

    public static SceneObject Create()
    {
        var root = new SceneObject(nameof(CloneRole));
        root.Add<CloneRole>().BuildFigure(root.Transform);
        return root;
    }

    public void OnInit() => InitFigure();

    public void TakeOffAllDress()
    {
        curDressList.RemoveAll(Outfit.CanComeOff);
        roleSkeletonExt.TrySetNormalZhuangRong(curDressList);
        OpenSlotByCurDressList();
    }

    public IWait? ChangeDress(string dressIconName, Action? finishCb = null) =>
        ChangeMultipleDress([dressIconName], finishCb);

    /// <param name="finishCb">Runs when the clothes are painted, without waiting for the skin.</param>
    /// <returns>Ends when both are done; nothing for an empty list.</returns>
    public IWait? ChangeMultipleDress(IEnumerable<string> allDressIconName, Action? finishCb = null)
    {
        List<string> items = [.. allDressIconName];
        if (items.Count == 0)
        {
            finishCb?.Invoke();
            return null;
        }

        items.ForEach(AddToDressList);

        // Otherwise a look without make-up would keep the lips and brows of the skin before it.
        roleSkeletonExt.TrySetNormalZhuangRong(curDressList);
        var skin = StartSkin(items);
        var rest = StartRoutine(Finish());
        return Wait.Until(() => rest.IsDone && skin is not { IsDone: false });

        IEnumerator Finish()
        {
            yield return items.Count == 0
                ? skin
                : roleSkeletonExt.LoadMultipleDressChangeToSkeleton(items, OpenSlotByCurDressList);
            finishCb?.Invoke();
        }
    }
}
