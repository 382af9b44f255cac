/*
 * Supplies portrait icons as assets and two preview sheets, all drawn by Photograph from outfit
 * strings. Role outfits stand in the array here, while clients bring outfit and pose from a CSV
 * table. Both kinds end in the same Portrait method, so the portrait sheet shows the pictures that
 * Assets exports. The table is read again for Assets and for Sheets, and nothing is kept between
 * calls.
 */
using Velmira.Content.Tables;

namespace Velmira.Content.Figure;

/// <summary>Portraits of the characters to choose from, and of the shop's clients.</summary>
internal sealed class PortraitModule : IArtModule
{
    /// <summary>
    /// Width in pixels; the bust box is square, so the height is the same.
    /// </summary>
    private const int Size = 400;
    private const string ClientsFile = "art/clients.csv";

    /// <summary>The game's default outfits, by role.</summary>
    private static readonly string[] Roles =
    [
        "FuSe_#1 TouFa_#1 Xie_#2 WuXiuNeiDa_#25 DuanKu_#29",
        "FuSe_#2 TouFa_#8 Xie_#2 WuXiuNeiDa_#25 DuanKu_#29",
        "FuSe_#5 ZhuangRong_#1 TouFa_#10 XiangLian_#12 Xie_#2 LianYiQun_#28",
        "FuSe_#3 ZhuangRong_#2 TouFa_#18 ErHuan_#15 Xie_#2 YouXiuNeiDa_#15 DuanKu_#29",
        "FuSe_#1 ZhuangRong_#14 TouFa_#6 ErHuan_#9 Xie_#2 LianYiQun_#14",
        "FuSe_#6 ZhuangRong_#13 TouFa_#4 XiangLian_#7 Xie_#2 LianYiQun_#39",
        "FuSe_#5 ZhuangRong_#3 TouFa_#20 ErHuan_#8 Xie_#2 YouXiuNeiDa_#18 DuanKu_#29",
    ];

    /// <summary>
    /// A role's number is its position in Roles, so reordering the array gives the file names to
    /// other outfits. A client's file is named by its Id, which therefore has to be unique.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
        [
            .. Roles.Select(
                (outfit, role) => new Asset($"RolePortraitIcon/RolePortrait_{role}.png", Portrait(outfit, "1"))
            ),
            .. Clients()
                .Select(client => new Asset(
                    $"Icon_TaskRolePortrait/TaskRolePortrait_{client["Id"]}.png",
                    Portrait(client)
                )),
        ];

    /// <summary>
    /// Roles 2 and 4 stand in pose 1 and the others in pose 12, whereas the portraits of all roles
    /// use pose 1.
    /// </summary>
    public IEnumerable<Sheet> Sheets() =>
        [
            new(
                "roles",
                392,
                684,
                Roles.Select(
                    (outfit, role) =>
                        new SheetCell(
                            $"role {role}",
                            Photograph.Of(new Outfit(outfit), role is 2 or 4 ? "1" : "12", Photograph.FullLength, 392)
                        )
                )
            ),
            new(
                "portraits",
                240,
                240,
                [
                    .. Roles.Select((outfit, role) => new SheetCell($"role {role}", Portrait(outfit, "1"))),
                    .. Clients().Select(client => new SheetCell($"{client["Id"]} {client["Who"]}", Portrait(client))),
                ]
            ),
        ];

    /// <summary>
    /// The whole file is read on the call, so a missing one throws here.
    /// </summary>
    private static IEnumerable<TableRow> Clients() =>
        SourceTables.Parse("clients", ClientsFile, File.ReadAllText(Folders.Source(ClientsFile)));

    private static Picture Portrait(TableRow client) => Portrait(client["Outfit"], client["Pose"]);

    private static Picture Portrait(string outfit, string pose) => Photograph.Portrait(new Outfit(outfit), pose, Size);
}
