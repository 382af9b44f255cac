namespace Velmira.Game.Framework;

/// <summary>Chooses the language and its font, and holds the texts of that language by id.</summary>
public sealed class LocalizedMgr : SceneSingleton<LocalizedMgr>
{
    public const SystemLanguage NormalLanguage = SystemLanguage.ChineseSimplified;

    public SystemLanguage editorLanguage = NormalLanguage;
    public List<FontConfigModel> allFontConfig = [new(null, [SystemLanguage.English, NormalLanguage])];

    public Dictionary<string, string> AllLocalStr { get; set; } = [];
    public SystemLanguage CurLanguage { get; set; } = NormalLanguage;
    public Font? CurFont { get; set; }
    public bool IsInitialized { get; set; }

    /// <summary>The caller runs it in place: with the font at hand it ends at once, and not a frame later.</summary>
    public IEnumerator OnInit() => ChooseLanguageAndFont();

    /// <summary>Adds a table: the text id in column 0, then a column for each language, headed by its name.</summary>
    public void AddLocalStr(string table)
    {
        var records = CsvDataParser.Records(table).ToList();
        int column = FindLanguageColumn(records[0]);
        foreach (string[] cells in records.Skip(1))
        {
            if (!AllLocalStr.TryAdd(cells[0], cells[column]))
                Log.Error("多国Id必须唯一,Id=" + cells[0]);
        }
    }

    public string GetLocalStr(string id)
    {
        if (AllLocalStr.TryGetValue(id, out string? text))
            return text;
        Log.Error("多国文档中不存在Id=" + id);
        return "";
    }

    private int FindLanguageColumn(string[] header)
    {
        if (!header.Contains(CurLanguage.ToString()))
        {
            Log.Warning("多国文档中没有系统语言，使用所配置的默认语言！！！");
            CurLanguage = NormalLanguage;
        }
        int column = Array.IndexOf(header, CurLanguage.ToString());
        if (column < 0)
            Log.Error("Normal Language UnExit Config！！！");
        return column;
    }

    private IEnumerator ChooseLanguageAndFont()
    {
        var language = AppConst.IsEditor ? editorLanguage : Runtime.Host.Language;
        CurLanguage = language is SystemLanguage.Chinese or SystemLanguage.ChineseTraditional
            ? NormalLanguage
            : language;

        var entry = FontConfigModel.Choose(allFontConfig, CurLanguage, NormalLanguage);
        if (entry is null)
            Log.Error("未设置默认语言的FontConfig");
        else if (entry.fontAsset is null)
            CurFont = Font.Default;
        else
            yield return ResMgr.LoadAsync<Font>(entry.fontAsset, (font, _) => CurFont = font);
        IsInitialized = true;
    }
}
