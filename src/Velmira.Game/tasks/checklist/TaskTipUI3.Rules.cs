/*
 * Keeps the ticks, the count and the submit button in step with what the recorder holds. A change
 * to a recorded list calls its handler, which hands Tick a test for one kind of row; Tick sets
 * those rows, then Recount rewrites the count and asks IsReady about the button. The handlers are
 * added in OnInit and taken off in OnClose. A new row starts unticked, so RefreshAll has to run
 * once the rows are filled in, or they would wait for the next change.
 */
namespace Velmira.Game.Tasks;

// When each row is met. Every recorded value has a handler that ticks the rows of its kind and then recounts.
public sealed partial class TaskTipUI3
{
    /// <summary>
    /// Needs a running recorder: StartRecord must come before the checklist opens, since reading a
    /// member of this fails while the recorder is null.
    /// </summary>
    private static TaskTipRecorder Recorder => TaskTipUtility.Recoder!;

    /// <summary>Applies every rule again, as after the rows have been filled.</summary>
    public void RefreshAll()
    {
        Recorder.Styles.Trigger();
        Recorder.Tags.Trigger();
        Recorder.Colors.Trigger();
        Recorder.Step1.Trigger();
        Recorder.Step2.Trigger();
        Recorder.Part.Trigger();
        Recorder.Icons.Trigger();
    }

    private void AddRuleHandlers()
    {
        Recorder.Styles.AddHandler(OnStylesChanged, atonceInvoke: true);
        Recorder.Tags.AddHandler(OnTagsChanged, atonceInvoke: true);
        Recorder.Colors.AddHandler(OnColorsChanged, atonceInvoke: true);
        Recorder.Step1.AddHandler(OnStep1Changed, atonceInvoke: true);
        Recorder.Step2.AddHandler(OnStep2Changed, atonceInvoke: true);
        Recorder.Part.AddHandler(OnPartChanged, atonceInvoke: true);
        Recorder.Icons.AddHandler(OnIconsChanged, atonceInvoke: true);
    }

    private void RemoveRuleHandlers()
    {
        // The recorder may have been stopped and set to null before the panel closes, so the
        // nullable property is read here.
        if (TaskTipUtility.Recoder is not { } recorder)
            return;
        recorder.Styles.RemoveHandler(OnStylesChanged);
        recorder.Tags.RemoveHandler(OnTagsChanged);
        recorder.Colors.RemoveHandler(OnColorsChanged);
        recorder.Step1.RemoveHandler(OnStep1Changed);
        recorder.Step2.RemoveHandler(OnStep2Changed);
        recorder.Part.RemoveHandler(OnPartChanged);
        recorder.Icons.RemoveHandler(OnIconsChanged);
    }

    private void OnStylesChanged(List<EStyle> _, List<EStyle> styles) =>
        Tick(TaskTargetType.Style, row => styles.Contains(row.Style));

    private void OnTagsChanged(List<ETag> _, List<ETag> tags) =>
        Tick(TaskTargetType.Tag, row => tags.Contains(row.Tag));

    private void OnColorsChanged(List<Color> _, List<Color> colors) =>
        Tick(TaskTargetType.Color, row => colors.Exists(row.IsColor));

    private void OnStep1Changed(List<string> _, List<string> steps) =>
        Tick(TaskTargetType.StepLevel1, row => steps.Contains(row.StepName));

    /// <summary>
    /// A substring test: a recorded "abc" meets a row that asks for "b". First-level steps and
    /// items need the whole name.
    /// </summary>
    private void OnStep2Changed(List<string> _, List<string> kinds) =>
        Tick(TaskTargetType.StepLevel2, row => kinds.Exists(kind => kind.Contains(row.Step2Name)));

    private void OnIconsChanged(List<string> _, List<string> icons) =>
        Tick(TaskTargetType.Item, row => icons.Contains(row.StepName));

    /// <summary>
    /// One matching item is enough, and an icon for which no type is found meets no row.
    /// </summary>
    private void OnPartChanged(List<string> _, List<string> worn) =>
        Tick(TaskTargetType.Part, row => worn.Exists(icon => IsOfType(icon, row.StepName)));

    /// <summary>A worn item, the player's own designs included, is of its own type and of the group over it.</summary>
    internal static bool IsOfType(string icon, string dressType) =>
        Util.GetTypeByIconName(icon) is { } type && (type == dressType || Util.ToFirstType(type) == dressType);

    /// <summary>
    /// Rows that fail the test are unticked as well, so a tick goes away when its value leaves the
    /// recorded list.
    /// </summary>
    private void Tick(TaskTargetType kind, Func<TaskTipUI3Item, bool> isMet)
    {
        foreach (var row in m_Items.Where(row => row.TargetType == kind))
            row.SetSelect(isMet(row), anim: true);
        Recount();
    }

    private void Recount()
    {
        // With no rows IsReady would find nothing unmet and return true, so an empty list leaves
        // the count and the button as they are.
        if (m_Items.Count == 0)
            return;
        CountText.Text = string.Format(
            AppConst.NormalCultureInfo,
            "{0}/{1}",
            m_Items.Count(row => row.IsSelect),
            m_Items.Count
        );
        Submit.SetBtnState(IsReady());
    }

    /// <summary>
    /// StateFun is asked first and can refuse on any row, even an ignored or ticked one. Without
    /// CheckFun, style and tag rows never hold the button back: a ticked colour row beside an
    /// unticked style row shows 1/2, yet the button is ready.
    /// </summary>
    private bool IsReady()
    {
        foreach (var row in m_Items)
        {
            if (StateFun is not null && !StateFun(row))
                return false;
            if (CheckFun is not null ? !CheckFun(row) : row.TargetType is TaskTargetType.Style or TaskTargetType.Tag)
                continue;
            if (!row.Ignore && !row.IsSelect)
                return false;
        }
        return true;
    }
}
