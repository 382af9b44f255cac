/*
 * Builds the character's rig once and joins it to page textures on demand. The private constructor
 * adds the joints, then the body, the head, the forearms and one clip for each pose, and the
 * finished builder is kept in a shared lazy field. Because a later slot covers an earlier one, the
 * order of the calls decides what hides what. Add turns each patch into a mesh that refers to a
 * material by its number in Materials, and With builds the atlas materials from that same list, so
 * the numbers agree.
 */
using Velmira.Content.Drawing;
using Velmira.Engine.Graphics;
using Velmira.Engine.Skeletons;
using static Velmira.Content.Figure.FigureRegions;

namespace Velmira.Content.Figure;

/// <summary>The character's rig: her slots in drawing order, on her bones, with her poses.</summary>
internal sealed class RoleRig
{
    public const string Key = "rigs/role.rig";
    public const string UnderwearSlot = "NeiYi";
    public const string ClosedMouthSlot = "zui_bi";
    public const string OpenMouthSlot = "zui_zhang";
    public const string BrowMaterial = "MeiMao";

    private const float MixDuration = 0.7f;

    /// <summary>
    /// A mesh stores its material as an index into this list, and With creates the atlas materials
    /// in the same order.
    /// </summary>
    private static readonly List<string> Materials = [.. AtlasLayout.Pages, BrowMaterial];
    /// <summary>
    /// The constructor runs on the first call of With, and later calls build from the same builder
    /// with other textures.
    /// </summary>
    private static readonly Lazy<RigBuilder> Shared = new(() => new RoleRig().rig);

    private readonly RigBuilder rig = new();

    private RoleRig()
    {
        // Joints come first, since Add looks up the bones of each point by name while the slots
        // are being made.
        Joints.AddTo(rig);
        AddBody();
        AddHead();
        foreach (var side in Side.Both)
            AddForearm(side);
        foreach (var pose in Poses.All)
            rig.Clip(pose.Name, PoseAnimator.Duration, clip => new PoseAnimator(clip, pose).Animate());
    }

    /// <summary>
    /// The number is the enum value plus one, so Relaxed on the left is shou1_l and Victory on the
    /// right is shou4_r. Reordering HandShape would rename the slots.
    /// </summary>
    public static string HandSlot(Side side, HandShape shape) => side.Name($"shou{(int)shape + 1}");

    public static Rig With(Func<string, Texture> pageTexture)
    {
        // The texture function is called once for each page, and regions and materials then share
        // the resulting AtlasPage.
        var pages = AtlasLayout.Pages.ToDictionary(name => name, name => new AtlasPage(name, pageTexture(name)));
        var regions = All.Select(region =>
        {
            var place = AtlasLayout.PlaceOf(region);
            return new AtlasRegion(region.Name, pages[region.Page], place.Left, place.Top, place.Width, place.Height);
        });
        // Each page has a material of its own name. The brows get a second material over the page
        // they are drawn on, so they can be told apart without a texture of their own.
        var materials = Materials.Select(name => new AtlasMaterial(
            name,
            pages[name == BrowMaterial ? Brows.Page : name]
        ));
        return Shared.Value.Build(MixDuration, new Atlas([.. pages.Values], [.. regions], [.. materials]));
    }

    private void AddBody()
    {
        // Takes the place of a box edge for the trouser legs and the trouser trunk, so that both
        // parts share one outer limit.
        const double widestTrouserLeg = 460;
        var canvas = Body.GarmentCanvas;
        Add("toushi2", BackOrnament, HeadMeshes.Hanging(BackOrnament.Box));
        Add("toufa_x", BackHair, HeadMeshes.Hanging(BackHair.Box));
        foreach (var side in Side.Both)
            Add(side.Name("tui"), Torso, BodyMeshes.Leg(side, -2, Torso.Box.Bottom, Torso.Box.Right));
        Add("shenti", Torso, BodyMeshes.Trunk(Torso.Box.Top, Body.Crotch, Torso.Box.Right));
        Add(UnderwearSlot, Underwear, BodyMeshes.Trunk(-600, Underwear.Box.Bottom, Underwear.Box.Right));
        // Sock and shoe are added for one leg before the other leg begins, so the right sock lies
        // over the left shoe.
        foreach (var side in Side.Both)
        {
            Add(side.Name("wazi"), Socks, BodyMeshes.Leg(side, Socks.Box.Top, Socks.Box.Bottom, Socks.Box.Right));
            Add(
                side.Pick("xie_zuo", "xie_you"),
                Shoes,
                BodyMeshes.Leg(side, Shoes.Box.Top, Shoes.Box.Bottom, Shoes.Box.Right)
            );
        }
        // These follow the shoes, so that long trousers fall over them.
        foreach (var side in Side.Both)
            Add(
                side.Name("kutui"),
                Trousers,
                BodyMeshes.Leg(side, -2, canvas.Bottom, widestTrouserLeg, bendsAtAnkle: false)
            );
        // Added after both legs, so it covers them where they meet the trunk.
        Add("kuzi", Trousers, BodyMeshes.Trunk(canvas.Top, Body.Crotch, widestTrouserLeg));
        // The trunk and both side seams are joined into one patch and so share one slot. The
        // sleeves use the same Garment region but have slots of their own, because the arms are
        // drawn between them and the trunk.
        Add(
            "waitao",
            Garment,
            BodyMeshes.Trunk(canvas.Top, canvas.Bottom, canvas.Right)
                + BodyMeshes.SideSeam(Side.Left)
                + BodyMeshes.SideSeam(Side.Right)
        );
        foreach (var side in Side.Both)
        {
            Add(side.Name("shangbi"), UpperArm, ArmMeshes.UpperArm(side));
            Add(side.Name("waitao"), Garment, ArmMeshes.UpperSleeve(side));
        }
        Add("xianglian", Necklace, BodyMeshes.Trunk(Necklace.Box.Top, Necklace.Box.Bottom, Necklace.Box.Right));
    }

    private void AddHead()
    {
        Add("tou", Head, HeadMeshes.Rigid(Head.Box, Joints.Head));
        Add("yanzhu", Eyes, HeadMeshes.Eyes(Eyes.Box));
        Add("caizhuang", FacePaint, HeadMeshes.Eyes(FacePaint.Box));
        Add("meimao", Brows, HeadMeshes.Rigid(Brows.Box, Joints.Brows), material: BrowMaterial);
        // Both mouths are fixed to the head joint, and the closed one shows at first.
        Add(ClosedMouthSlot, ClosedMouth, HeadMeshes.Rigid(ClosedMouth.Box, Joints.Head));
        Add(OpenMouthSlot, OpenMouth, HeadMeshes.Rigid(OpenMouth.Box, Joints.Head), isHidden: true);
        Add("toufa_s", FrontHair, HeadMeshes.Hanging(FrontHair.Box));
        // Over the hair, because many styles cover the ears and earrings that were paid for must show.
        foreach (var side in Side.Both)
            Add(side.Pick("erhuan_zuo", "erhuan_you"), Earrings, HeadMeshes.Earring(side, Earrings.Box));

        Add("toushi", FrontOrnament, HeadMeshes.Hanging(FrontOrnament.Box));
    }

    /// <summary>Forearms lie above everything, since a hand may rest on the skirt or be raised to the hair.</summary>
    private void AddForearm(Side side)
    {
        Add(side.Name("qianbi"), side.Pick(LeftForearm, RightForearm), ArmMeshes.Forearm(side));
        // Indexed by HandShape, so the order must follow the enum. Only the relaxed hand has a
        // drawing for each side; the other three serve both.
        FigureRegion[] hands = [side.Pick(LeftHand, RightHand), RestingHand, OpenHand, VictoryHand];
        foreach (var shape in Enum.GetValues<HandShape>())
            Add(HandSlot(side, shape), hands[(int)shape], ArmMeshes.Hand(side), isHidden: shape != HandShape.Relaxed);
        // Comes after the hands, so the sleeve's end covers the wrist. The left slot is named
        // waitao_l2.
        Add(side.Name("waitao") + "2", Garment, ArmMeshes.LowerSleeve(side));
    }

    /// <summary>
    /// Without a material the mesh uses the one named after the region's page.
    /// </summary>
    private void Add(string slot, FigureRegion region, Patch patch, bool isHidden = false, string? material = null)
    {
        // Three corners in a row make a triangle. Two triangles sharing an edge give six corners
        // but only four points, and the six indices restore the triangles.
        var corners = patch.Triangles().SelectMany(triangle => triangle).ToList();
        // The first of several equal points is kept with its rest position and pull, so points
        // drawn at one place with one brightness should agree on both.
        var points = corners.DistinctBy(Identity).ToList();
        // Indices are 16 bits wide, so a patch may have at most 65,536 distinct points.
        var indices = points.Index().ToDictionary(entry => Identity(entry.Item), entry => (ushort)entry.Index);
        var vertices = points.Select(point => new MeshVertex(
            Joints.ToWorld(point.Rest),
            AtlasLayout.PixelOf(region, point.Drawn),
            [.. point.Pull.Shares.Select(part => new BoneWeight(rig.BoneIndex(part.Bone), (float)part.Share))],
            (float)point.Brightness
        ));
        var mesh = new MeshAttachment(
            Materials.IndexOf(material ?? region.Page),
            [.. vertices],
            [.. corners.Select(point => indices[Identity(point)])]
        );
        rig.Slot(slot, mesh, isHidden);

        // Brightness belongs to the key so that points at one place with different shading stay
        // separate vertices.
        static (Vec, double) Identity(PatchPoint point) => (point.Drawn, point.Brightness);
    }
}
