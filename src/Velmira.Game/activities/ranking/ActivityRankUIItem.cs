/*
 * Shows one ranked work as a row and keeps at most one row selected across the whole list. Layout
 * builds the parts once, then Init fills them from the data, and a tap or the player's own row
 * leads into InnerSetSelect. Selecting closes the row held in the static field, widens this one,
 * raises an event that carries the outfit, and only then calls the row's own handlers. The number
 * on the badge can be shifted by one and restored without touching the stored rank.
 */
namespace Velmira.Game.Activities;

/// <summary>One work of a ranking: its place, face, name, stars and grade.</summary>
public sealed class ActivityRankUIItem : UiComponent
{
    public const float Width = 760;
    public const float Height = 164;
    public const int LastPlace = 10;
    private const float SelectSeconds = 0.2f;
    private static readonly Color OwnLettering = new(0.1882353f, 0.1882353f, 0.1882353f, 1);

    /// <summary>
    /// Shared by all rows, so that a newly selected row can find and close the previous one.
    /// </summary>
    private static ActivityRankUIItem? s_SelectItem;

    /// <summary>The part that moves while places change.</summary>
    public UiRect Rect = null!;
    /// <summary>
    /// Resting size, read in Init before a tween can widen the row; both width tweens start from it
    /// as their base, so repeated selection does not add up.
    /// </summary>
    private Vector2 m_Size;
    private Button SelectBtn = null!;
    private Plate SelectObj = null!;
    private CardFrame Bg1 = null!;
    private CardFrame Bg2 = null!;
    private Image PortraitIcon = null!;
    private Label Name = null!;
    private GradeStars Stars = null!;
    private Label Grade = null!;
    private readonly List<Image> RankBgObj = [];
    private Label RankNum = null!;
    private Label txtTest = null!;
    private int m_Rank;
    private Action<ActivityRankUIItem>? m_SelectHandler;

    public int Rank => m_Rank;
    public ThemeActivityPaiMingDataModel Data { get; private set; } = null!;
    public bool IsSelected => s_SelectItem == this;

    public static ActivityRankUIItem Create() => Make<ActivityRankUIItem>(Width, Height).Do(row => row.Layout());

    /// <summary>
    /// Handlers added with OnSelect hear the automatic selection of the player's row only if they
    /// were added before this call.
    /// </summary>
    public void Init(int rank, ThemeActivityPaiMingDataModel data)
    {
        (m_Rank, Data) = (rank, data);
        m_Size = Rect.Size;
        txtTest.Shown(AppConst.Environment == Environment.Dev).Text =
            $"参与次数:{data.joinVoteTimes},得票数:{data.getVoteTimes}";
        InnerSetSelect(false);
        SelectBtn.BindEvent(() => InnerSetSelect(true), vibration: false);
        Bg1.Shown(!data.isUser);
        Bg2.Shown(data.isUser);
        Stars.Grade = data.grade;
        Grade.Text = data.grade.ToString("0.00", AppConst.NormalCultureInfo);
        UpdateRankNum(rank);
        if (data.isUser)
        {
            Name.SetLocalizedText(TextId.Me);
            Name.Color = Grade.Color = OwnLettering;
            WebMgr.Ins.ReqTexture(
                Util.ToAdaptPlatform(ThemeMadeActivityData.Ins.GetPortraitPathBy(data.dressMatchData.dressMatchDataId)),
                portrait =>
                {
                    // The download can finish after the row was destroyed, so the picture is
                    // touched only while it is alive.
                    if (PortraitIcon.IsAlive())
                        PortraitIcon.Texture = portrait;
                }
            );
            InnerSetSelect(true);
        }
        else
        {
            Name.SetLocalizedText(data.playerName);
            ResMgr.LoadFor<Sprite>(this, data.portraitNativePath, sprite => PortraitIcon.Sprite = sprite);
        }
    }

    public void OnSelect(Action<ActivityRankUIItem> handler) => m_SelectHandler += handler;

    /// <summary>
    /// Changes only what is displayed. Places 1 to 3 get their own medal and places from 4 on share
    /// the last one: rank 7 gives min(6, 3) = 3, the knob.
    /// </summary>
    public void UpdateRankNum(int rank)
    {
        RankNum.Text = $"{rank}";
        for (int i = 0; i < RankBgObj.Count; i++)
            RankBgObj[i].Shown(i == Math.Min(rank - 1, RankBgObj.Count - 1));
    }

    public void RestoreRankNum() => UpdateRankNum(m_Rank);

    /// <summary>
    /// Counts from the stored rank, not from the number on show, so calling it twice still shows
    /// one more.
    /// </summary>
    public void AddRankNum() => UpdateRankNum(m_Rank + 1);

    public void SubRankNum() => UpdateRankNum(m_Rank - 1);

    protected override void OnDestroy()
    {
        m_SelectHandler = null;
        // Without this the next selection would call InnerSetSelect on a destroyed row.
        if (s_SelectItem == this)
            s_SelectItem = null;
    }

    private void InnerSetSelect(bool isSelected)
    {
        if (!isSelected)
        {
            // This branch leaves the static field alone; the caller that selects another row
            // overwrites it.
            SelectObj.Hidden();
            SelectBtn.Interactable = true;
            Rect.TweenWidth(m_Size.X, SelectSeconds).LinkedTo(Object);
            return;
        }
        if (IsSelected)
            return;

        // The old row must be closed before the field is overwritten, or the reference to it is
        // lost and two rows stay wide.
        s_SelectItem?.InnerSetSelect(false);
        SelectObj.Shown();
        s_SelectItem = this;
        SelectBtn.Interactable = false;
        // From a resting width of 760 the row grows to 780.
        Rect.TweenWidth(m_Size.X + 20, SelectSeconds).LinkedTo(Object);
        Log.Warning("Notify");
        EventMgr.Notify(E.OnClickPaiMingCard, Data.dressMatchData);
        m_SelectHandler?.Invoke(this);
    }

    private void Layout()
    {
        var badge = Box(
            120,
            120,
            Place(Icon(Icons.MedalGold, 120)),
            Place(Icon(Icons.MedalSilver, 120)),
            Place(Icon(Icons.MedalBronze, 120)),
            Place(Icon(Trimmings.Knob, 96)),
            RankNum = Heading().Outlined(Tone.Plum)
        );
        Rect = Layer(
            SelectBtn = TapArea(0, 0).Stretched(),
            Bg1 = Card(Width, Height, Tone.Cream).Stretched().Solid(false),
            Bg2 = Card(Width, Height, Tone.Sky).Stretched().Solid(false),
            SelectObj = Surface(Looks.Badge(Tone.Amber), 0, 0).Stretched(-8, -8, -8, -8).Hidden(),
            badge.Pin(Align.Left, 20),
            Box(130, 130, Wash(Palette.Blush), PortraitIcon = Picture(null, 130, 130)).Clipped(65).Pin(Align.Left, 160),
            Column(
                    4,
                    Name = Body().AtMost(250),
                    // A cream strip under the stars keeps their gold apart from the amber of a selected row; it
                    // ends short of the grade, whose digits reach in as far as four of them go.
                    Surface(Looks.Chip(Tone.Cream), 264, 58, Stars = GradeStars.Create(48))
                )
                .Aligned(Align.Left)
                .Pin(Align.Left, 316),
            Grade = Heading().Tinted(Palette.Rose).Pin(Align.Right, 36),
            txtTest = Caption().Points(30).Pin(Align.BottomRight, 30, 6)
        ).UiRect;
        this.With(Rect);
    }

    /// <summary>
    /// The order of calls fixes the index that UpdateRankNum uses: gold, silver, bronze, then the
    /// knob.
    /// </summary>
    private Image Place(Image medal)
    {
        RankBgObj.Add(medal);
        return medal;
    }
}
