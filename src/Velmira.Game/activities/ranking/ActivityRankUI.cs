/*
 * Shows a contest's ranking as a list and plays the prize climb when asked to. OnInit binds the
 * buttons; OnOpen reads its arguments, builds one row per entry and sets the header, and
 * StartClimb follows on a timer if a prize is waiting. m_Rank, m_UserIndex and m_Self are set
 * together for the player's row, and the climb relies on them. The back button goes through
 * OnClickClose, which ends the kept timers and destroys the rows, so that the next opening starts
 * with an empty list.
 */
namespace Velmira.Game.Activities;

/// <summary>The ten works of a contest ranking; with a prize waiting, the player's climbs to its place first.</summary>
[UI("ActivityRankUI", ESortingLayer.BaseCanvas)]
public sealed partial class ActivityRankUI : BaseUI
{
    private const float CameraSeconds = 0.4f;
    private const float ClimbDelaySeconds = 0.25f;
    private const float RewardDelaySeconds = 2;

    /// <summary>Set while the history of works is open under the ranking, so that closing goes back to it.</summary>
    public static bool isOpenThemeActivitySubmitHistoryUI;

    private readonly List<ActivityRankUIItem> m_Items = [];
    private ActivityRankUIItem m_Self = null!;
    private int m_Rank;
    /// <summary>
    /// The row last selected; while it is null, the outfit button uses the player's own.
    /// </summary>
    private ActivityRankUIItem? m_CurrentItem;
    private bool m_GetReward;
    private bool m_Show = true;
    private int m_UserIndex;
    private ThemeActivityConfigDataModel _activityConfig = null!;
    private SubmittedActivityInfoModel _activityInfo = null!;
    private int m_AnimIndex;
    private int m_AnimRank;
    private readonly float m_AnimTime = 0.5f;
    /// <summary>
    /// Handles of the climb's first step and of the reward's delay, kept so that OnClickClose can
    /// end both.
    /// </summary>
    private int m_Timer1 = -1;
    private int m_Timer2 = -1;

    public sealed record Args(
        SubmittedActivityInfoModel Work,
        ThemeActivityConfigDataModel Contest,
        bool GetReward,
        List<ThemeActivityPaiMingDataModel> Ranking
    ) : ScreenArgs<ActivityRankUI>;

    public override void OnInit()
    {
        base.OnInit();
        CloseBtn.BindEvent(OnClickClose);
        QuanShenBtn.BindEvent(() =>
            UIMgr.Ins.OnOpen(new DressMatchInfoUI.Args((m_CurrentItem ?? m_Self).Data.dressMatchData))
        );
        BlackAreaBtn.BindEvent(ToggleScene, clickSound: false, vibration: false);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        AdMgr.Ins.ShowBanner();
        DisableOp.Hidden();
        List<ThemeActivityPaiMingDataModel> ranking;
        (_activityInfo, _activityConfig, m_GetReward, ranking) = args.As<Args>();
        Title.SetLocalizedText(_activityConfig.Title);
        // The ranking runs from last place to first: of ten entries, index 0 is place 10 and index
        // 9 is place 1. Moving each new row to the back puts it above the earlier ones, so the
        // winner ends on top.
        for (int i = 0; i < ranking.Count; i++)
        {
            var row = ActivityRankUIItem.Create();
            Content.With(row);
            row.Transform.MoveToBack();
            row.OnSelect(item => InnerChangeRankNum((m_CurrentItem = item).Rank));
            m_Items.Add(row);
            row.Init(ranking.Count - i, ranking[i]);
            if (ranking[i].isUser)
                (m_UserIndex, m_Rank, m_Self) = (i, ranking.Count - i, row);
        }
        InnerChangeRankNum(m_Rank);
        // StartClimb swaps row positions, so a timer runs it after this method has added the rows
        // and set the player's fields.
        if (m_GetReward)
            this.StartTimer(StartClimb, 0);
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
    }

    /// <summary>The header's place; its shadow is smaller for 10, which is wider.</summary>
    private void InnerChangeRankNum(int place)
    {
        // Places 1 to 3 pick their own medal and the rest share the fourth: place 7 gives min(6,
        // 3) = 3.
        for (int i = 0; i < RankObj.Count; i++)
            RankObj[i].Shown(i == Math.Min(place - 1, RankObj.Count - 1));
        RankNum.Text = RankNumShadow.Text = $"{place}";
        RankNumShadow.Transform.LocalScale = new Vector3(place == ActivityRankUIItem.LastPlace ? 0.7f : 1);
    }

    private void ToggleScene()
    {
        m_Show = !m_Show;
        if (m_Show)
        {
            PaiMingZhanShiMgr.Ins.RestoreCameraPos(CameraSeconds);
            m_Anim.Fire(ShowList);
        }
        else
        {
            PaiMingZhanShiMgr.Ins.MoveCameraToCenter(CameraSeconds);
            m_Anim.Fire(HideList);
        }
    }

    private void OnClickClose() =>
        LoadUI.Cover(_ =>
        {
            OnClose();
            // Both are ended before the rows go, or the climb could start on destroyed rows and
            // the reward could open after the screen has closed.
            TimerMgr.EndTimer(m_Timer1);
            TimerMgr.EndTimer(m_Timer2);
            m_Items.ForEach(row => row.Object.Destroy());
            m_Items.Clear();
            AdMgr.Ins.ShowInterstitial(InterstitialPlacement.ActivityRank);
            PaiMingZhanShiMgr.Ins.End();
            UIMgr.Ins.OnOpen<TopTitleUI>();
            UIMgr.Ins.OnOpen<FirstLevelMenuUI>();
            if (isOpenThemeActivitySubmitHistoryUI)
                UIMgr.Ins.OnOpen<ThemeActivitySubmitHistoryUI>();
        });
}
