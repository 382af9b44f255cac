namespace Velmira.Game.Tasks;

// The guide's lines: she types them into her speech bubble, a tap finishes the typing, and another one may close it.
public sealed partial class GuideUI
{
    private const float TypingCharactersPerSecond = 12;
    private const float EntrySeconds = 0.5f;
    private const float DimmingSeconds = 0.3f;

    private Routine? roleGuideRoutine;

    /// <summary>The dialog's own place above a spotlight's darkness, while one is on.</summary>
    private UiCanvas? overSpotlight;

    /// <param name="posY">The height of the dialog on the canvas, as a fraction of the canvas's height.</param>
    /// <returns>The routine, which ends when the text is typed or, with <paramref name="isClickClose"/>, closed.</returns>
    public Routine ShowTextGuide(
        string localizedId,
        bool isShowBlackMask = true,
        bool isClickClose = true,
        float posY = DefaultDialogY
    ) => ShowTextGuideByContent(LocalizedMgr.Ins.GetLocalStr(localizedId), posY, isShowBlackMask, isClickClose);

    /// <inheritdoc cref="ShowTextGuide"/>
    public Routine ShowTextGuideByContent(
        string strContent,
        float posY = DefaultDialogY,
        bool isShowBlackMask = true,
        bool isClickClose = true
    ) => roleGuideRoutine = StartRoutine(Speak(strContent, posY, isShowBlackMask, isClickClose));

    /// <summary>Takes the dialog away at once, typed or not.</summary>
    public void HideTextGuide()
    {
        if (roleGuideRoutine is null)
            return;
        roleGuideRoutine.Stop();
        roleGuideRoutine = null;
        canvasGroupBlackMask.KillTweens();
        canvasGroupDialogBody.KillTweens();
        canvasGroupBlackMask.Alpha = 0;
        canvasGroupDialogBody.Alpha = 0;
        objRoleIntroduce.IsActive = false;
        LiftOverSpotlight(false);
        AdMgr.Ins.HideBanner();
        canvasGroupBlackMask.Object.IsActive = false;
        txtGuide.KillTweens();
    }

    private IEnumerator Speak(string text, float posY, bool isShowBlackMask, bool isClickClose)
    {
        Util.OpenRayMask();
        skeletonGuideRole.Skeleton.Play(GuideArt.Idle, loop: true);
        objArrow.IsActive = false;
        yield return Wait.Seconds(EntrySeconds);

        if (!isShowBlackMask)
            canvasGroupBlackMask.Object.IsActive = false;
        else if (!canvasGroupBlackMask.Object.IsActive)
        {
            canvasGroupBlackMask.Object.IsActive = true;
            canvasGroupBlackMask.Alpha = 0;
            yield return canvasGroupBlackMask.TweenAlpha(1, DimmingSeconds);
        }

        Util.CloseRayMask();
        txtGuide.KillTweens();
        txtGuide.Text = "";
        AdMgr.Ins.ShowBanner();
        objRoleIntroduce.IsActive = true;
        LiftOverSpotlight(UIMgr.Ins.InGuide);
        rectTransDialog.AnchoredPosition = rectTransDialog.AnchoredPosition with { Y = CanvasSize.Y * posY };
        canvasGroupDialogBody.KillTweens();
        canvasGroupDialogBody.Alpha = 1;

        if (LocalizedMgr.Ins.CurFont is { } font)
            txtGuide.Font = font;
        skeletonGuideRole.Skeleton.Play(GuideArt.Talk, loop: true);
        txtGuide.RichText = true;
        var typing = txtGuide.Typewrite(text, TypingCharactersPerSecond);
        InputMgr.OnMouseBtnDown += FinishTyping;
        yield return typing;
        InputMgr.OnMouseBtnDown -= FinishTyping;

        skeletonGuideRole.Skeleton.Play(GuideArt.Idle, loop: true);
        objArrow.IsActive = true;
        txtGuide.KillTweens();
        txtGuide.Text = text;
        if (!isClickClose)
            yield break;

        // A press counts from the frame after the text is whole, so the tap that finished the typing closes nothing.
        int wholeAt = Clock.Frame;
        bool isPressed = false;
        InputMgr.OnMouseBtnDown += OnPress;
        yield return Wait.Until(() => isPressed);
        HideTextGuide();

        void FinishTyping() => typing.Complete();

        void OnPress()
        {
            if (Clock.Frame > wholeAt)
                isPressed = true;
            else
                InputMgr.OnMouseBtnDown += OnPress;
        }
    }

    /// <summary>
    /// A spotlight darkens everything but what it points at, this overlay too; a line said about the lit object is
    /// drawn above the darkness, so that it can be read.
    /// </summary>
    /// <summary>A line or a hand already showing when a spotlight comes on stays readable above its darkness.</summary>
    private void KeepOverSpotlight()
    {
        if (objRoleIntroduce.IsActive)
            LiftOverSpotlight(true);
        if (rectTransGuideHand.Object.IsActive)
            LiftOverSpotlight(rectTransGuideHand.Object, ref handOverSpotlight, true);
    }

    private void LiftOverSpotlight(bool isLifted) => LiftOverSpotlight(objRoleIntroduce, ref overSpotlight, isLifted);

    /// <summary>Gives a part of the overlay a place above the spotlight and the object that it lifts, or takes it back.</summary>
    private static void LiftOverSpotlight(SceneObject part, ref UiCanvas? lift, bool isLifted)
    {
        if (isLifted == lift.IsAlive())
            return;
        if (isLifted)
        {
            lift = part.Add(new UiCanvas { SortingOrder = UIMgr.SpeechOverSpotlightOrder });
            return;
        }
        lift!.Enabled = false;
        lift.Remove();
        lift = null;
    }
}
