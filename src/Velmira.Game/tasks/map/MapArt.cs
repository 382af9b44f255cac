namespace Velmira.Game.Tasks;

/// <summary>The town map's pictures and numbers.</summary>
internal static class MapArt
{
    public const string TownKey = "MapUI/Town.jpg";

    /// <summary>The town picture's own proportions.</summary>
    public const float TownAspect = 2800f / 3516f;

    /// <summary>The height at which the town is shown; its width follows from its proportions.</summary>
    public const float TownHeight = 3300;

    public const string PortraitKey = "Icon_TaskRolePortrait/TaskRolePortrait_{0}.png";
    public const string ListBackgroundKey = "SelectLevelBg/SelectLevelBg_{0}.png";

    /// <summary>The clouds part for this long when the map opens.</summary>
    public const string CloudClip = "yun";

    public static Sprite Cloud => BuiltIn.Sprite("ui/map/cloud");

    /// <summary>Layout units to a pixel of the cloud picture in the smallest of the banks.</summary>
    public const float SmallestCloudScale = 1.5f;

    /// <summary>A card's face, by the kind of task.</summary>
    public static Sprite CardFace(ETaskType type) => BuiltIn.Sprite($"ui/map/card-{type}");

    public static Tone ToneOf(ETaskType type) =>
        type switch
        {
            ETaskType.DaPeiXuQiu => Tone.Pink,
            ETaskType.SuiJiXuQiu => Tone.Plum,
            _ => Tone.Teal,
        };

    /// <summary>Cloud banks that cover the town and drift apart to both sides.</summary>
    public static Rig Clouds()
    {
        (string Name, float X, float Y, float Scale, float Away)[] banks =
        [
            ("c0", -420, 900, 1.5f, -1500),
            ("c1", 380, 1050, 1.6f, 1500),
            ("c2", -300, 420, 1.7f, -1600),
            ("c3", 420, 200, 1.5f, 1600),
            ("c4", -380, -300, 1.7f, -1600),
            ("c5", 360, -520, 1.6f, 1600),
            ("c6", -260, -1000, 1.8f, -1700),
            ("c7", 420, -1150, 1.6f, 1700),
            ("c8", 0, 0, 2.2f, 0),
        ];
        var rig = new RigBuilder();
        foreach (var bank in banks)
            rig.Sprite(bank.Name, Cloud, bank.X, bank.Y, size: new Vector2(1000, 560) * bank.Scale);
        return rig.Clip(
                CloudClip,
                1.4f,
                clip =>
                {
                    foreach (var bank in banks)
                    {
                        clip.MoveX(bank.Name, (0, 0), (0.2, 0), (1.3, bank.Away, KeyEase.In));
                        clip.Fade(bank.Name, (0, 1), (bank.Away == 0 ? 0.2 : 0.9, 1), (bank.Away == 0 ? 0.7 : 1.4, 0));
                    }
                }
            )
            .Build();
    }
}
