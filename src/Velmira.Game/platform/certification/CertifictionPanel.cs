/*
 * Checks the player's identity with a server before the game may start. AntiAddictionMgr stores
 * its finish callback, then calls Init and ShowPanel; Init finishes at once if an earlier result
 * allows it. Otherwise submit checks the ID's form and the attempts left, Post sends the data, and
 * Hide acts on the verdict. The verdict, the number of failures and the day of the last attempt
 * are kept in addictionData, which these steps share.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmira.Game.Platform;

/// <summary>Asks for the player's name and resident ID number, twice a day at most, and lets adults through.</summary>
public sealed partial class CertifictionPanel : UiComponent
{
    private const int AttemptsPerDay = 2;
    private const int TimeoutSeconds = 20;
    private const string SuccessCode = "6000";

    /// <summary>
    /// The range covers the common Chinese characters from U+4E00 to U+9FA5.
    /// </summary>
    public static bool isChinese(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static bool checkString(IEnumerable<char> chars) => chars.All(isChinese);

    public static bool checkNameInput() => true;

    public static string CommonMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string getAddictUrl() => AppConst.Settings.PolicyUrl;

    public static void OnClickDetailInfo() => Runtime.Host.OpenUrl(getAddictUrl());

    public static void ChildQuit() => Runtime.Quit();

    public static void UpdateVerifyTime()
    {
        // A failure late yesterday no longer counts today. A clock set back to an earlier day
        // resets nothing.
        if (Clock.Now.Date > addictionData.verifyDate.Date)
            addictionData.verifyTime = 0;
    }

    public void Init()
    {
        UpdateVerifyTime();
        NonFinishTip.Hidden();
        NonAdultTip.Shown(addictionData.Adult == addictionData.Minor);
        // An unverified player keeps the form and a minor also sees the tip whose button quits.
        // Any other stored verdict hides the panel and passes the gate.
        if (addictionData.Adult is addictionData.Unverified or addictionData.Minor)
            return;

        this.Hidden();
        AntiAddictionMgr.Ins.OnFinishCertification?.Invoke();
    }

    public void ShowPanel() => SAUtil.WindowMove(allWinParent.Transform, Viewport.Height, 0.5f);

    public bool checkIDInput() => ResidentId().IsMatch(idInput.Text);

    public void submit()
    {
        // The form is checked first, so a mistyped ID costs neither a request nor an attempt.
        if (!checkIDInput())
            firstTip.Shown(true);
        else if (addictionData.verifyTime >= AttemptsPerDay)
            SecondTip.Shown(true);
        else
            SendToVerify(nameInput.Text, idInput.Text);
    }

    public void SendToVerify(string name, string id)
    {
        loading.Shown(true);
        // The JSON keys come from the parameter names, so renaming a parameter changes what the
        // server receives.
        StartRoutine(Post(AppConst.Settings.VerificationUrl, new() { [nameof(name)] = name, [nameof(id)] = id }));
    }

    public IEnumerator Post(string url, Dictionary<string, string> postData)
    {
        var request = WebMgr.Ins.CreateWebRequest(url, Json.Write(postData), "application/json;charset=utf-8");
        request.TimeoutSeconds = TimeoutSeconds;
        yield return request.Send();

        if (!request.Succeeded)
        {
            Log.Error($"The verification request failed: {request.Error}");
            Util.ShowTips("请检查网络");
        }

        // Success needs a completed request, code 6000 and records with valid 1. Anything else, a
        // timeout or unreadable reply included, counts as a failed attempt.
        if (
            request.Succeeded
            && Json.ReadOrDefault<Reply>(request.Text) is { code: SuccessCode, records: { valid: 1 } verdict }
        )
        {
            // Stored before Hide, which reads it to decide between passing and a tip.
            addictionData.Adult = verdict.adult;
            Hide();
        }
        else
        {
            // Taken before the count changes. The first failure finds 0, shows firstTip and stores
            // 1; the second finds 1, shows SecondTip and stores 2, after which submit sends
            // nothing more.
            bool isSecond = addictionData.verifyTime > 0;
            (isSecond ? SecondTip : firstTip).Shown(true);
            addictionData.verifyTime = isSecond ? AttemptsPerDay : 1;
        }

        // Stamped after success and failure alike, as UpdateVerifyTime compares this day with
        // today.
        addictionData.verifyDate = Clock.Now;
        loading.Hidden();
    }

    public void FirstConfirm() => firstTip.Hidden();

    public void SecondConfirm() => SecondTip.Hidden();

    public void NonFinishTipConfirm() => NonFinishTip.Hidden();

    public void Hide()
    {
        // Only OfAge passes. A minor gets the tip that quits, and another verdict gets the one for
        // unfinished verification.
        if (addictionData.Adult != addictionData.OfAge)
        {
            (addictionData.Adult == addictionData.Minor ? NonAdultTip : NonFinishTip).Shown(true);
            return;
        }

        HidePanel();
        AntiAddictionMgr.Ins.OnFinishCertification?.Invoke();
    }

    public void HidePanel()
    {
        // Disabled at once, so no second request can start from the button while the panel slides
        // out. The object is destroyed only when the slide ends, in HideComplete.
        btnSubmit.Interactable = false;
        SAUtil.HideWindowMove(allWinParent.Transform, -Viewport.Height, 0.3f, HideComplete);
    }

    public void HideComplete() => this.Hidden().Object.Destroy();

    /// <summary>
    /// Eighteen characters: six digits not starting with 0, a year from 1800 to 2099, month, day,
    /// three digits, then a digit or X. Month 13 and day 32 fail, but the day is not matched to the
    /// month.
    /// </summary>
    [GeneratedRegex(@"^[1-9]\d{5}(18|19|20)\d{2}((0[1-9])|(1[0-2]))(([0-2][1-9])|10|20|30|31)\d{3}[0-9Xx]$")]
    private static partial Regex ResidentId();

    private sealed record Reply(string? code, string? msg, Verdict? records);

    private sealed record Verdict(int valid, string? birthday, int adult);
}
