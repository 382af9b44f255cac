/*
 * Builds the catwalk scene in code: a backdrop rig, a show rig with two light beams, an anchor
 * that walks with the rig, three particle emitters and a white flash. Build makes the object and
 * runs Layout, which fills the public fields that the show in the class's other half plays, moves
 * and fades. ShowRig defines the clip, and the clip's events drive that half by their order alone,
 * so the two must change together. Objects are parented to the stage here, but the show rig is
 * taken out of it when the walk begins.
 */
namespace Velmira.Game.Tasks;

public sealed partial class JieSuanBg
{
    public const string TemplateKey = "Global/JieSuanBg";

    // Bones of the show's rig, in world units about the spot where the role stood.
    private const string Walk = "walk";
    private const string LeftBeam = "beam-left";
    private const string RightBeam = "beam-right";
    /// <summary>
    /// The last event comes at 5.2, which leaves 1.2 of clip time for the final pose before
    /// _CatWalk goes on.
    /// </summary>
    private const float ShowLength = 6.4f;

    /// <summary>The middle of the view during the show, from the role's feet up; the stage is carried by the role.</summary>
    private const float StageMiddle = 2.9f;

    /// <summary>Where the role is carried from: upstage, small, and then down to the front.</summary>
    private static readonly Vector2 Upstage = new(-6.2f, 13.6f);
    /// <summary>
    /// The walk bone rests here, and the clip's offsets count from this point. ShowRig reads only
    /// the Y of Upstage, so the walk is a straight line down.
    /// </summary>
    private static readonly Vector2 Downstage = new(-6.2f, 10);

    /// <summary>
    /// From back to front: backdrop -100, show rig -98, particles 100, flash 110.
    /// </summary>
    private const int BackdropOrder = -100;
    private const int EffectOrder = 100;

    /// <summary>
    /// Layout fills these fields, and they are null until Build has run it.
    /// </summary>
    public WorldSkeleton skeletonJieSuanAnim = null!;
    public Transform transRoleSkeletonParent = null!;
    public WorldSkeleton skeletonBg = null!;
    public ParticleEmitter effectHeart = null!;
    public ParticleEmitter effectQuanShen = null!;
    public ParticleEmitter effectQuanShenFangKuai = null!;
    public SpriteRenderer srWriteMask = null!;

    internal static SceneObject Build()
    {
        var root = new SceneObject(nameof(JieSuanBg));
        root.Add<JieSuanBg>().Layout();
        return root;
    }

    private void Layout()
    {
        // The podium is a sprite apart from the backdrop, so _CatWalk can close its slot by name
        // and leave the rest of the stage.
        skeletonBg = new SceneObject("Stage", Transform).Add(new WorldSkeleton { SortingOrder = BackdropOrder });
        skeletonBg.Load(
            new RigBuilder()
                .Sprite("bg", Backdrops.Catwalk, y: StageMiddle, size: new(27, 48))
                .Sprite(Podium, CatwalkArt.Podium, y: -12.2f, size: new(11, 3.1f))
                .Build()
        );

        skeletonJieSuanAnim = new SceneObject("Show", Transform).Add(
            new WorldSkeleton { SortingOrder = BackdropOrder + 2 }
        );
        skeletonJieSuanAnim.Load(ShowRig());
        // Whatever is parented to this anchor follows the walk bone; _CatWalk puts the role here.
        // Carry refers to a bone by name, so the rig is loaded first.
        transRoleSkeletonParent = new SceneObject("Role anchor", skeletonJieSuanAnim.Transform).Transform;
        skeletonJieSuanAnim.Carry(Walk, transRoleSkeletonParent);

        effectHeart = Effect("Hearts", Hearts, 0, -4);
        effectQuanShen = Effect("Glow", Glow, 0, 0);
        effectQuanShenFangKuai = Effect("Squares", Squares, 0, 0);

        // Starts clear and is seen only while Flash raises its alpha through SetFlash.
        srWriteMask = new SceneObject("Flash", Transform).Add(
            new SpriteRenderer
            {
                Sprite = CatwalkArt.Flash,
                Color = Color.Clear,
                SortingOrder = EffectOrder + 10,
            }
        );
        // Larger than the 27 by 48 backdrop and centred at the same height, so the flash reaches
        // 6.5 past it at each side and 6 above and below.
        srWriteMask.Size = new Vector2(40, 60);
        srWriteMask.Transform.LocalPosition = new Vector3(0, StageMiddle, 0);
    }

    /// <summary>The walk down the runway, and four beats at which she poses and a star pops.</summary>
    private static Rig ShowRig()
    {
        var rig = new RigBuilder().Bone(Walk, Downstage.X, Downstage.Y);
        // The lamps stand 9 either side of X 6.5, which is also the X of CameraTarget, and they
        // mirror each other.
        Lamp(rig, LeftBeam, -2.5f, 1);
        Lamp(rig, RightBeam, 15.5f, -1);
        // The walk starts 13.6 - 10 = 3.6 above its rest at 0.82 of full size, and arrives at 1.6.
        // The beams use the same keys with opposite signs and end upright. OnShowEvent tells the
        // four events apart only by counting them, so adding, removing or reordering one shifts
        // the poses.
        return rig.Clip(
                ShowClip,
                ShowLength,
                clip =>
                    clip.MoveY(Walk, (0, Upstage.Y - Downstage.Y, KeyEase.Out), (1.6, 0))
                        .Scale(Walk, (0, 0.82, KeyEase.Out), (1.6, 1))
                        .Rotate(LeftBeam, (0, 28), (1.6, -12), (3.2, 18), (4.8, -8), (ShowLength, 0))
                        .Rotate(RightBeam, (0, -28), (1.6, 12), (3.2, -18), (4.8, 8), (ShowLength, 0))
                        .Event(1.2f)
                        .Event(2.6f)
                        .Event(4)
                        .Event(5.2f)
            )
            .Build();
    }

    /// <summary>A spotlight that swings about its lamp above the stage.</summary>
    private static void Lamp(RigBuilder rig, string name, float x, float facing)
    {
        // The beam's centre is at 33 - 30 / 2 = 18, so it runs from 33 down to 3. Its upper end
        // lies on the bone, and turning the bone therefore swings the beam about the lamp.
        const float Top = 33,
            Length = 30;
        // The bone must exist before BoneIndex looks it up for the attachment.
        rig.Bone(name, x, Top);
        rig.Slot(
            name,
            new SpriteAttachment(
                CatwalkArt.Beam,
                rig.BoneIndex(name),
                new(x, Top - Length / 2),
                new(9 * facing, Length)
            )
        );
    }

    /// <summary>
    /// The position is local to the stage: the hearts are centred 4 below its origin, the other two
    /// effects on it.
    /// </summary>
    private ParticleEmitter Effect(string name, ParticleStyle style, float x, float y)
    {
        var effect = new SceneObject(name, Transform).Add(
            new ParticleEmitter { Style = style, SortingOrder = EffectOrder }
        );
        effect.Transform.LocalPosition = new Vector3(x, y, 0);
        return effect;
    }

    /// <summary>
    /// The directions spread 20 either side of 90, a wider fan than the 10 of Squares.
    /// </summary>
    private static ParticleStyle Hearts { get; } =
        new()
        {
            Shapes = [ParticleShape.Heart],
            Colors = [Palette.Pink, Palette.Rose, Color.White],
            Burst = 24,
            Area = new(12, 4),
            Lifetime = (1.2f, 2.2f),
            Size = (0.5f, 1.2f),
            EndScale = 0.4f,
            Direction = (70, 110),
            Speed = (3, 8),
            Drag = 1.2f,
            Spin = (-60, 60),
        };

    /// <summary>
    /// Sets no direction, so the default of ParticleStyle applies. The tall area spreads the burst
    /// over the height of the role, not in a low band like that of Hearts.
    /// </summary>
    private static ParticleStyle Glow { get; } =
        new()
        {
            Shapes = [ParticleShape.Sparkle, ParticleShape.Star],
            Colors = [Color.White, Palette.Gold],
            Burst = 30,
            Area = new(8, 22),
            Lifetime = (0.8f, 1.6f),
            Size = (0.4f, 1.3f),
            EndScale = 0.1f,
            Speed = (0.2f, 1.5f),
        };

    private static ParticleStyle Squares { get; } =
        new()
        {
            Shapes = [ParticleShape.Square, ParticleShape.Dot],
            Colors = [Palette.Lilac, Palette.Sky, Palette.Gold, Color.White],
            Burst = 36,
            Area = new(10, 24),
            Lifetime = (1, 1.8f),
            Size = (0.2f, 0.6f),
            EndScale = 0.2f,
            Direction = (80, 100),
            Speed = (1, 4),
            Spin = (-180, 180),
        };
}
