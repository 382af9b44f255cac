/*
 * Turns the photographed design into stored data, once OutputDiyResultToRole has set both textures
 * and _dressId. SaveDiyResult writes the two pictures first, and only if that succeeds grants
 * experience, advances the count for the dress type and stores votes, price and record under the
 * icon name. BuildRecord reads the live parts from DiyToolMgr and the worn garment from DressName,
 * so both must still be in place when the save runs.
 */
namespace Velmira.Game.Design;

// Saving the finished design as a wearable item: its pictures, its styles, tags and price, and its record.
public sealed partial class DiyMoTe
{
    private const int DesignExp = 15;
    private const float ExpDelaySeconds = 0.7f;

    /// <summary>Saves the design that <see cref="OutputDiyResultToRole"/> photographed.</summary>
    /// <returns>The new item's icon name; nothing when its pictures could not be stored, and then nothing is saved.</returns>
    public string? SaveDiyResult(EGameMode gameMode, bool isAddExp)
    {
        var (picture, icon) = (
            TexDiyDress ?? throw new InvalidOperationException("Nothing was photographed."),
            TexDiyDressIcon!
        );
        string iconName = icon.Name;
        // Looked up before anything is written, so a missing row throws with no file or count
        // changed.
        var garment =
            AssetData.GetAssetConfig(Util.IconPrefix + DressName)
            ?? throw new InvalidOperationException($"The base garment {DressName} has no row.");
        // On failure the textures and the count stay as they were: with 4 designs counted,
        // _dressId is 5, and the next photograph of that type gets 5 again.
        if (!TryWritePictures(picture, icon))
        {
            Util.ShowTipsByLocalizeId(TextId.DesignNotSaved);
            return null;
        }

        if (isAddExp)
        {
            TimerMgr.StartTimer(() => LevelData.Ins.AddExp(DesignExp), ExpDelaySeconds);
            DaDianMgr.Show("experience", ("exp_source", "DIY"));
        }
        string makeType = gameMode switch
        {
            EGameMode.MapTask => "mappage",
            EGameMode.Diy => "homediy",
            _ => "enterdiy",
        };
        DaDianMgr.Click("make", ("maketype", makeType));

        // Storing the number just used is what makes the next design of this type take the
        // following one.
        AssetData.SetDressTypeDiyCount(Util.GetTypeByIconName(iconName)!, _dressId);
        AssetData.AddUnReadShiZhuang(iconName);
        // A part without a config row drops out here and neither votes nor adds to the price. A
        // part used twice stays in twice: a garment of 100 with two parts of 50 is priced at 0.8 ×
        // 200 = 160.
        var parts = DiyToolMgr
            .Ins.AllDiyTool.Select(tool => AssetData.GetAssetConfig(tool.AssetIconName!))
            .OfType<AssetConfigModel>()
            .ToList();
        var (styles, tags) = DesignVote.StylesAndTags(garment, parts);
        if (AppConst.Environment == Environment.Dev)
        {
            Log.Info("所有风格=" + string.Join('|', DesignVote.Ballots(garment, parts, row => row.allStyle)));
            Log.Info("所有标签=" + string.Join('|', DesignVote.Ballots(garment, parts, row => row.allTag)));
        }
        AssetData.SetDiyDressStyleAndTag(iconName, styles, tags, DesignVote.Price(garment, parts));
        AssetData.SetDressDiyModeData(iconName, BuildRecord());

        // Clearing the fields after disposal makes a second save without a new photograph throw at
        // the top instead of encoding disposed textures.
        picture.Dispose();
        icon.Dispose();
        (TexDiyDress, TexDiyDressIcon) = (null, null);
        Log.Info("成功保存DIY结果至本地，" + iconName);
        return iconName;
    }

    /// <summary>The record of the design as it stands. Layers are numbered 1 to n within each kind.</summary>
    public DressDiyMadeDataModel BuildRecord()
    {
        var tools = DiyToolMgr.Ins.AllDiyTool;
        // Counts the parts of the same kind that lie below this one. Three of a kind with sorting
        // orders 5, 9 and 5, in the order made, get layers 1, 3 and 2.
        int LayerOf(BaseTool tool) =>
            1 + tools.Count(other => other.ToolType == tool.ToolType && Below(other, tool, tools));

        // Positions are stored relative to the mannequin, so the record does not depend on where
        // she stands: a part at x 3.5 with her at x 1 is stored as 2.5.
        var origin = Transform.Position;
        return new DressDiyMadeDataModel
        {
            diyDressIconName = Util.IconPrefix + DressName,
            dressColor = DesignColor.ToRecord(CurDressColor),
            allDiyAssetInfo =
            [
                .. tools.Select(tool => new DiyAssetMadeDataModel
                {
                    iconName = tool.AssetIconName,
                    posX = tool.Pos.X - origin.X,
                    posY = tool.Pos.Y - origin.Y,
                    scaleRotateMatrixList = Util.ToList(tool.ScaleRotateMatrix),
                    color = DesignColor.ToRecord(tool.CurColor),
                    isFlip = tool.IsFlip,
                    sortingOrder = LayerOf(tool),
                }),
            ],
        };
    }

    /// <summary>Lower layer first; equal layers keep the order in which the parts were made.</summary>
    private static bool Below(BaseTool other, BaseTool tool, List<BaseTool> tools) =>
        other.SortingOrder.Value < tool.SortingOrder.Value
        || (other.SortingOrder.Value == tool.SortingOrder.Value && tools.IndexOf(other) < tools.IndexOf(tool));

    /// <summary>
    /// File errors and InvalidOperationException become a logged false, which the caller reports to
    /// the player; any other exception passes through.
    /// </summary>
    private static bool TryWritePictures(Texture picture, Texture icon)
    {
        try
        {
            SafeFile.Write(DesignPictures.PathOf(picture.Name), picture.EncodePng());
            SafeFile.Write(DesignPictures.PathOf(icon.Name), icon.EncodePng());
            return true;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidOperationException)
        {
            Log.Error($"The pictures of {icon.Name} could not be written: {error.Message}");
            return false;
        }
    }
}
