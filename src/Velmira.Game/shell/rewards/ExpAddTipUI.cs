namespace Velmira.Game.Shell;

/// <summary>The bar that drops in when experience is gained. It is here that experience becomes levels.</summary>
[UI("ExpAddTipUI", ESortingLayer.TopCanvas)]
public sealed partial class ExpAddTipUI : BaseUI
{
    private const float LingerSeconds = 2;

    private bool _isIgnoreNextExpChange;

    // ZhanKai: unfolded.
    private bool _isZhanKai;

    private static int s_UndescribedLevel;

    private static LevelData Levels => LevelData.Ins;

    /// <summary>The step out of the current level; none at the top, or where the table skips the level.</summary>
    private static LevelConfigModel? Step => Levels.FullLevel ? null : Levels.RowOf(UserData.level);

    private static int Missing => Step is { } step ? step.UpGradeCondition - UserData.exp : 0;

    public override void OnInit()
    {
        rosette.Show(UserData.level);
        sliderExpProcess.Value = Levels.Progress;
        UserData.exp.AddListener(_ => OnExpChanged(), Object);
        UserData.level.AddListener(rosette.Show, Object);
    }

    private void OnExpChanged()
    {
        if (!CanRise())
            return;
        if (_isIgnoreNextExpChange)
        {
            _isIgnoreNextExpChange = false;
            return;
        }
        StopAllRoutines();
        StartRoutine(ShowGain());
    }

    private IEnumerator ShowGain()
    {
        yield return Wait.Seconds(0.1f);
        if (!_isZhanKai)
        {
            _isZhanKai = true;
            yield return uiAnimBody.Show()[0];
        }
        if (Missing <= 0)
        {
            yield return LevelUp();
            yield break;
        }

        Util.CloseRayMask();
        txtResidualExpHint.Text = Util.Text(TextId.ExpToNextLevel, Missing);
        yield return FillTo(Levels.Progress);
        yield return Wait.Seconds(LingerSeconds);
        Fold();
    }

    private IEnumerator LevelUp()
    {
        txtResidualExpHint.Text = "";
        yield return FillTo(1);
        Fold();

        int from = UserData.level;
        do
        {
            _isIgnoreNextExpChange = true;
            UserData.exp.Value = -Missing;
            UserData.level.Value++;
        } while (Step is not null && Missing <= 0);
        int to = UserData.level;
        sliderExpProcess.Value = Levels.Progress;
        Log.Info($"原始等级:{from},当前等级：{to}");

        // Not on this screen, whose routines a further gain stops: each of these screens pays a level's reward.
        Celebrate(from, to).Start();
    }

    /// <summary>A level that the table does not describe is kept, as the top level is: nothing says how to leave it.</summary>
    private static bool CanRise()
    {
        if (Levels.FullLevel)
            return false;
        if (Step is not null)
            return true;
        if (s_UndescribedLevel != UserData.level)
            Log.Warning($"The level table has no row for level {UserData.level}; experience cannot raise it.");
        s_UndescribedLevel = UserData.level;
        return false;
    }

    private static IEnumerator Celebrate(int from, int to)
    {
        for (int level = from; level < to; level++)
        {
            while (UIMgr.Ins.GetUI<LevelAddUI>() is not null || UIMgr.Ins.InLoading<LevelAddUI>())
                yield return null;
            UIMgr.Ins.OnOpen(new LevelAddUI.Args(Levels.RowOf(level)!));
            yield return new WaitEvent(E.OnCloseLevelAddUI);
            yield return null;
        }
    }

    private void Fold()
    {
        _isZhanKai = false;
        uiAnimBody.Hide();
    }

    /// <summary>At one whole bar a second.</summary>
    private IEnumerator FillTo(float target)
    {
        do
        {
            sliderExpProcess.Value += Clock.Delta;
            yield return null;
        } while (sliderExpProcess.Value < target);
    }
}
