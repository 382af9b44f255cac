namespace Velmira.Game.Data;

/// <summary>The words that name dress types and design steps in icon names, tables, saves and asset keys.</summary>
public static class Const
{
    // First-level dress types
    public const string TouFa = nameof(TouFa); // hair
    public const string Xie = nameof(Xie); // shoes
    public const string WaZi = nameof(WaZi); // socks
    public const string LianTiFu = nameof(LianTiFu); // one-piece garments
    public const string NeiDa = nameof(NeiDa); // inner tops
    public const string QunZi = nameof(QunZi); // skirts
    public const string KuZi = nameof(KuZi); // trousers
    public const string WaiTao = nameof(WaiTao); // coats

    // Fashion groups
    public const string XieWa = nameof(XieWa); // shoes and socks
    public const string ShouShi = nameof(ShouShi); // accessories
    public const string MianZhuang = nameof(MianZhuang); // face

    // Second-level dress types
    public const string LianYiQun = nameof(LianYiQun); // dress
    public const string WuXiuNeiDa = nameof(WuXiuNeiDa); // sleeveless top
    public const string YouXiuNeiDa = nameof(YouXiuNeiDa); // sleeved top
    public const string DuanQun = nameof(DuanQun); // short skirt
    public const string ChangQun = nameof(ChangQun); // long skirt
    public const string DuanKu = nameof(DuanKu); // shorts
    public const string ChangKu = nameof(ChangKu); // long trousers
    public const string DuanWaiTao = nameof(DuanWaiTao); // short coat
    public const string ChangWaiTao = nameof(ChangWaiTao); // long coat

    // Accessories and face
    public const string TouShi = nameof(TouShi); // head ornament
    public const string XiangLian = nameof(XiangLian); // necklace
    public const string ErHuan = nameof(ErHuan); // earrings
    public const string FuSe = nameof(FuSe); // skin colour
    public const string ZhuangRong = nameof(ZhuangRong); // make-up

    // Make-up parts
    public const string CaiZhuang = nameof(CaiZhuang); // face paint
    public const string KouHong = nameof(KouHong); // lipstick
    public const string MeiTong = nameof(MeiTong); // eye colour
    public const string MeiMao = nameof(MeiMao); // eyebrows

    // Design steps
    public const string LouKong = nameof(LouKong); // hollow-out
    public const string HuaWen = nameof(HuaWen); // pattern
    public const string LeiSi = nameof(LeiSi); // lace
    public const string ShiPin = nameof(ShiPin); // ornament
    public const string TieZhi = nameof(TieZhi); // sticker
    public const string RanSe = nameof(RanSe); // dyeing

    // Ornament kinds
    public const string HuaBian = nameof(HuaBian); // trim
    public const string ZhuBao = nameof(ZhuBao); // jewel
    public const string LingJie = nameof(LingJie); // bow
    public const string XiuZi = nameof(XiuZi); // sleeve
    public const string KouZi = nameof(KouZi); // button
    public const string KouDai = nameof(KouDai); // pocket
    public const string YaoShi = nameof(YaoShi); // waist ornament
    public const string YiLing = nameof(YiLing); // collar

    /// <summary>The ornament kinds in the order of the ornament tabs.</summary>
    public static readonly IReadOnlyList<string> OrnamentKinds =
    [
        HuaBian,
        KouDai,
        XiuZi,
        KouZi,
        ZhuBao,
        YaoShi,
        YiLing,
        LingJie,
    ];

    // Unlockable features
    public const string DressMatch = nameof(DressMatch); // free dress-up
    public const string Activity = nameof(Activity); // activities

    /// <summary>The dollars given in place of an item reward when no suitable item is left.</summary>
    public const int FallBackDollarRewardCount = 200;
}
