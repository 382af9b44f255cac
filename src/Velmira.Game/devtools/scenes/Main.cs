/*
 * Measures how long it takes to paint two garment textures into one atlas region of a role figure.
 * Create builds the figure and attaches this component to it, OnStart prepares the slots, and
 * OnFrame paints a random top and coat on each press of A and logs the milliseconds.
 */
using System.Diagnostics;

namespace Velmira.Game.Devtools;

/// <summary>Times the painting of garments into the role's atlas page: each press of A paints a top and a coat.</summary>
public sealed class Main : Component
{
    private const string Region = "2/waitao";

    public ISkeletonView spRole = null!;
    public SkeletonMatInfo? roleMatInfo;
    public List<Texture> allTexNeiDa = [];
    public List<Texture> allTexWaiTao = [];

    private RoleSkeletonExt painter = null!;

    /// <summary>
    /// OnStart relies on the painter and skeleton view that are set here, so a component added in
    /// another way would fail there.
    /// </summary>
    public static Main Create(Transform parent, IEnumerable<Texture> tops, IEnumerable<Texture> coats)
    {
        var figure = RoleSkeletonExt.Create("Role", parent);
        var main = figure.Object.Add<Main>();
        main.painter = figure;
        main.spRole = figure.skeletonRole;
        main.allTexNeiDa.AddRange(tops);
        main.allTexWaiTao.AddRange(coats);
        return main;
    }

    protected override void OnStart()
    {
        painter.OnInit();
        spRole.CloseSlot(GameConstConfig.dressSlotDic.Values.SelectMany(slots => slots));
        spRole.OpenSlot(GameConstConfig.dressSlotDic[Const.DuanWaiTao]);
        // The material is matched by the name of the page that holds the region; it stays null
        // when no region or no material matches.
        var page = spRole.Skeleton.Rig.Atlas.FindRegion(Region)?.Page.Name;
        roleMatInfo = painter.allMaterialInfo.Find(info => info.mat.Name == page);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.A) || allTexNeiDa.Count == 0 || allTexWaiTao.Count == 0)
            return;

        var watch = Stopwatch.StartNew();
        // Both textures go into the same region, so the order counts: the top first with isErase,
        // then the coat without it.
        painter.ChangeAttachmentTexture(Dice.Pick(allTexNeiDa), Region, isErase: true);
        painter.ChangeAttachmentTexture(Dice.Pick(allTexWaiTao), Region, isErase: false);
        Util.Log("耗时:" + watch.ElapsedMilliseconds);
        if (spRole.Skeleton.Rig.Clips is { Count: > 0 } clips)
            spRole.SetAnimation(Dice.Pick(clips).Name, isLoop: true);
    }
}
