/*
 * Names the ids of texts about winning items, the wardrobe, its search, deleting a design and
 * choosing a role. The ids are numbers held as strings, listed in rising order. As constants they
 * are compiled into the code that uses them, so another assembly must be rebuilt after a value
 * changes.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string WatchVideo = "64";
    public const string WonInContest = "821";
    public const string WonByTask = "822";
    public const string WonAtLevel = "823";
    public const string WonInSpecialLevel = "874";
    public const string VideoUnlocksItem = "898";
    /// <summary>
    /// From here the ids run without a gap from 1200 to 1222.
    /// </summary>
    public const string Wardrobe = "1200";
    public const string ShoesAndSocks = "1201";
    public const string Accessories = "1202";
    public const string Beauty = "1203";
    public const string SaveOutfit = "1204";
    public const string BuyOutfit = "1205";
    public const string NothingMatches = "1206";
    public const string SearchStyles = "1207";
    public const string SearchTags = "1208";
    public const string SearchReset = "1209";
    public const string SearchButton = "1210";
    public const string ItemDetails = "1211";
    public const string HowToObtain = "1212";
    public const string WonByPlaying = "1213";
    public const string DeleteDesignTitle = "1214";
    public const string DeleteDesignWarning = "1215";
    public const string DeleteDesign = "1216";
    public const string KeepDesign = "1217";
    public const string ChooseRole = "1218";
    public const string ConfirmRole = "1219";
    public const string OutfitPreview = "1220";
    public const string PreviewConfirm = "1221";
    public const string PreviewBack = "1222";
}
