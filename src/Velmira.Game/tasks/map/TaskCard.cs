/*
 * Ties a map card to one task: it shows the client, begins the task on a tap and changes its face
 * when the task is unlocked. OnInit must come first, as it sets the task that the other methods
 * read and registers for the unlock event. Both ways to the unlocked face go through LoadPortrait,
 * whose callback reveals it.
 */
namespace Velmira.Game.Tasks;

/// <summary>A client's card on the map. Tapping it starts the task.</summary>
public sealed partial class TaskCard : Component
{
    private const float HintDelay = 4;
    private const float BobHeight = 17;
    private const float UnlockSeconds = 0.4f;

    public TaskInfoModel curTaskInfo = new();
    private TaskConfigModel _taskConfig = new();

    /// <summary>
    /// Read from the lock's own visibility, so no flag can drift from what is shown; setting it
    /// swaps the two faces.
    /// </summary>
    public bool IsLock
    {
        get => objLock.IsActive;
        set
        {
            objLock.IsActive = value;
            imgUnlock.Object.IsActive = !value;
        }
    }

    public void OnInit(TaskInfoModel info)
    {
        Object.IsActive = true;
        Transform.LocalPosition = Vector3.Zero;
        // The card is active but invisible until MapUI.OpenAnim grows it to its resting scale of
        // 0.77.
        Transform.SetLocalScale(0);
        curTaskInfo = info;
        _taskConfig = TaskData.Ins.GetTaskConfig(info.taskId)!;
        Object.Name = $"TaskCard_{info.taskId}";
        rectTransform.AnchoredPosition = new Vector2(0, 90);

        if (info.state == ETaskState.Unlocked)
            LoadPortrait(() =>
            {
                imgUnlock.Sprite = MapArt.CardFace(_taskConfig.taskType);
                imgUnlock.Object.IsActive = true;
                PlayCardIdleAnim();
                IsLock = false;
            });
        else
            IsLock = true;

        txtTaskId.Text = Util.Text(TextId.TaskNumber, info.taskId);
        // The button's own vibration is off because OnClickBtnBody gives one itself, and only when
        // the task is unlocked.
        btnBody.BindEvent(OnClickBtnBody, vibration: false);
        this.RegHandler<int>(E.OnTaskUnlock, OnTaskUnlock);
    }

    /// <summary>
    /// MapUI calls this for the open task with the lowest id; the card of task 1 gets no hand.
    /// </summary>
    public void DelayShowClickGuide()
    {
        if (curTaskInfo.taskId != 1)
            this.StartTimer(() => objClickGuide.IsActive = true, HintDelay);
    }

    public void OnClickBtnBody()
    {
        if (curTaskInfo.state != ETaskState.Unlocked)
            return;
        VibrateTool.PlayShortPreset();
        MapTaskMgr.Ins.Begin(curTaskInfo);
    }

    /// <summary>
    /// The handler is registered by each initialised card, hence the id check.
    /// </summary>
    public void OnTaskUnlock(int taskId)
    {
        if (taskId != curTaskInfo.taskId)
            return;
        LoadPortrait(() =>
        {
            IsLock = false;
            imgUnlock.Sprite = MapArt.CardFace(_taskConfig.taskType);
            // The pop starts from nothing, and the bobbing begins only when it has finished.
            imgUnlock.Transform.SetLocalScale(0);
            imgUnlock.Transform.TweenScale(1, UnlockSeconds).Eased(Ease.OutBack).OnComplete(PlayCardIdleAnim);
        });
    }

    /// <summary>The face bobs up and down, each card at its own pace.</summary>
    public void PlayCardIdleAnim() =>
        imgUnlock
            .UiRect.TweenAnchoredY(BobHeight, Dice.Range(1f, 1.4f))
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopKind.Yoyo)
            .LinkedTo(Object);

    /// <summary>
    /// The portrait is set before the callback runs, so the face is not revealed without its
    /// client. An NPCPortraitId of 7 loads "Icon_TaskRolePortrait/TaskRolePortrait_7.png".
    /// </summary>
    private void LoadPortrait(Action shown) =>
        ResMgr.LoadFor<Sprite>(
            this,
            string.Format(MapArt.PortraitKey, _taskConfig.NPCPortraitId),
            portrait =>
            {
                imgRolePortrait.Sprite = portrait;
                shown();
            }
        );
}
