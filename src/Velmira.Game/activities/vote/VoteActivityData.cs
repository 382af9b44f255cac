namespace Velmira.Game.Activities;

/// <summary>Which contest the player judges, the works of the current vote game, and how far it has come.</summary>
public sealed class VoteActivityData : Singleton<VoteActivityData>
{
    public const int Turns = 5;
    public const int WorkCount = 2 * Turns;
    private const string ActivityIdKey = "CurVoteActivityId";
    private const string ConfigIndexKey = "CurOnoffConfigIndex";
    private const int DefaultActivityId = 1;

    /// <summary>Votes given in the current game.</summary>
    public ObservablePrefsInt CurProgress { get; } = new("CurVoteProgress", 0);

    public int CurActivityId
    {
        get => Prefs.GetInt(ActivityIdKey, DefaultActivityId);
        set => Prefs.SetInt(ActivityIdKey, value);
    }

    public int OnoffConfigIndex
    {
        get => Prefs.GetInt(ConfigIndexKey);
        set => Prefs.SetInt(ConfigIndexKey, value);
    }

    public ThemeActivityConfigDataModel CurActivityConfig => ThemeMadeActivityData.Ins.GetConfig(CurActivityId);

    /// <summary>A fresh copy at every reading; empty when no game is under way.</summary>
    public List<DressMatchDataModel> VoteWorks
    {
        get => Json.ReadOrDefault<List<DressMatchDataModel>>(Prefs.GetString(nameof(VoteWorks))) ?? [];
        set
        {
            Util.Log($"Start,{Clock.Now:ss:fff}");
            var cleaned = value.ConvertAll(OutfitCleaner.Clean);
            Util.Log($"End,{Clock.Now:ss:fff}");
            Prefs.SetString(nameof(VoteWorks), Json.Write(cleaned));
        }
    }

    public int FinishVoteActivityCount
    {
        get => Prefs.GetInt(nameof(FinishVoteActivityCount));
        set
        {
            Prefs.SetInt(nameof(FinishVoteActivityCount), value);
            DaDianMgr.SetUserProperty("player_vote", value);
            DaDianMgr.LogAppFlyerEvent($"vote_{value}");
        }
    }

    public bool VoteIsRewardTicket
    {
        get => Prefs.GetBool(nameof(VoteIsRewardTicket), true);
        set => Prefs.SetBool(nameof(VoteIsRewardTicket), value);
    }

    /// <summary>Only the first launch asks the server; after that it is asked at the end of each game.</summary>
    public void OnInit()
    {
        if (UserData.LaunchTimes != 1)
            return;
        GetHotActivity(failCb: () =>
            CurActivityId =
                ThemeMadeActivityData.Ins.RotationActivityList.FirstOrDefault()?.activityId ?? DefaultActivityId
        );
    }

    /// <param name="voteTarget">0 for the left work of the current turn, 1 for the right.</param>
    public DressMatchDataModel WorkOfTurn(int voteTarget) => VoteWorks[2 * CurProgress + voteTarget];

    public Routine GetHotActivity(Action? finishCb = null, Action? failCb = null) =>
        AskForContest(finishCb, failCb).Start();

    public Routine FillVoteWorks() => Fill().Start();

    /// <param name="finishCb">Gets no list on any failure.</param>
    public Routine GetVoteDressMatchData(Action<List<DressMatchDataModel>?> finishCb) =>
        DownloadWorks(finishCb).Start();

    /// <summary>To be called while <see cref="CurProgress"/> still names the turn.</summary>
    public void UploadVoteResult(int voteTarget)
    {
        UpdateVoteResult(WorkOfTurn(0), select: voteTarget == 0);
        UpdateVoteResult(WorkOfTurn(1), select: voteTarget == 1);
    }

    public Routine UpdateVoteResult(DressMatchDataModel work, bool select) => SendVote(work, select).Start();

    private IEnumerator AskForContest(Action? finishCb, Action? failCb)
    {
        var request = new ActivityRequest("vote-id");
        yield return request.Prepare();
        if (UserData.UserId == "")
            Util.Log("GetHotActivity Error,UserId is null");
        else
            yield return request.Send();
        if (!request.Succeeded)
        {
            failCb?.Invoke();
            yield break;
        }

        if (request.DataAs<ThemeActivityOnOffControlConfigDataModel>() is { } contest)
            (CurActivityId, OnoffConfigIndex) = (contest.ActivityId, contest.ConfigIndex);
        Util.Log($"GetHotActivity Success。ActivityId={CurActivityId},OnoffConfigIndex={OnoffConfigIndex}");
        finishCb?.Invoke();
    }

    private IEnumerator DownloadWorks(Action<List<DressMatchDataModel>?> finishCb)
    {
        var request = new ActivityRequest("vote-list").ForContest(CurActivityId, OnoffConfigIndex);
        yield return request.Prepare();
        yield return request.Send();
        if (request.Succeeded)
            Util.Log($"GetVoteDressMatchData Success,Data={request.Data}");
        finishCb(request.Outfits());
    }

    /// <summary>One group of presets makes up for whatever the server leaves short.</summary>
    private IEnumerator Fill()
    {
        List<DressMatchDataModel> works = [];
        yield return GetVoteDressMatchData(downloaded => works = downloaded ?? []);
        if (works.Count < WorkCount)
        {
            List<DressMatchDataModel> presets = [];
            var loads = Dice.Pick(GameConstConfig.activityIdToDressMatchPreset)
                .Select(number => ResMgr.LoadAsync<string>(Presets.OutfitKey(number), Add))
                .ToList();
            yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
            works.AddRange(Util.ShuffleNum(presets));

            void Add(string json, AssetHandle handle)
            {
                presets.Add(Json.Read<DressMatchDataModel>(json));
                handle.Release();
            }
        }
        VoteWorks = works.Count >= WorkCount ? works[..WorkCount] : [];
    }

    private IEnumerator SendVote(DressMatchDataModel work, bool select)
    {
        var request = new ActivityRequest(
            WebRequest.Form(ActivityRequest.Address("vote"), ("Select", select ? "1" : "0"))
        )
            .ForContest(CurActivityId, OnoffConfigIndex)
            .With("DressId", work.dressMatchDataId);
        yield return request.Prepare();

        // In this one call the header names the owner of the work, not the player.
        yield return request.With("UserId", work.userId).Web.Send();
        Util.Log(request.Web.Succeeded ? "投票结果上传成功" : "投票结果上传失败，Error：" + request.Web.Error);
    }
}
