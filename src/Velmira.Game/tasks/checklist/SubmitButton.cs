namespace Velmira.Game.Tasks;

/// <summary>The checklist's submit button: ready once the list is complete, and a shake of the list before.</summary>
public sealed class SubmitButton : Component
{
    private const float ShakeStrength = 0.2f;
    private const int ShakeVibrato = 30;
    private const float ShakeRandomness = 90;

    internal Label Title = null!;
    internal ThemedButton ClickBtn = null!;
    internal Action? m_OnClick;
    private Action? m_OnNext;
    private bool m_Normal;
    private TaskTipUI3 _checklist = null!;

    public bool Normal => m_Normal;

    public static SubmitButton Create()
    {
        var title = Heading().Points(TypeSize.Button);
        var button = PillButton(null, Tone.Grey, width: 480, height: 132);
        button.UiRect.With(title.Outlined(Tone.Pink).AtMost(400).At(0, 6));
        var submit = button.Object.Add<SubmitButton>();
        (submit.Title, submit.ClickBtn) = (title, button);
        return submit;
    }

    /// <summary>Pink when ready, grey-lilac otherwise; it can be tapped either way.</summary>
    public void SetBtnState(bool normal)
    {
        m_Normal = normal;
        ClickBtn.Tone = normal ? Tone.Pink : Tone.Grey;
        Title.Outlined(normal ? Tone.Pink : Tone.Grey);
    }

    public void OnClick(Action? handler) => m_OnClick = handler;

    public void SetSubmitFun(Action? handler) => m_OnNext = handler;

    public void OnClickBtnNextStep()
    {
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY2);
        EventMgr.Notify(E.OnClickBtnNextStep);
    }

    /// <summary>Shakes the open list and lights its unmet rows, or opens the list when it is folded away.</summary>
    public void ShowUnmet()
    {
        if (_checklist.TipOpening)
            _checklist.DoUnSelectItem(ShakeStrength, ShakeVibrato, ShakeRandomness, true);
        else
            _checklist.OpenTip(false, null);
    }

    internal void Bind(TaskTipUI3 checklist)
    {
        _checklist = checklist;
        ClickBtn.BindEvent(OnTap);
    }

    private void OnTap()
    {
        m_OnClick?.Invoke();
        if (!m_Normal)
        {
            ShowUnmet();
            return;
        }
        if (TaskTipUtility.Recoder is not { RequireBuyCount.Value: > 0 })
        {
            if (m_OnNext is not null)
                m_OnNext();
            else
                OnClickBtnNextStep();
        }
        else
            EventMgr.Notify(E.OnClickBtnBuy);
    }
}
