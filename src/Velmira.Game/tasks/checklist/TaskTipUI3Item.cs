/*
 * Holds what one requirement asks for and whether it is met. An Init method is called once after
 * Create: it sets the kind, stores the value to compare, writes the text and leaves the row
 * unticked. The checklist then tests the stored values against the recorded ones and calls
 * SetSelect, which fades between the two looks, while DoLight blinks a row that is still unmet.
 * Which stored value has a meaning depends on TargetType, so check that first.
 */
namespace Velmira.Game.Tasks;

/// <summary>One row of the requirement checklist. A tap takes the player to where the requirement can be met.</summary>
public sealed partial class TaskTipUI3Item : Component
{
    private const float TickSeconds = 0.2f;
    private const float BlinkSeconds = 0.4f;
    private const int BlinkLoops = 4;
    private const float TextPadding = 85.93f;
    private const float IconRowGrowth = 17;

    private string m_Text = "";
    private bool m_Lighting;
    private TaskTargetType m_TargetType;
    private bool m_Select;
    private EStyle m_Style;
    private ETag m_ETag;
    /// <summary>
    /// Its content depends on the kind: a step name, an icon name, a dress type or a colour name.
    /// </summary>
    private string m_StepName = "";
    private string m_Step2Name = "";

    /// <summary>A row that never holds the submit button back.</summary>
    public bool Ignore { get; set; }
    public bool IsSelect => m_Select;
    public EStyle Style => m_Style;
    public ETag Tag => m_ETag;
    public string StepName => m_StepName;
    public string Step2Name => m_Step2Name;
    public string Text => m_Text;

    public TaskTargetType TargetType
    {
        get => m_TargetType;
        set
        {
            if (m_TargetType == value)
                return;
            m_TargetType = value;
            bool isItem = value == TaskTargetType.Item;
            Desc1.Object.IsActive = Icon1Rect.IsActive = !isItem;
            Desc2.Object.IsActive = WithIcon.IsActive = Icon2.Object.IsActive = isItem;
            Icon.Sprite = KindIcon(value);
        }
    }

    public void Init(EStyle style)
    {
        (TargetType, m_Style) = (TaskTargetType.Style, style);
        Finish(Util.Text(TextId.BriefStyle).Replace("##", Util.StyleToI18N(style)));
    }

    public void Init(ETag tag)
    {
        (TargetType, m_ETag) = (TaskTargetType.Tag, tag);
        // Tags share the sentence used for styles; only the word put in place of ## differs.
        Finish(Util.Text(TextId.BriefStyle).Replace("##", Util.TagToI18N(tag)));
    }

    public void InitStep(string stepName)
    {
        (TargetType, m_StepName) = (TaskTargetType.StepLevel1, stepName);
        Finish(Util.Text(TextId.BriefAddPart).Replace("##", Util.StepToI18N(stepName)));
    }

    /// <summary>
    /// Only the second-level name is shown. The first-level one is kept for the jump to the
    /// material panel.
    /// </summary>
    public void InitStep(string stepName, string step2Name)
    {
        (TargetType, m_StepName, m_Step2Name) = (TaskTargetType.StepLevel2, stepName, step2Name);
        Finish(Util.Text(TextId.BriefAddPart).Replace("##", Util.StepToI18N(step2Name)));
    }

    /// <summary>
    /// Does not go through Finish, because its text sits in Desc2 and its height does not follow
    /// the text: 110 grows by 17 to 127. A second call would add 17 again. Text returns the icon
    /// name here, not the words on show.
    /// </summary>
    public void InitIcon(string icon)
    {
        (TargetType, m_Text, m_StepName) = (TaskTargetType.Item, icon, icon);
        Desc2.Text = Util.Text(TextId.BriefAddPart).Replace("##", "");
        // The picture is set in a callback, so the code after this must not count on it being
        // there.
        AssetData.GetIcon(icon, ResMgr.For<Sprite>(this, sprite => Icon2.Sprite = sprite));
        UiRect.Height += IconRowGrowth;
        SetSelect(false, false);
    }

    /// <summary>
    /// A customStr that is not empty is used as a text id in place of the usual sentence. Pass ""
    /// for the default, since null is not taken as empty. A part without a translation shows its
    /// own name.
    /// </summary>
    public void InitPart(string part, string customStr)
    {
        (TargetType, m_StepName) = (TaskTargetType.Part, part);
        Finish(
            customStr != ""
                ? Util.Text(customStr)
                : Util.Text(TextId.BriefGarment).Replace("##", Util.DressTypeToI18N(part) ?? part)
        );
    }

    public void InitColor(string color)
    {
        (TargetType, m_StepName) = (TaskTargetType.Color, color);
        Finish(Util.Text(TextId.BriefColour).Replace("##", Util.SeXiToI18N(color) ?? color));
    }

    /// <summary>
    /// Has a meaning only on colour rows, where m_StepName is the colour name given to InitColor.
    /// </summary>
    public bool IsColor(Color color) => ColorConfigData.Ins.IsTargetSeXi(m_StepName, color);

    /// <summary>Ticks or unticks the row, with a short fade when animated.</summary>
    public void SetSelect(bool select, bool anim)
    {
        // Set before the fades, so a recount straight afterwards sees the new state while the row
        // is still changing its look.
        m_Select = select;
        // Ticked gives 1, which brings Select and Bg1 to full alpha and takes UnSelect and Bg2 to
        // 0; unticked is the reverse.
        float v = select ? 1 : 0;
        float seconds = anim ? TickSeconds : 0;
        Fade(Select, v, seconds);
        Fade(UnSelect, 1 - v, seconds);
        Fade(Bg1, v, seconds);
        Fade(Bg2, 1 - v, seconds);
        var lettering = Color.Lerp(Palette.Ink, Color.White, v);
        foreach (var label in (Label[])[Desc1, Desc2])
        {
            label.KillTweens();
            if (anim)
                label.TweenColor(lettering, seconds);
            else
                label.Color = lettering;
        }
    }

    /// <summary>A blink that says "this is still missing".</summary>
    public void DoLight()
    {
        if (m_Lighting)
            return;
        m_Lighting = true;
        Light.Alpha = 0;
        // Four passes back and forth take the alpha from 0 to 1 and back twice, so the light ends
        // unseen. The flag is cleared on kill, which frees the row even if the blink is cut short.
        Light.TweenAlpha(1, BlinkSeconds).Looped(BlinkLoops, LoopKind.Yoyo).OnKill(() => m_Lighting = false);
    }

    private void Finish(string text)
    {
        m_Text = Desc1.Text = text;
        // The label has to be laid out with its new text before PreferredHeight is read, or the
        // row would get a height for the old text.
        UiLayout.Rebuild(Desc1.Transform);
        UiRect.Height = Desc1.PreferredHeight + TextPadding;
        SetSelect(false, false);
    }

    private static void Fade(Image image, float to, float seconds)
    {
        // A fade still running would go on writing the alpha and undo the value set here.
        image.KillTweens();
        if (seconds > 0)
            image.TweenAlpha(to, seconds);
        else
            image.Alpha = to;
    }
}
