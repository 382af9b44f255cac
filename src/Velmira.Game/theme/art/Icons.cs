/*
 * Gives access to the coloured pictures under ui/icons/, either directly by property or through
 * Of, which turns a type string into an icon. Of compares the string with the constants in Const,
 * and several types may share one picture. A type that it does not list gets Hanger instead of an
 * error, so a newly added type shows the hanger until it has an arm there. Each property looks its
 * sprite up again when read.
 */
namespace Velmira.Game.Theme;

/// <summary>The coloured icons, all square.</summary>
public static class Icons
{
    public static Sprite Bag => Named("bag");
    public static Sprite Belt => Named("belt");
    /// <summary>
    /// Serves two types in Of, ShiPin and LingJie.
    /// </summary>
    public static Sprite Bow => Named("bow");
    public static Sprite Bulb => Named("bulb");
    public static Sprite Button => Named("button");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Camera => Named("camera");
    /// <summary>
    /// Of gives this to WuXiuNeiDa alone; NeiDa and YouXiuNeiDa get Top.
    /// </summary>
    public static Sprite Camisole => Named("camisole");
    public static Sprite Chest => Named("chest");
    /// <summary>
    /// Of gives this to WaiTao as well as ChangWaiTao, and only DuanWaiTao gets Jacket.
    /// </summary>
    public static Sprite Coat => Named("coat");
    public static Sprite Collar => Named("collar");
    public static Sprite Crown => Named("crown");
    public static Sprite Cutout => Named("cutout");
    public static Sprite Design => Named("design");
    public static Sprite Diamond => Named("diamond");
    public static Sprite Dollar => Named("dollar");
    public static Sprite Dollars => Named("dollars");
    public static Sprite Dress => Named("dress");
    public static Sprite Dye => Named("dye");
    public static Sprite Earrings => Named("earrings");
    public static Sprite Exp => Named("exp");
    public static Sprite Gift => Named("gift");
    public static Sprite Hair => Named("hair");
    public static Sprite Hand => Named("hand");
    /// <summary>
    /// Also what Of falls back on, so seeing it in the game can mean that a type string matched
    /// none of the arms.
    /// </summary>
    public static Sprite Hanger => Named("hanger");
    public static Sprite Hat => Named("hat");
    /// <summary>
    /// Glyphs has a sign of this name too, as it has for Home, List, Lock and Star. Those are white
    /// and meant to be tinted, these carry their own colours, so the two are not interchangeable.
    /// </summary>
    public static Sprite Heart => Named("heart");
    public static Sprite Home => Named("home");
    public static Sprite Jacket => Named("jacket");
    public static Sprite Jewel => Named("jewel");
    public static Sprite Lace => Named("lace");
    public static Sprite List => Named("list");
    public static Sprite Lock => Named("lock");
    /// <summary>
    /// The file name has a hyphen where the property has a capital, as with the medals and
    /// StarEmpty; the string must match the file, not the property.
    /// </summary>
    public static Sprite LongSkirt => Named("long-skirt");
    public static Sprite Makeup => Named("makeup");
    public static Sprite Mannequin => Named("mannequin");
    public static Sprite Map => Named("map");
    public static Sprite MedalBronze => Named("medal-bronze");
    public static Sprite MedalGold => Named("medal-gold");
    public static Sprite MedalSilver => Named("medal-silver");
    public static Sprite Music => Named("music");
    public static Sprite Necklace => Named("necklace");
    public static Sprite Pattern => Named("pattern");
    public static Sprite Pocket => Named("pocket");
    public static Sprite Ring => Named("ring");
    public static Sprite Shoes => Named("shoes");
    public static Sprite Shorts => Named("shorts");
    public static Sprite Skin => Named("skin");
    /// <summary>
    /// Of gives this to QunZi as well as DuanQun, and only ChangQun gets LongSkirt.
    /// </summary>
    public static Sprite Skirt => Named("skirt");
    public static Sprite Sleeve => Named("sleeve");
    public static Sprite Socks => Named("socks");
    public static Sprite Sound => Named("sound");
    public static Sprite Sparkles => Named("sparkles");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Sticker => Named("sticker");
    public static Sprite Tag => Named("tag");
    public static Sprite Ticket => Named("ticket");
    public static Sprite Top => Named("top");
    public static Sprite Trim => Named("trim");
    public static Sprite Trophy => Named("trophy");
    /// <summary>
    /// Of gives this to KuZi as well as ChangKu, and only DuanKu gets Shorts.
    /// </summary>
    public static Sprite Trousers => Named("trousers");
    public static Sprite Vibrate => Named("vibrate");
    public static Sprite Video => Named("video");
    public static Sprite Vote => Named("vote");
    public static Sprite Wifi => Named("wifi");

    /// <summary>The icon of a dress type, fashion group, design step or ornament kind.</summary>
    public static Sprite Of(string type) =>
        type switch
        {
            Const.LianTiFu or Const.LianYiQun => Dress,
            Const.NeiDa or Const.YouXiuNeiDa => Top,
            Const.WuXiuNeiDa => Camisole,
            Const.QunZi or Const.DuanQun => Skirt,
            Const.ChangQun => LongSkirt,
            Const.KuZi or Const.ChangKu => Trousers,
            Const.DuanKu => Shorts,
            Const.WaiTao or Const.ChangWaiTao => Coat,
            Const.DuanWaiTao => Jacket,
            Const.TouFa => Hair,
            Const.XieWa or Const.Xie => Shoes,
            Const.WaZi => Socks,
            Const.ShouShi => Ring,
            Const.TouShi => Hat,
            Const.XiangLian => Necklace,
            Const.ErHuan => Earrings,
            Const.MianZhuang or Const.ZhuangRong => Makeup,
            Const.FuSe => Skin,
            Const.LouKong => Cutout,
            Const.HuaWen => Pattern,
            Const.LeiSi => Lace,
            Const.ShiPin or Const.LingJie => Bow,
            Const.TieZhi => Sticker,
            Const.RanSe => Dye,
            Const.HuaBian => Trim,
            Const.XiuZi => Sleeve,
            Const.KouDai => Pocket,
            Const.KouZi => Button,
            Const.ZhuBao => Jewel,
            Const.YaoShi => Belt,
            Const.YiLing => Collar,
            _ => Hanger,
        };

    /// <summary>
    /// The single place that knows the folder, so moving the icons means changing only this prefix.
    /// The name is joined on as it stands, without an extension, and a misspelt one is not noticed
    /// by the compiler.
    /// </summary>
    private static Sprite Named(string name) => BuiltIn.Sprite("ui/icons/" + name);
}
