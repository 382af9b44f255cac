using System.Text;

namespace Velmira.Game.Framework;

/// <summary>Gives requests to the game server their common shape. The endpoints belong to those who use them.</summary>
public sealed class WebMgr : Singleton<WebMgr>
{
    public const int WebRequestTimeout = 5;

    public WebRequest CreateWebRequest(string url, string jsonData = "", string contentType = "", string verb = "POST")
    {
        var request = new WebRequest(url, verb) { TimeoutSeconds = WebRequestTimeout };
        if (jsonData != "")
            request.Body = Encoding.UTF8.GetBytes(jsonData);
        if (contentType != "")
            request.Headers["Content-Type"] = contentType;
        return request;
    }

    /// <summary>Adds the common headers, getting a user id first if there is none. Wait for it before sending.</summary>
    /// <param name="failCb">Runs when no user id could be had; the header is then empty.</param>
    public Routine InitWebRequest(WebRequest webRequest, Action? failCb = null) => Prepare(webRequest, failCb).Start();

    /// <summary>
    /// The steps of <see cref="InitWebRequest"/>, for the sender's routine to run in place, so that a request goes out
    /// in the frame that its user id is known.
    /// </summary>
    public IEnumerator Prepare(WebRequest webRequest, Action? failCb = null)
    {
        var headers = webRequest.Headers;
        bool isGuidedContest = headers.GetValueOrDefault("ConfigIndex") == "-1";
        webRequest.TimeoutSeconds = WebRequestTimeout;
        headers["Channel"] = AppConst.CurChannel;
        headers["Env"] = AppConst.Environment.ToString();
        headers["Version"] = isGuidedContest ? "V0.0.0" : "V" + AppConst.CurVersion;
        yield return UserData.EnsureUserId(failCb: failCb);
        headers["UserId"] = UserData.UserId;
    }

    /// <param name="callback">Runs when the server has answered, even with an error.</param>
    public IEnumerator SendWebRequest(WebRequest webRequest, Action? callback)
    {
        yield return webRequest.Send();
        if (webRequest.Result == WebResult.ConnectionError)
            Log.Info($"{webRequest.Result} {webRequest.Error}");
        else
            callback?.Invoke();
    }

    /// <summary>Fetches a picture from an address or a "file://" path. The callback runs only with a picture.</summary>
    /// <returns>The request, which ends with or without one.</returns>
    public Routine? ReqTexture(string? url, Action<Texture>? cb = null)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        var request = new WebRequest(url);
        return SendWebRequest(request, Deliver).Start();

        void Deliver()
        {
            var texture = Decode(request);
            if (texture is null || !request.Succeeded)
                Log.Info("ReqTexture Error:" + url);
            if (texture is not null)
                cb?.Invoke(texture);
        }
    }

    private static Texture? Decode(WebRequest request)
    {
        try
        {
            return Texture.FromEncoded(request.Bytes, request.Url);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
