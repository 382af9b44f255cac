/*
 * Sends a finished outfit to the server, records it as a submitted work, and later fetches its
 * ranking to settle the reward. A successful upload moves the contest from the joinable list to
 * the submitted one with status Voting. The clock check in another part of the class turns that
 * into GetReward, and OnGetActivityReward ends it as Finish. Rankings are kept in Prefs by
 * dressMatchId, so the server is asked only while none is stored.
 */
using System.Text;

namespace Velmira.Game.Activities;

// A work's life on the server: its upload, its ranking and its reward.
public sealed partial class ThemeMadeActivityData
{
    private const int UploadTimeoutSeconds = 20;
    private const int FirstWorkVotingSeconds = 5;

    public Routine UpdateActivityMatchData(
        DressMatchDataModel dressMatchData,
        int onOffConfigIndex,
        Action? finishCb,
        Action? failCb
    ) => Upload(dressMatchData, onOffConfigIndex, finishCb, failCb).Start();

    /// <summary>A work's ranking, lowest grade first. It is worked out once and never changes.</summary>
    public Routine GetPaiMingData(
        SubmittedActivityInfoModel activityInfo,
        Action<List<ThemeActivityPaiMingDataModel>> finishCb,
        Action? failCb = null
    ) => FetchRanking(activityInfo, finishCb, failCb).Start();

    public void OnGetActivityReward(SubmittedActivityInfoModel? rewarded)
    {
        // A null argument matches no work, because a missing id equals no number, so the method
        // just returns.
        if (SubmittedActivityList.Find(work => work.dressMatchId == rewarded?.dressMatchId) is not { } work)
            return;

        // No failure callback is passed: if the ranking cannot be had, the work keeps its status
        // and the reward can be asked for again.
        GetPaiMingData(
            work,
            ranking =>
            {
                var own = ranking.First(entry => entry.isUser);
                // The score must be set before ChangeStatus, which writes the list to Prefs.
                work.score = own.grade;
                NotificationMgr.Ins.CancelNotification(work.notificationId);
                ChangeStatus(work, EActivityStatus.Finish);
                DaDianMgr.Click("enter_rank", ("enter_num", work.activityId), ("get_point", own.joinVoteTimes));
            }
        );
    }

    private static IEnumerator FetchRanking(
        SubmittedActivityInfoModel work,
        Action<List<ThemeActivityPaiMingDataModel>> finishCb,
        Action? failCb
    )
    {
        string key = $"ActivityPaiMingData_{work.dressMatchId}";
        if (ReadList<ThemeActivityPaiMingDataModel>(key) is [var first, ..] stored)
        {
            // If no stored entry is marked as the player's, the first is taken, since
            // OnGetActivityReward calls First and would throw without one. With a mark already
            // present, this changes nothing.
            first.isUser |= !stored.Exists(entry => entry.isUser);
            finishCb(stored);
            yield break;
        }

        var request = new ActivityRequest("rank-list")
            .With("DressId", work.dressMatchId)
            .ForContest(work.activityId, work.onOffConfigIndex);
        yield return request.Prepare();
        // Without a user id nothing is sent. Outfits then returns null, and the check below ends
        // in failCb without an error in the log.
        if (UserData.UserId != "")
            yield return request.Send();

        var outfits = request.Outfits();
        // Only a full field can be ranked. Null, from a failed call, differs from EntryCount too,
        // so both cases leave here; only a wrong count is logged.
        if (outfits?.Count != Grading.EntryCount)
        {
            if (outfits is not null)
                Log.Error("PaiMingData Error");
            failCb?.Invoke();
            yield break;
        }

        var ranking = Grading.Rank(outfits, work.activityId, isFirstWork: work.dressMatchId == 0);
        Prefs.SetString(key, Json.Write(ranking));
        finishCb(ranking);
    }

    private IEnumerator Upload(DressMatchDataModel outfit, int configIndex, Action? finishCb, Action? failCb)
    {
        var request = new ActivityRequest("upload-dress", "POST").ForContest(CurActivityId, OnoffConfigIndex);
        request.Web.Body = Encoding.UTF8.GetBytes(Json.Write(outfit));
        yield return request.Prepare();
        if (UserData.UserId == "")
        {
            Util.Log("UpdateDressMatchData Error,UserId is null");
            failCb?.Invoke();
            yield break;
        }

        request.Web.Headers["Content-Type"] = "application/json";
        request.Web.TimeoutSeconds = UploadTimeoutSeconds;
        yield return request.Send();
        // Recording comes before finishCb, so the callback already finds the work in
        // SubmittedActivityList.
        if (request.Succeeded)
            RecordSubmission(outfit, configIndex);
        (request.Succeeded ? finishCb : failCb)?.Invoke();
    }

    private void RecordSubmission(DressMatchDataModel outfit, int configIndex)
    {
        Util.Log("主题活动结果上传成功");
        // The mark stops AddIfNew from offering this schedule row again at the next launch;
        // removing the entry below only covers the present one.
        FinishActivity(configIndex);
        if (RotationActivityList.Find(entry => entry.activityId == outfit.activityId) is { } joined)
            RotationActivityList.Remove(joined);
        SaveRotationActivityList();

        var work = new SubmittedActivityInfoModel
        {
            dressMatchId = outfit.dressMatchDataId,
            onOffConfigIndex = configIndex,
            activityId = outfit.activityId,
            countDownEndTime = UserData.CurTime.AddSeconds(FirstWorkVotingSeconds),
        };
        // The player's first work keeps the short wait set above: uploaded at 12:00:00, it is
        // ready at 12:00:05, with no notification. A later one waits for the schedule's
        // voteEndTime and gets a notification for that moment. If the schedule lacks the row, the
        // short wait stands as well.
        if (FinishThemeActivityCount != 0 && ThemeActivityOnOffData.Ins.GetConfig(configIndex) is { } occurrence)
        {
            work.countDownEndTime = occurrence.voteEndTime;
            work.notificationId = NotificationMgr.Ins.DelayNotification(
                Util.Text(TextId.ResultsReadyTitle),
                Util.Text(TextId.ResultsReadyBody).Replace("##", Util.Text(GetConfig(work.activityId).Title)),
                work.countDownEndTime - UserData.CurTime
            );
        }

        // The work has to be in the list before ChangeStatus, which saves the list and sets off
        // the recount of rewards.
        SubmittedActivityList.Add(work);
        ChangeStatus(work, EActivityStatus.Voting);
    }
}
