/*
 * Runs the item catalogue on a small table of its own, with each test inside Isolated.Run and
 * starting with Load. The tests grant and buy items, store designs made from the table's
 * materials, and count pieces left after use. Expected values come from the table's prices, and
 * StoreKey and StoredCount reach the saved counts directly, past the catalogue's own reading of
 * them.
 */
namespace Velmira.Game.Tests.Data;

/// <summary>How granting, buying and designing change what the player holds of each item.</summary>
public class CatalogueTests
{
    /// <summary>
    /// Row order matters, as a test reads the row at index 3. Names without the Icon_ prefix are
    /// looked up with it, so TouFa_#8 becomes Icon_TouFa_#8.
    /// </summary>
    private const string Table =
        "name,,Style,Tag,Fitness,Unlock,Dollar,Diamond,,buy,BuySpend\n"
        + "TouFa_#8,,休闲,浪漫,无,免费,0,0,,,5\n"
        + "Icon_Xie_#3,,,,无,美元,100,0,,,30\n"
        + "DuanQun_#4,,,,无,关卡,200,0,,,20\n"
        + "DIY_ShiPin_XiuZi_#2,,,,无,美元,30,0,,,30\n"
        + "DIY_DuanQun_#1,,,,无,美元,100,0,,,0\n"
        + "DIY_HuaWen_#5,,,,无,,,,,,20\n";

    [Fact]
    public void AGrantOwnsAFreeItemUnlocksAWonPriceAndCountsABoughtOne() =>
        Isolated.Run(_ =>
        {
            Load();
            Assert.Equal(
                [AssetState.Have, AssetState.Lock, AssetState.Lock],
                new[] { "Icon_TouFa_#8", "Icon_Xie_#3", "Icon_DuanQun_#4" }.Select(AssetData.GetIconState)
            );
            Assert.Equal(
                ("ShiPin", "XiuZi"),
                (AssetData.AllAssetConfig[3].assetType, AssetData.AllAssetConfig[3].shiPinType)
            );

            // Counts state changes: granting the hair, which is free and already owned, must raise
            // none.
            int events = 0;
            EventMgr.RegHandler(E.AssetStateChange, () => events++);
            AssetData.SetHavingAsset("Icon_TouFa_#8", EAssetSource.Task);
            Assert.Equal(0, events);

            // The first grant only lifts the lock, as the item still has a price of 200; the
            // second one makes it owned.
            AssetData.SetHavingAsset("Icon_DuanQun_#4", EAssetSource.Task);
            Assert.Equal(AssetState.Unlock, AssetData.GetIconState("Icon_DuanQun_#4"));
            AssetData.SetHavingAsset("Icon_DuanQun_#4", EAssetSource.Task);
            Assert.Equal(AssetState.Have, AssetData.GetIconState("Icon_DuanQun_#4"));

            // An owned item reads one piece; a further purchase adds to that reading.
            AssetData.SetHavingAsset("Icon_Xie_#3", EAssetSource.Dollar);
            AssetData.SetHavingAsset("Icon_Xie_#3", EAssetSource.Dollar);
            // After two purchases 2 is stored, while the count read through the catalogue stays at
            // 1.
            Assert.Equal((1, 2), (AssetData.GetIconStoreCount("Icon_Xie_#3"), StoredCount("Icon_Xie_#3")));

            // A negative count reads as 0 and is also put right in the save. The tuple is
            // evaluated left to right, so the catalogue's reading comes before the look at the
            // stored value.
            Prefs.SetInt(StoreKey("Icon_DIY_HuaWen_#5"), -3);
            Assert.Equal(
                (0, 0),
                (AssetData.GetIconStoreCount("Icon_DIY_HuaWen_#5"), StoredCount("Icon_DIY_HuaWen_#5"))
            );
        });

    [Fact]
    public void DesignsKeepTheirNumbersAndCostTwoFifthsOfTheirMaterials() =>
        Isolated.Run(_ =>
        {
            Load();
            AssetData.SetDressTypeDiyCount(Const.DuanQun, 3);
            for (int number = 1; number <= 3; number++)
                AssetData.SetDressDiyModeData(Util.UserDiyIconName(Const.DuanQun, number), Design());
            // Deleting the middle design leaves a gap: the third keeps its number and is not moved
            // down to 2.
            AssetData.DeleteDiyDress("Icon_UserDIY_DuanQun_2");
            AssetData.SetDiyDressStyleAndTag(
                "Icon_UserDIY_DuanQun_3",
                [EStyle.XiuXian, EStyle.TianMei],
                [ETag.LangMan],
                60
            );

            Assert.Equal(["Icon_UserDIY_DuanQun_1", "Icon_UserDIY_DuanQun_3"], AssetData.GetAllDiyDress(Const.DuanQun));
            // 100 for the base garment, 30 and 20 for the parts, the one placed twice counted once.
            Assert.Equal(60, AssetData.GetAssetConfig("Icon_UserDIY_DuanQun_1")!.BuySpend);
            // The saved form is styles, tags and score, parted by bars, with the enum values
            // written as numbers.
            Assert.Equal("[3,6]|[1]|60", Prefs.GetString("DiyDressStyleAndTag_Icon_UserDIY_DuanQun_3"));

            // Asking for skirts also brings the DuanQun items. Designs come before the shipped
            // garment, and the DIY base garment is not listed.
            var skirts = AssetData.GetListByDressType(Const.QunZi);
            Assert.Equal(
                ["Icon_UserDIY_DuanQun_1", "Icon_UserDIY_DuanQun_3", "Icon_DuanQun_#4"],
                skirts.Select(row => row.iconName)
            );
            Assert.Equal([EStyle.XiuXian, EStyle.TianMei], skirts[1].allStyle);
        });

    [Fact]
    public void ACounterShowsThePiecesLeftOnceThoseInUseAreTakenAway() =>
        Isolated.Run(_ =>
        {
            Load();
            Prefs.SetInt(StoreKey("Icon_DIY_HuaWen_#5"), 2);
            var inUse = new Dictionary<string, int> { ["Icon_DIY_HuaWen_#5"] = 1, ["Icon_DIY_ShiPin_XiuZi_#2"] = 1 };
            var counter = new ItemCounter(ItemCountModule.ITEM);
            // The counter is given a function, not a fixed set, so it can ask again for what is in
            // use.
            counter.Initialize(() => inUse, null);

            var pattern = counter.Get("Icon_DIY_HuaWen_#5");
            Assert.Equal(1, pattern.Value);
            AssetData.ChangeIconStoreCount("Icon_DIY_HuaWen_#5", 3);
            // Five are stored and one is in use, which leaves 4. The value fetched earlier follows
            // the change without a Refresh.
            Assert.Equal(4, pattern.Value);
            // None stored and one in use gives -1. The shortage shows as a negative number, and
            // this is the one item that has to be bought.
            Assert.Equal(-1, counter.Get("Icon_DIY_ShiPin_XiuZi_#2").Value);
            Assert.Equal(1, counter.IsNeedBuyCount());

            // A plain dictionary tells nobody of a change, so Refresh has to follow.
            inUse.Remove("Icon_DIY_HuaWen_#5");
            counter.Refresh();
            Assert.Equal(5, pattern.Value);
            counter.ApplyConsume();
            // Consuming does not stop at zero. The save is read directly because the catalogue
            // would turn the negative count into 0.
            Assert.Equal(-1, StoredCount("Icon_DIY_ShiPin_XiuZi_#2"));
        });

    private static void Load()
    {
        // Rows loaded by the first call stay; the other two calls pass a header without rows and
        // add nothing.
        AssetData.OnInit(Table);
        AssetData.OnInit("name\n");
        AssetData.OnInit("name\n");
    }

    /// <summary>
    /// The base costs 100 and the two different parts 30 and 20, together 150, of which two fifths
    /// is 60.
    /// </summary>
    private static DressDiyMadeDataModel Design() =>
        new()
        {
            diyDressIconName = "Icon_DIY_DuanQun_#1",
            allDiyAssetInfo =
            [
                new() { iconName = "Icon_DIY_ShiPin_XiuZi_#2" },
                new() { iconName = "Icon_DIY_HuaWen_#5" },
                new() { iconName = "Icon_DIY_ShiPin_XiuZi_#2" },
            ],
        };

    private static string StoreKey(string iconName) => "IconUnlock_StoreCount_New_" + iconName;

    private static int StoredCount(string iconName) => Prefs.GetInt(StoreKey(iconName));
}
