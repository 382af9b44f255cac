using System.Text.Json;

namespace Velmira.Game.Data;

// What the player data takes from the game server: the user's identity and the time.
public static partial class UserData
{
    private const int TimeRequestSeconds = 2;
    private const int TicksBetweenTimeRequests = 10;

    private static int _refreshTimeTimes;
    private static Routine? _newUserRequest;

    public static string UserId
    {
        get => Prefs.GetString(nameof(UserId));
        set => Prefs.SetString(nameof(UserId), value);
    }

    public static string UserName
    {
        get => Prefs.GetString(nameof(UserName), "default");
        set => Prefs.SetString(nameof(UserName), value);
    }

    /// <summary>A clock kept close to the server's, in UTC. It is the minimum date until it is first set.</summary>
    public static DateTime CurTime { get; set; }

    /// <summary>Makes sure that there is a user id, asking the server for a new one if need be.</summary>
    /// <remarks>
    /// Calls made while the server is being asked wait for that one answer, so that a launch creates one user and
    /// keeps it. After a failure the next call asks again.
    /// </remarks>
    public static Routine CheckUserId(Action? successCb = null, Action? failCb = null) =>
        EnsureUserId(successCb, failCb).Start();

    /// <summary>
    /// The steps of <see cref="CheckUserId"/>, for a routine to run in place: a stored id then costs it no frame, and a
    /// new one lets it go on in the frame after the server's answer, not a frame later for each routine in between.
    /// </summary>
    public static IEnumerator EnsureUserId(Action? successCb = null, Action? failCb = null)
    {
        if (UserId == "")
        {
            if (_newUserRequest is not { IsDone: false })
                _newUserRequest = AskForNewUser().Start();
            yield return _newUserRequest;
            if (UserId == "")
            {
                failCb?.Invoke();
                yield break;
            }
        }
        successCb?.Invoke();
    }

    private static IEnumerator AskForNewUser()
    {
        var request = WebMgr.Ins.CreateWebRequest(AppConst.APIUrl + "/users/new", verb: "GET");
        yield return request.Send();
        if (
            request.ReadData<NewUser>()
                is not { Id.ValueKind: JsonValueKind.Number or JsonValueKind.String, Name: not null } user
            || $"{user.Id}" == ""
        )
        {
            Log.Info(request.Error ?? "The server's reply names no user.");
            yield break;
        }
        (UserId, UserName) = ($"{user.Id}", user.Name);
    }

    public static IEnumerator GetServerTime()
    {
        if (Debuger.Ins.UseNativeTime)
        {
            CurTime = Clock.Now;
            yield break;
        }

        var request = new WebRequest(AppConst.APIUrl + "/time-ticks") { TimeoutSeconds = TimeRequestSeconds };
        yield return request.Send();
        if (request.ReadData<long?>() is >= 0 and var time && time <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            CurTime = TimeStampToUtc(time);
            Log.Info("获取服务器时间成功：" + CurTime.ToString(AppConst.NormalCultureInfo));
            yield break;
        }
        if (CurTime == default)
            CurTime = Clock.Now;
        Log.Error(request.Error ?? "The server's reply holds no time.");
    }

    /// <summary>The clock's tick, once a second of game time.</summary>
    public static void LoopRefreshTime()
    {
        if (Debuger.Ins.UseNativeTime)
        {
            CurTime = Clock.Now;
            return;
        }
        if (_refreshTimeTimes == 0 && AppConst.Environment != Environment.Dev)
            GetServerTime().Start();
        else if (CurTime != default)
            CurTime = CurTime.AddSeconds(1);
        _refreshTimeTimes = (_refreshTimeTimes + 1) % TicksBetweenTimeRequests;
    }

    public static DateTime TimeStampToUtc(long time) => DateTime.UnixEpoch.AddMilliseconds(time);

    internal sealed record NewUser(JsonElement Id, string? Name);
}
