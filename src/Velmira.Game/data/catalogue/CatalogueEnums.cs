namespace Velmira.Game.Data;

public enum EUnlockCondition
{
    Normal,
    Dollar,
    Level,
    Task,
    Activity,
    SpecialLevel,
    AdReward,
}

/// <summary>The player's ownership of an item. It only ever moves forward.</summary>
public enum AssetState
{
    None,
    Lock,

    /// <summary>A priced item that was won and must still be bought.</summary>
    Unlock,
    Have,
}

/// <summary>Where an item came from. Analytics receive the names as written; "rv" is a rewarded video.</summary>
public enum EAssetSource
{
    Normal,
    Level,
    enter,
    Task,
    Dollar,
    Diamond,
    rvtask,
    rventer,
    rvlevel,
    rvmap,
    rv,
}

public enum EStyle
{
    XingGan, // alluring
    QingChun, // fresh
    YouYa, // elegant
    XiuXian, // casual
    HuaLi, // glamorous
    JianYue, // minimal
    TianMei, // sweet
    KuShuai, // cool
    WenNuan, // warm
    QingLiang, // breezy
    YeXing, // wild
}

public enum ETag
{
    YunDong, // sporty
    LangMan, // romantic
    ZhiChang, // office
    LiFu, // formal
    XueYuan, // preppy
    FuGu, // vintage
    XiHa, // hip-hop
    HaiBin, // seaside
    XiBu, // western
}
