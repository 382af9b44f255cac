namespace Velmira.Game.Tasks;

/// <summary>Keeps the daily offer, and rolls a new one every day and after every take.</summary>
public sealed class DailyRewardModule : Singleton<DailyRewardModule>
{
    private const string UnlockKey = "DailyRewardModule_Unlock";
    private const string LastTimeKey = "DailyRewardModule_m_LastTime";
    private const string RewardKey = "DailyRewardModule_Reward";

    /// <summary>Whether the map shows the offer.</summary>
    public bool Unlock
    {
        get => Prefs.GetBool(UnlockKey);
        set => Prefs.SetBool(UnlockKey, value);
    }

    public bool HasReward => true;

    /// <summary>An offer with an item that the player has come to own is rolled again.</summary>
    public DailyReward Reward
    {
        get =>
            Prefs.GetObject<DailyReward>(RewardKey) is { } stored
            && !stored.Items.Any(item => AssetData.GetIconState(item) == AssetState.Have)
                ? stored
                : Reward = DailyReward.Create();
        set => Prefs.SetObject(RewardKey, value);
    }

    /// <summary>The ticks of local midnight on the day of the last roll.</summary>
    private static long m_LastRefreshTime
    {
        get => Prefs.GetLong(LastTimeKey);
        set => Prefs.SetLong(LastTimeKey, value);
    }

    public void OnInit() => WatchTheDate().Start();

    /// <summary>A clock that is put back rolls nothing.</summary>
    public bool CheckToday() => m_LastRefreshTime >= Clock.Now.Date.Ticks;

    public void Next()
    {
        m_LastRefreshTime = Clock.Now.Date.Ticks;
        TakeReward();
        EventMgr.Notify(E.OnNextDay);
        Log.Warning("OnNextDay");
    }

    public void TakeReward()
    {
        Reward = DailyReward.Create();
        EventMgr.Notify(E.OnMapRewardCountChange);
    }

    private IEnumerator WatchTheDate()
    {
        while (true)
        {
            if (!CheckToday())
                Next();
            yield return Wait.EndOfFrame;
        }
    }
}
