/*
 * Builds a SingInWeekUI for each day of the week and shows them in one dialog. Layout has to run
 * before OnInit, which binds the controls that it creates. Claiming is left to the days
 * themselves.
 */
namespace Velmira.Game.Shell;

/// <summary>The weekly sign-in board.</summary>
[UI("SignInUI", ESortingLayer.MiddleCanvas)]
public sealed class SignInUI : BaseUI
{
    /// <summary>Sunday first.</summary>
    internal readonly List<SingInWeekUI> WeekUIs = [];
    internal Button btnClose = null!;

    public override void OnInit()
    {
        btnClose.BindEvent(OnClose);
        WeekUIs.ForEach(day => day.Init());
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        // The dollars fly to the counter, which would lie under the dimmer.
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
    }

    protected override void Layout()
    {
        WeekUIs.AddRange(Enum.GetValues<DayOfWeek>().Select(SingInWeekUI.Create));
        // The dialog gets no text id because its title is picked here: the two listed Chinese
        // settings give 签到, any other language SignIn.
        this.Dialog(
            null,
            Flow(DialogFrame.InnerWidth, 40, [.. WeekUIs]),
            Paragraph(TextId.SignInHint).Points(TypeSize.Body),
            btnClose = CloseButton()
        ).Title.Text = LocalizedMgr.Ins.CurLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified
            ? "签到"
            : "SignIn";
    }
}
