/*
 * Holds the fixed vocabularies of the table cells as arrays, most of them split from one line of
 * words. ItemName relies on GarmentTypes to tell a base garment from other parts for designing, so
 * a change there also moves items between the pack's files.
 */
namespace Velmira.Content.Tables;

/// <summary>The words that the game understands in the tables' cells.</summary>
public static class TableWords
{
    public const string FinishingTouch = "画龙点睛";

    public static readonly string[] Unlocks = Split("免费 美元 升级解锁 关卡 活动 激励 特殊");
    public static readonly string[] Styles = Split("性感 清纯 优雅 休闲 华丽 简约 甜美 酷帅 温暖 清凉 野性");
    public static readonly string[] Tags = Split("运动风 浪漫 职场 礼服 学院风 复古 嘻哈 海滨 西部");
    public static readonly string[] Fits = Split("紧 宽 无");
    public static readonly string[] ColourFamilies = Split("黑色系 黄色系 橙色系 红色系 粉色系 紫色系 蓝色系 绿色系");
    public static readonly string[] TaskTypes = [FinishingTouch, "搭配需求", "随机需求"];
    public static readonly string[] DesignSteps = Split(
        "镂空 花纹 蕾丝 饰品 贴纸 花边 袖子 口袋 扣子 珠宝 领结 腰饰 衣领"
    );
    public static readonly string[] Features = Split("Activity DressMatch");

    /// <summary>The garments that can be designed, and so have base garments.</summary>
    public static readonly string[] GarmentTypes = Split(
        "LianYiQun WuXiuNeiDa YouXiuNeiDa DuanQun ChangQun DuanKu ChangKu DuanWaiTao ChangWaiTao"
    );

    /// <summary>
    /// Words are parted by exactly one space; a doubled space would add an empty word to the list.
    /// </summary>
    private static string[] Split(string words) => words.Split(' ');
}
