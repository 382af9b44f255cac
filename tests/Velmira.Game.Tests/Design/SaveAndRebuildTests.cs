/*
 * Saves designs and rebuilds them from their records, with sound data, damaged data and a disk
 * that refuses the picture. Design dresses the figure and decorates the garment,
 * OutputDiyResultToRole and SaveDiyResult store it, and DiyDressMaker.GetDress later renders a
 * record and reports through a callback that the tests wait for. Difference compares the saved and
 * the rebuilt picture, and Keep copies saved ones out for viewing.
 */
namespace Velmira.Game.Tests.Design;

public sealed class SaveAndRebuildTests
{
    /// <summary>A garment with a part of each kind, turned, stretched, flipped, layered and dyed.</summary>
    private static void Design(Player player, DiyMoTe moTe, string garment)
    {
        var dressing = moTe.ChangeDress(garment);
        player.WaitUntil(() => dressing.IsDone);
        // Read only once the dressing is done, so that the parts are laid out around the new
        // garment.
        var (x, y) = (moTe.transformDress.Position.X, moTe.transformDress.Position.Y);
        foreach (var (iconName, i) in DesignSteps.OneOfEach.Select((name, i) => (name, i)))
        {
            var tool = player.Place(iconName);
            // Sets the parts on a falling diagonal: i = 0 is 1.6 left and 1.2 up, i = 2 in the
            // middle, i = 4 1.6 right and 1.2 down.
            tool.Pos = new Vector3(x + 0.8f * (i - 2), y + 0.6f * (2 - i), 0);
            tool.AddRotateMatrix(25 * i);
            tool.AddScaleMatrix(new Vector3(1.2f, 0.9f, 1));
            tool.IsFlip = i % 2 == 1;
            DesignEdits.Dye(tool, Color.Hex(0x4FA3D9));
        }
        // A second part of one kind, left as it was placed, brings the design to the six parts
        // counted in its record.
        player.Place(DesignSteps.OneOfEach[1]);
        DesignEdits.Dye(null, Color.Hex(0xF4A6C0));
        player.Wait(0.2f);
    }

    [Fact]
    public void EveryTypeRebuildsFromItsRecordAsItWasSaved() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            foreach (string type in GameConstConfig.diyDressType)
            {
                Design(player, moTe, $"Icon_DIY_{type}_#1");
                string iconName = moTe.OutputDiyResultToRole();
                // Saving must use the name already given to the figure, or she would wear a design
                // that has no record.
                Assert.Equal(iconName, moTe.SaveDiyResult(EGameMode.Diy, isAddExp: true));
                Assert.Equal(Util.UserDiyIconName(type, 1), iconName);
                // A design has two files, the garment's picture under its asset name and the icon.
                // The rebuild is compared with the first.
                var saved = Texture.FromEncoded(File.ReadAllBytes(DesignPictures.PathOf(Util.ToAssetName(iconName))));
                Assert.True(File.Exists(DesignPictures.PathOf(iconName)));
                var record = AssetData.GetDressDiyMadeData(iconName)!;
                Assert.Equal(6, record.allDiyAssetInfo.Count);
                Assert.Equal(DesignColor.ToRecord(Color.Hex(0xF4A6C0)), record.dressColor);

                // The parts and the garment are cleared away, so the rebuild has only the record
                // to work from.
                DiyToolMgr.Ins.DestroyAllTool();
                moTe.ReleaseDressAsset();
                // With the list reversed, the stacking has to come from each part's stored sorting
                // order and not from its place in the list.
                record.allDiyAssetInfo.Reverse();
                Texture? rebuilt = null;
                DiyDressMaker.Ins.GetDress(record, picture => rebuilt = picture, isAutoRelease: true);
                player.WaitUntil(() => rebuilt is not null, what: $"the rebuild of {type}");
                Assert.Empty(DiyToolMgr.Ins.AllDiyTool);
                // Tolerates an average of less than half a level out of 255, as the rebuild need
                // not match to the byte.
                Assert.True(Difference(saved, rebuilt!) < 0.5, $"{type} differs by {Difference(saved, rebuilt!)}");
                Keep(Util.ToAssetName(iconName), $"design-saved-{type}");
                Keep(iconName, $"design-icon-{type}");
            }
            Assert.Equal(1, AssetData.GetDressTypeDiyCount(Const.ChangKu));
        });

    [Fact]
    public void ARecordFromAnotherPlayerRebuildsWhatCanBeReadAndAlwaysFinishes() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            // Spreads the parts over seven columns from -3 to 3: layer 1 stands at 1 % 7 - 3 = -2,
            // layer 6 at 3 and layer 7 at -3.
            DiyAssetMadeDataModel Part(int layer) =>
                new()
                {
                    iconName = "Icon_DIY_TieZhi_#2",
                    posX = layer % 7 - 3,
                    scaleRotateMatrixList = Util.ToList(PartMatrix.Scale(0.3f, 0.3f)),
                    color = "FFFFFFFF",
                    sortingOrder = layer,
                };
            // After 250 sound parts come three damaged ones: a position that is no number, an
            // unknown icon, and a matrix of only three values. The garment's colour cannot be read
            // either.
            var record = new DressDiyMadeDataModel
            {
                diyDressIconName = DesignSteps.Dress,
                dressColor = "not a colour",
                allDiyAssetInfo =
                [
                    .. Enumerable.Range(1, 250).Select(Part),
                    new()
                    {
                        iconName = "Icon_DIY_HuaWen_#1",
                        posX = float.NaN,
                        color = "FFFFFF",
                    },
                    new() { iconName = "Icon_DIY_Cape_#1", color = "FFFFFF" },
                    new()
                    {
                        iconName = "Icon_DIY_HuaWen_#1",
                        scaleRotateMatrixList = [1, 0, 0],
                        color = "FFFFFF",
                    },
                ],
            };
            int most = 0;
            bool isDone = false;
            DiyDressMaker.Ins.GetDress(record, _ => isDone = true, isAutoRelease: false);
            // The comparison with 0 always holds; it is there so that each poll records the
            // highest number of parts before asking whether the rebuild is done.
            player.WaitUntil(() => (most = Math.Max(most, DiyToolMgr.Ins.AllDiyTool.Count)) >= 0 && isDone, 60);
            // The 250 sound parts are more than the limit, which cuts the design short instead of
            // failing it.
            Assert.Equal(DiyDressMaker.MaxParts, most);
            // A colour that cannot be read leaves the garment white.
            Assert.Equal(Color.White, moTe.CurDressColor);

            // The flag is shared by both rebuilds; left true, the second wait would end at once.
            isDone = false;
            DiyToolMgr.Ins.DestroyAllTool();
            var unknown = new DressDiyMadeDataModel { diyDressIconName = "Icon_DIY_Cape_#1" };
            // Even with a garment that does not exist the callback has to come, or whoever waits
            // for it would hang.
            DiyDressMaker.Ins.GetDress(unknown, _ => isDone = true, isAutoRelease: true);
            player.WaitUntil(() => isDone);
        });

    [Fact]
    public void ADesignWhosePicturesCannotBeStoredIsNeitherSavedNorWorn() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            player.Place(DesignSteps.OneOfEach[2]);
            string iconName = Util.UserDiyIconName(Const.LianYiQun, 1);
            // A folder standing where the icon should go makes writing the file fail. It has to be
            // there before the design is confirmed, under the name that the first design of this
            // type gets.
            Directory.CreateDirectory(DesignPictures.PathOf(iconName));
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.Tap<DressXiaoGuoZhanShiUI>(result => result.btnConfirm);
            player.WaitForToast(Util.Text(TextId.DesignNotSaved));
            player.WaitForMenu();
            player.Host.TakeError("could not be written");

            Assert.Null(AssetData.GetDressDiyMadeData(iconName));
            Assert.Equal(0, AssetData.GetDressTypeDiyCount(Const.LianYiQun));
            // The figure may still wear the design for a moment, so its removal is waited for
            // before the history is checked.
            player.WaitUntil(() => !RoleController.Ins.curDressList.Contains(iconName));
            Assert.DoesNotContain(iconName, RoleController.GetDressHistory());
        });

    /// <summary>Files a saved picture beside the snapshots, to be looked at.</summary>
    private static void Keep(string picture, string name) =>
        File.Copy(
            DesignPictures.PathOf(picture),
            Path.Combine(ContentFolder.Find(), "..", "screens", name + ".png"),
            true
        );

    /// <summary>The mean difference of the pictures' channels, from 0 to 255.</summary>
    private static double Difference(Texture a, Texture b)
    {
        // Zip stops at the shorter sequence, so pictures of unequal size would otherwise be
        // compared only in part.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var (first, second) = (a.ReadPixels().Bytes, b.ReadPixels().Bytes);
        // Bytes are widened to int before the subtraction, so 10 - 20 gives -10 and counts as 10
        // instead of wrapping round.
        return first.Zip(second).Average(pair => Math.Abs(pair.First - pair.Second));
    }
}
