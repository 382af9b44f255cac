/*
 * Creates the menu's views: the level rosette and gear in the top corners, the gift button for
 * waiting prizes, and the bottom bar with three tabs. The handlers are bound in OnInit, and the
 * position of the gear is driven from outside through rectTransBtnSet.
 */
namespace Velmira.Game.Shell;

public sealed partial class FirstLevelMenuUI
{
    public MenuTab btnHome = null!;
    public MenuTab btnMap = null!;
    public MenuTab btnActivity = null!;
    public Button btnSet = null!;
    public Button btnLevel = null!;
    internal Button btnGetActivityReward = null!;
    internal LevelRosette rosette = null!;
    internal Image imgExp = null!;
    /// <summary>
    /// The order matters: SwitchTo picks index 1, the lilac bar, for the Activity tab and index 0
    /// for the others.
    /// </summary>
    private readonly SpriteReferences Sprites = new(ShellArt.MenuBar, ShellArt.LilacMenuBar);
    private Label txtGetActivityRewardCount = null!;
    private Image BottomBg = null!;

    public UiRect rectTransBtnLevel => btnLevel.UiRect;

    /// <summary>At rest its anchored y is -180; the map slides it in from 180.</summary>
    public UiRect rectTransBtnSet => btnSet.UiRect;

    /// <summary>
    /// Each tab builds its own rig from the two clip names given here, so the names need to differ
    /// only within one tab.
    /// </summary>
    protected override void Layout() =>
        Root.With(
            btnLevel = TapArea(
                    220,
                    240,
                    rosette = LevelRosette.Create(
                        imgExp = Picture(Trimmings.RosetteRing).Do(ring => ring.FillsClockwise = true)
                    )
                )
                .At(Align.TopLeft, 130, -124),
            Box(0, 0, btnSet = RoundButton(Glyphs.Gear).At(0, -180)).At(Align.TopRight, -106, 84),
            btnGetActivityReward = TapArea(
                    220,
                    240,
                    Shine(340).At(0, 20),
                    Icon(Icons.Gift, 180).At(0, 24).Swaying(6, 1.4f),
                    Badge(TextId.MenuRewards, Tone.Pink).At(0, -84),
                    CountDot(txtGetActivityRewardCount = Caption()).At(80, 96)
                )
                .At(Align.BottomRight, -150, 900),
            BottomBg = Picture(ShellArt.MenuBar).Pin(Align.Bottom),
            Make<HitArea>(Viewport.Width, 220).Pin(Align.Bottom),
            btnHome = MenuTab.Create(Icons.Home, TextId.MenuHome, "1", "2_steady").At(Align.Bottom, -480, 110),
            btnMap = MenuTab.Create(Icons.Map, TextId.MenuMap, "1", "2_steady").At(Align.Bottom, 0, 110),
            btnActivity = MenuTab.Create(Icons.Trophy, TextId.MenuActivity, "2", "1_steady").At(Align.Bottom, 480, 110)
        );
}
