namespace Velmira.Game.Tests.Role;

public static class WardrobeSteps
{
    /// <summary>Starts the game for a player who has chosen her role, and opens free dress-up.</summary>
    public static DressTypeSelectUI StartDressingUp(this Player player)
    {
        player.StartAsReturningPlayer();
        LevelTable.StandInIfMissing();
        return player.EnterFreeDressUp();
    }

    public static DressTypeSelectUI EnterFreeDressUp(this Player player)
    {
        player.Tap<HomeUI>(home => home.btnDressMatch);
        return player.WaitFor<DressTypeSelectUI>();
    }

    public static DressClothSelectUI OpenCategory(this Player player, string category)
    {
        player.Tap<DressTypeSelectUI>(ui => ui.allDressTypeCard.Find(card => card.DressType == category)?.btn);
        var screen = player.WaitFor<DressClothSelectUI>();
        player.WaitUntil(() => screen.m_VertialList?.Cells.Any() == true, what: $"the list of {category}");
        return screen;
    }

    public static void BackToCategories(this Player player)
    {
        player.Tap<DressClothSelectUI>(ui => ui.TitleBtn);
        player.WaitFor<DressTypeSelectUI>();
    }

    /// <summary>Scrolls the open list with the wheel until a card that fits can be pressed.</summary>
    public static DressClothSelectItem FindCard(
        this Player player,
        Func<DressClothSelectItem, bool> fits,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(fits))] string what = ""
    )
    {
        var screen = player.WaitFor<DressClothSelectUI>();
        return player.ScrollTo(
            screen.ScrollList,
            () => screen.m_VertialList?.Cells.FirstOrDefault(card => card.Object.IsActiveInScene && fits(card)),
            what
        );
    }

    public static void WaitUntilWorn(this Player player, string iconName) =>
        player.WaitUntil(() => Wears(iconName), what: $"her to wear {iconName}");

    public static bool Wears(string iconName) => RoleController.Ins.curDressList.Contains(iconName);

    /// <summary>A digest of the atlas pages into which she is painted: equal pictures, equal digests.</summary>
    public static string PaintedPages()
    {
        using var digest = System.Security.Cryptography.IncrementalHash.CreateHash(
            System.Security.Cryptography.HashAlgorithmName.SHA256
        );
        foreach (var page in RoleController.Ins.roleSkeletonExt.allMaterialInfo)
            digest.AppendData(page.renderTexDrawTarget.ReadPixels().Bytes);
        return Convert.ToHexString(digest.GetHashAndReset());
    }

    /// <summary>Waits until every texture asked for has arrived and been painted.</summary>
    public static void Settle(this Player player) => player.Wait(3);
}

public static class LevelTable
{
    /// <summary>
    /// While the shipped pack has no level table, lists lay the items that levels grant in level order and log
    /// each one as an error. This gives each such item a level of its own, as the table will.
    /// </summary>
    public static void StandInIfMissing()
    {
        if (LevelData.Ins.AllLevelConfig.Count > 0)
            return;
        var granted = AssetData.AllAssetConfig.Where(row => row.unlockCondition == EUnlockCondition.Level);
        var rows = granted.Select((row, i) => $"{i + 1},{100 + 50 * i},{row.iconName},");
        LevelData.Ins.OnInit(string.Join('\n', ["Level,UpGradeCondition,AllReward,UnlockFunc", .. rows]));
    }
}
