/*
 * Checks the content tables against fixed word lists, the text ids, the catalogue and the assets
 * just made, and returns each fault as a line of text that starts with its origin. Faults runs one
 * rule method per table through Check, which adds the row's origin and looks for repeated keys,
 * then scans the stored JSON. The rule methods are built from small helpers that yield nothing for
 * a good cell. The two sets of known names are filled at construction, so the tables must be
 * complete by then.
 */
using System.Text;
using System.Text.RegularExpressions;
using Velmira.Content.Tables;

namespace Velmira.Content.Lints;

/// <summary>Finds unknown words and dangling references in the tables and in the outfits and designs stored as JSON.</summary>
public sealed partial class TableLint(ILookup<string, TableRow> tables, IReadOnlyDictionary<string, byte[]> assets)
{
    /// <summary>
    /// Holds every catalogue row's icon name, including rows whose item name is itself at fault, so
    /// one bad row does not also make each reference to it a fault.
    /// </summary>
    private readonly HashSet<string> icons =
    [
        .. tables[SourceTables.Catalogue].Select(row => ItemName.Of(row).IconName),
    ];
    private readonly HashSet<string> textIds = [.. tables[SourceTables.Text].Select(row => row["Id"])];

    /// <summary>
    /// The collection is filled before the method returns, so the whole check has run by the time
    /// the caller sees the first fault.
    /// </summary>
    public IEnumerable<string> Faults() =>
        [
            .. Check(SourceTables.Catalogue, "Name", Item),
            .. Check(SourceTables.Palette, "Color", Colour),
            .. Check(SourceTables.Levels, "Level", Level),
            .. Check(SourceTables.Tasks, "TaskId", Task),
            .. Check(SourceTables.Contests, "ActivityId", Contest),
            .. StoredOutfits(),
        ];

    /// <summary>Rows whose cell in the column repeats an earlier row's.</summary>
    public static IEnumerable<string> Repeats(IEnumerable<TableRow> rows, string column) =>
        rows.GroupBy(row => row[column])
            .SelectMany(same =>
                same.Skip(1).Select(row => $"{row.Origin}: {column} {same.Key} is already in {same.First().Origin}")
            );

    /// <summary>
    /// A lookup gives an empty sequence for a table it lacks, so a missing table passes without a
    /// fault.
    /// </summary>
    private IEnumerable<string> Check(string table, string keyColumn, Func<TableRow, IEnumerable<string>> faultsOf) =>
        tables[table]
            .SelectMany(row => faultsOf(row).Select(fault => $"{row.Origin}: {fault}"))
            .Concat(Repeats(tables[table], keyColumn));

    /// <summary>
    /// The name is tested first because the required asset keys come from it; a malformed name is
    /// therefore the row's only fault from here. Each group from RequiredKeys is a set of
    /// alternatives, and one existing asset satisfies it.
    /// </summary>
    private IEnumerable<string> Item(TableRow row) =>
        ItemName.Of(row) is var item && ItemNamePattern().IsMatch(item.Name)
            ?
            [
                .. item.RequiredKeys().SelectMany(keys => Art(keys)),
                .. StylesAndTags(row),
                .. Words(row, "Fitness", TableWords.Fits),
                .. Words(row, "Unlock", TableWords.Unlocks),
                .. Numbers(row, "Dollars", "Diamonds", "BuySpend"),
            ]
            : [$"\"{item.Name}\" is not an item name"];

    /// <summary>
    /// The cell holds six hex digits without a hash sign: B4CDEB passes, while #B4CDEB has seven
    /// characters and fails.
    /// </summary>
    private static IEnumerable<string> Colour(TableRow row) =>
        row["Color"].Length == 6 && row["Color"].All(char.IsAsciiHexDigit)
            ? Words(row, "Family", TableWords.ColourFamilies)
            : [$"\"{row["Color"]}\" is not RRGGBB"];

    private IEnumerable<string> Level(TableRow row) =>
        [
            .. Numbers(row, "Level", "UpGradeCondition"),
            .. Rewards(row, "AllReward"),
            .. Words(row, "UnlockFunc", TableWords.Features),
        ];

    /// <summary>
    /// Only a finishing-touch task needs a stored design of its own. This asks merely that the file
    /// exists; StoredOutfits checks the items named in it.
    /// </summary>
    private IEnumerable<string> Task(TableRow row) =>
        [
            .. Numbers(row, "TaskId", "WorksId", "NPCPortraitId", "MapPos"),
            .. Texts(row, "Description", "SimpleDescription"),
            .. Rewards(row, "Reward"),
            .. Words(row, "Type", TableWords.TaskTypes),
            .. Words(row, "DiyStep", TableWords.DesignSteps),
            .. Words(row, "SeXi", TableWords.ColourFamilies),
            .. StylesAndTags(row),
            .. Items([.. row.List("DiyAssetIcon"), .. row.List("NPCNormalDress")]),
            .. row["Type"] == TableWords.FinishingTouch
                ? Art($"TaskDress/Works_{row["WorksId"]}/MadeProgress.json")
                : [],
        ];

    private IEnumerable<string> Contest(TableRow row) =>
        [
            .. Numbers(row, "ActivityId", "ConsumeTicketCount", "IsForceXie", "VoteTicketReward", "VoteDollarReward"),
            .. Texts(row, "Title", "Description"),
            .. StylesAndTags(row),
            .. Art($"Assets/Sprites/ActivityBg/BigBg_{row["UseBgIndex"]}.jpg"),
            .. Art($"Assets/Sprites/ActivityBg/SmallBg_{row["UseBgIndex"]}.jpg"),
        ];

    /// <summary>
    /// Searches the raw JSON text for icon names instead of parsing it, so a name is found at any
    /// depth and whatever property holds it.
    /// </summary>
    private IEnumerable<string> StoredOutfits() =>
        from asset in assets
        where Path.GetFileName(asset.Key) is "DressMatch.json" or "MadeProgress.json"
        let names = IconNamePattern().Matches(Encoding.UTF8.GetString(asset.Value))
        from fault in Items(names.Select(name => name.Value))
        select $"{asset.Key}: {fault}";

    /// <summary>
    /// One existing key is enough. When none exists the fault names the first alternative, so list
    /// the preferred key first.
    /// </summary>
    private IEnumerable<string> Art(params string[] alternatives) =>
        alternatives.Any(assets.ContainsKey) ? [] : [$"nothing makes the asset {alternatives[0]}"];

    /// <summary>
    /// Amounts of money such as Dollar500 are dropped here, and whatever remains must be an icon
    /// name from the catalogue.
    /// </summary>
    private IEnumerable<string> Rewards(TableRow row, string column) =>
        Items(row.List(column).Where(reward => !CurrencyPattern().IsMatch(reward)));

    private IEnumerable<string> Items(IEnumerable<string> iconNames) =>
        iconNames.Where(name => !icons.Contains(name)).Select(name => $"\"{name}\" is not in the catalogue");

    private IEnumerable<string> Texts(TableRow row, params string[] columns) =>
        columns
            .Where(column => !textIds.Contains(row[column]))
            .Select(column => $"{column}: no text has the id \"{row[column]}\"");

    private static IEnumerable<string> StylesAndTags(TableRow row) =>
        [.. Words(row, "Style", TableWords.Styles), .. Words(row, "Tag", TableWords.Tags)];

    /// <summary>
    /// Except works on sets, so an unknown word that occurs twice in a cell is reported once. The
    /// comparison is case-sensitive.
    /// </summary>
    private static IEnumerable<string> Words(TableRow row, string column, string[] known) =>
        row.List(column).Except(known).Select(word => $"{column}: \"{word}\" is not one of {string.Join(' ', known)}");

    /// <summary>
    /// An empty cell passes. A number outside the range of int, such as 3000000000, is reported
    /// like any other text that does not parse.
    /// </summary>
    private static IEnumerable<string> Numbers(TableRow row, params string[] columns) =>
        columns
            .Where(column => row[column] != "" && !int.TryParse(row[column], out _))
            .Select(column => $"{column}: \"{row[column]}\" is not a whole number");

    /// <summary>
    /// Accepts Xie_#2, DIY_Xie_#2 and DIY_ShiPin_Xie_#2, but not ShiPin_Xie_#2, as the inner prefix
    /// counts only after DIY_.
    /// </summary>
    [GeneratedRegex(@"^(DIY_(ShiPin_)?)?[A-Za-z]+_#\d+$")]
    private static partial Regex ItemNamePattern();

    /// <summary>
    /// Runs up to the next double quote, which in JSON ends the string.
    /// </summary>
    [GeneratedRegex("Icon_[^\"]+")]
    private static partial Regex IconNamePattern();

    [GeneratedRegex(@"^(Dollar|Diamond)\d+$")]
    private static partial Regex CurrencyPattern();
}
