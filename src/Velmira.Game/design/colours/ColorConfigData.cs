namespace Velmira.Game.Design;

/// <summary>The dye palette and its colour families (SeXi).</summary>
public sealed partial class ColorConfigData : Singleton<ColorConfigData>
{
    private static readonly string Header = string.Concat(Enumerable.Repeat("色盘,色系,", 75)) + "留空，误删";

    /// <summary>RRGGBB. A position in this list is the colour index used everywhere else.</summary>
    public readonly List<string> allColor = [];
    public readonly Dictionary<string, List<string>> allSeXiColorDic = [];

    /// <summary>Every row ends in a comma, so the rows join into one list of (colour, family) pairs.</summary>
    public void InitAllColor(string text)
    {
        string[] cells = text.Replace(Header, "").ReplaceLineEndings("").Trim(',').Split(',');
        if (cells.Length % 2 != 0)
            Log.Error("AllColorConfig: the last colour has no family: " + cells[^1]);
        for (int i = 0; i + 1 < cells.Length; i += 2)
        {
            var (color, family) = (cells[i], cells[i + 1]);
            allColor.Add(color);
            allSeXiColorDic.TryAdd(family, []);
            allSeXiColorDic[family].Add(color);
        }
    }
}
