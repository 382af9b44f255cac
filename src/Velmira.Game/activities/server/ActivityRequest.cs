using System.Globalization;
using System.Text.Json;

namespace Velmira.Game.Activities;

/// <summary>One call of the game server's contest API, whose replies have the form {"code", "data"}.</summary>
internal sealed class ActivityRequest(WebRequest request)
{
    private const int SuccessCode = 200;

    public ActivityRequest(string call, string method = "GET")
        : this(new WebRequest(Address(call), method)) { }

    public WebRequest Web => request;

    /// <summary>The reply came and its code is 200.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>The reply's data as JSON text, whether it came as such or inside a string; empty when there is none.</summary>
    public string Data { get; private set; } = "";

    public static string Address(string call) => $"{AppConst.APIUrl}/activity/{call}";

    public ActivityRequest With(string header, int value)
    {
        request.Headers[header] = value.ToString(CultureInfo.InvariantCulture);
        return this;
    }

    public ActivityRequest ForContest(int activityId, int configIndex) =>
        With("ActivityId", activityId).With("ConfigIndex", configIndex);

    /// <summary>Adds the common headers, obtaining a user id first if need be; the sender runs it in place.</summary>
    public IEnumerator Prepare() => WebMgr.Ins.Prepare(request);

    public IEnumerator Send()
    {
        yield return request.Send();
        if (request.Error is { } error)
            Util.Log(error);
        else
            ReadReply();
    }

    /// <summary>Nothing when the call failed or its data is something else.</summary>
    public T? DataAs<T>()
        where T : class => Succeeded ? Json.ReadOrDefault<T>(Data) : null;

    /// <summary>The outfits of the reply, made safe to wear.</summary>
    public List<DressMatchDataModel>? Outfits() =>
        DataAs<List<DressMatchDataModel?>>()?.OfType<DressMatchDataModel>().Select(OutfitCleaner.Clean).ToList();

    private void ReadReply()
    {
        if (Json.ReadOrDefault<Reply>(request.Text) is not { Code: SuccessCode, Data: var data })
            return;

        Succeeded = true;
        Data = data.ValueKind switch
        {
            JsonValueKind.Undefined or JsonValueKind.Null => "",
            JsonValueKind.String => TextOf(data),
            _ => data.GetRawText(),
        };
    }

    private static string TextOf(JsonElement text) => Json.ReadOrDefault<string>(text.GetRawText()) ?? "";

    internal sealed class Reply
    {
        public int Code { get; set; }
        public JsonElement Data { get; set; }
    }
}
