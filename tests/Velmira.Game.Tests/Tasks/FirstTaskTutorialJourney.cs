using Velmira.Game.Tests.Design;

namespace Velmira.Game.Tests.Tasks;

public class FirstTaskTutorialJourney
{
    /// <summary>
    /// A new player's first task, played as a person would: every part is matched to its shadow by eye, and every
    /// exercise is first left alone, which must not let the tutorial move on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void ANewPlayerDesignsHerFirstDressStepByStep(int slowestLoad) =>
        Installation.PlayOnce(
            player =>
            {
                StartTheFirstTask(player, player.StartAsReturningPlayer());
                PlayTheTutorial(player);
                var stars = player.WaitFor<TaskStarLevelUI>(40);
                player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 30);
                player.Snapshot("first-task-catwalk");
                Assert.Equal(3, MapTaskMgr.Ins.CurTaskStarLevel);
            },
            new Setup { SlowestLoad = slowestLoad }
        );

    /// <summary>Leaving midway takes the tutorial with the task, and the next visit plays it from the start.</summary>
    [Fact]
    public void LeavingTheFirstTaskMidwayEndsTheTutorialAndItStartsOverNextTime() =>
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            StartTheFirstTask(player, menu);
            var editor = player.Editor();
            player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
            player.Tap(editor.Diy.First!);
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.CloseGuideText(UIMgr.Ins.GetUI<GuideUI>()!);
            PlaceTheOffer(player, editor, Const.LouKong, TaskGuideMgr.HollowOut);

            MapTaskMgr.Ins.End(isQuitMidway: true);
            player.WaitUntil(() => !TaskGuideMgr.InGuide && !UIMgr.Ins.objRayMask.IsActive && !UIMgr.Ins.InGuide);
            Assert.False(UIMgr.Ins.GetUI<GuideUI>()!.rectTransGuideHand.Object.IsActive);

            StartTheFirstTask(player, player.WaitForMenu());
            editor = player.Editor();
            player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
            Assert.Single(editor.Diy.Cards);
        });

    [Theory]
    [InlineData(0.09f, true, 6.5f, true, 0.99f, true)]
    [InlineData(-0.09f, true, 8.29f, true, 0, true)]
    [InlineData(0.1f, false, 0.5f, false, 1, false)]
    [InlineData(-0.1f, false, 8.3f, false, 3, false)]
    public void EachExerciseHasItsTolerance(
        float turn,
        bool turnMet,
        float size,
        bool sizeMet,
        float drag,
        bool dragMet
    )
    {
        Assert.Equal(turnMet, TaskGuideMgr.IsTurnMet(turn));
        Assert.Equal(sizeMet, TaskGuideMgr.IsSizeMet(size));
        Assert.Equal(dragMet, TaskGuideMgr.IsDragMet(drag));
    }

    /// <summary>The lessons of the first task, in order.</summary>
    internal enum Lesson
    {
        Garment,
        Turn,
        Drag,
        Stretch,
        Dye,
        Show,
        Done,
    }

    /// <summary>
    /// Plays the first task's tutorial from the garment list to the catwalk, as a person would, or only up to the start
    /// of the lesson given.
    /// </summary>
    internal static void PlayTheTutorial(Player player, Lesson until = Lesson.Done)
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        var editor = player.Editor();
        player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
        var dress = Assert.Single(editor.Diy.Cards);
        Assert.Equal(TaskGuideMgr.Garment, dress.m_Data.iconName);
        player.Snapshot("first-task-garment", settle: 1);
        if (until == Lesson.Garment)
            return;
        player.Tap(dress);
        // Next, which stands there all along, she taps once the hand points at it: the dress may take some frames to
        // come onto the figure, and Next refuses until it has.
        var next = UIMgr.Ins.GetUI<DiyUI>()!.btnNextStep;
        player.WaitUntil(() => guide.rectTransGuideHand.Object.IsActiveInScene && IsPointingAt(guide, next));
        player.Tap(next);
        player.WaitUntil(() => editor.IsOpenMatPanel, seconds: 30);

        player.CloseGuideText(guide);
        var materials = editor.MatPanel;
        Assert.All(materials.Level1Items, card => Assert.Equal(card.StepName != Const.LouKong, card.isLock));
        var cutOut = PlaceTheOffer(player, editor, Const.LouKong, TaskGuideMgr.HollowOut);

        // The turn handle is unlocked before her eyes, and nothing can be pressed while its padlock opens.
        player.CloseGuideText(guide);
        player.WaitUntil(() => Scene.FindAll<ToolControlLock>().Any(padlock => padlock.Object.IsActiveInScene));
        Assert.True(UIMgr.Ins.objRayMask.IsActive);
        player.Snapshot("first-task-unlock", settle: 0.2f);
        // The turn: left alone it stays put; the handle dragged along the way that the hand draws snaps it onto the
        // shadow.
        var turnShadow = GuideHints.Ins.transLouKongRotationShadows;
        player.WaitUntil(() => turnShadow.Object.IsActive && cutOut.Handle<RotateButton>().Object.IsActive);
        var askew = cutOut.ScaleRotateMatrix;
        player.Snapshot("first-task-turn", settle: 1);
        if (until == Lesson.Turn)
            return;
        player.TapAt(new Vector2(Viewport.Size.X * 0.1f, Viewport.Size.Y * 0.5f));
        player.Wait(0.3f);
        Assert.Equal(askew, cutOut.ScaleRotateMatrix);
        Assert.True(turnShadow.Object.IsActive);
        FollowTheDrawnWay(player, guide, cutOut);
        player.WaitUntil(() => !turnShadow.Object.IsActive);
        Assert.Equal(TaskGuideMgr.TargetOf(turnShadow), cutOut.ScaleRotateMatrix);

        player.CloseGuideText(guide);
        var pattern = PlaceTheOffer(player, editor, Const.HuaWen, TaskGuideMgr.Pattern);

        // The drag: a nudge leaves the pattern where it was; a drag onto the shadow lands it there.
        var place = GuideHints.Ins.transHuaWenPosShadows;
        player.WaitUntil(() => place.Object.IsActive);
        var start = pattern.Pos;
        player.Snapshot("first-task-drag", settle: 1);
        if (until == Lesson.Drag)
            return;
        var from = EditorSteps.OnScreen(start);
        player.Drag(from, from + new Vector2(30, 0));
        player.Wait(0.3f);
        Assert.Equal(start, pattern.Pos);
        player.Drag(from, EditorSteps.OnScreen(place.Position + new Vector3(0.3f, -0.25f, 0)));
        player.WaitUntil(() => !place.Object.IsActive);
        Assert.Equal(place.Position, pattern.Pos);

        // The stretch: the corner pulled out to the shadow's size.
        player.CloseGuideText(guide);
        var size = GuideHints.Ins.transHuaWenScaleShadows;
        player.WaitUntil(() => size.Object.IsActive && pattern.Handle<ScaleButton>().Object.IsActive);
        var small = pattern.ScaleRotateMatrix;
        player.TapAt(new Vector2(Viewport.Size.X * 0.1f, Viewport.Size.Y * 0.5f));
        player.Wait(0.3f);
        Assert.Equal(small, pattern.ScaleRotateMatrix);
        player.Snapshot("first-task-stretch", settle: 1);
        if (until == Lesson.Stretch)
            return;
        player.DragHandle<ScaleButton>(pattern, new Vector2(90, -90));
        player.WaitUntil(() => !size.Object.IsActive);
        Assert.Equal(TaskGuideMgr.TargetOf(size), pattern.ScaleRotateMatrix);

        // The dyes: the dress, then the pattern through its tab.
        player.CloseGuideText(guide);
        var dye = materials.GetLevel1(Const.RanSe)!;
        Assert.All(materials.Level1Items, card => Assert.Equal(card != dye, card.isLock));
        player.WaitUntil(() => UIMgr.Ins.InGuide);
        player.Tap(dye);
        player.WaitUntil(() => editor.IsOpenColorPanel);
        player.CloseGuideText(guide);
        var palette = materials.ColorPanel;
        if (until == Lesson.Dye)
            return;
        player.Tap(palette.Swatches.First(swatch => player.CanTap(swatch)));
        player.WaitUntil(() => DiyMoTe.Ins!.CurColorIndex != -1);
        player.CloseGuideText(guide);
        player.Tap(palette.GetTypeItem(1)!.SelectBtn);
        player.Wait(0.5f);
        player.Tap(palette.Swatches.Last(swatch => player.CanTap(swatch)));
        player.WaitUntil(() => pattern.CurColorIndex != -1);
        player.CloseGuideText(guide);
        player.Snapshot("first-task-dyed", settle: 0.5f);

        player.Tap<DiyUI>(hud => hud.btnNextStep);
        var show = player.WaitFor<DressXiaoGuoZhanShiUI>(30);
        player.WaitUntil(() => UIMgr.Ins.InGuide);
        if (until == Lesson.Show)
            return;
        player.Tap(show.btnConfirm);
        player.WaitUntil(() => !TaskGuideMgr.InGuide);
    }

    private static bool IsPointingAt(GuideUI guide, Component widget) =>
        Vector2.Distance(AsFlat(guide.rectTransGuideHand.Position), widget.UiRect.WorldRect.Center) < 1;

    private static Vector2 AsFlat(Vector3 point) => new(point.X, point.Y);

    private static void StartTheFirstTask(Player player, FirstLevelMenuUI menu)
    {
        player.Tap(menu.btnMap);
        var map = player.WaitFor<MapUI>();
        player.WaitUntil(() => map.IsEndOpenAnim && map.allTaskCard.Count > 0 && !map.allTaskCard[0].IsLock);
        Assert.Equal(1, map.allTaskCard[0].curTaskInfo.taskId);
        player.Tap(map.allTaskCard[0].btnBody);
        player.WaitUntil(() => TaskGuideMgr.InGuide, seconds: 40);
    }

    /// <summary>Taps the only category open and the only part it offers.</summary>
    private static BaseTool PlaceTheOffer(Player player, DiyStepSelectUI2 editor, string step, string iconName)
    {
        var materials = editor.MatPanel;
        player.WaitUntil(() => UIMgr.Ins.GetUI<GuideUI>()!.rectTransGuideHand.Object.IsActiveInScene);
        player.Tap(materials.GetLevel1(step)!);
        player.WaitUntil(() => editor.Mat2Open && materials.First is { Object.IsActiveInScene: true });
        Assert.Equal(iconName, materials.First!.m_Data.iconName);
        int before = DiyToolMgr.Ins.AllDiyTool.Count;
        player.Tap(materials.First!);
        player.WaitUntil(() => DiyToolMgr.Ins.AllDiyTool.Count == before + 1 && !editor.Mat2Open);
        player.Wait(0.5f);
        return DiyToolMgr.Ins.AllDiyTool[^1];
    }

    /// <summary>Drags the turn handle from where it rests to the far end of the way that the guide's hand draws.</summary>
    private static void FollowTheDrawnWay(Player player, GuideUI guide, BaseTool part)
    {
        var from = player.Reach(() => part.Handle<RotateButton>(), "turn handle");
        Assert.True(guide.imgDragPath.Object.IsActiveInScene);
        var middle = guide.rectTransDragPath.Position.AsVector2();
        player.Drag(from, 2 * middle - from);
        player.Wait(0.3f);
    }
}

internal static class GuideSteps
{
    /// <summary>Waits for the guide to speak, lets the line be typed, and taps it away.</summary>
    public static void CloseGuideText(this Player player, GuideUI guide)
    {
        player.WaitUntil(() => guide.objRoleIntroduce.IsActiveInScene, seconds: 30);
        player.Wait(1.5f);
        while (guide.objRoleIntroduce.IsActiveInScene)
        {
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.5f);
        }
    }
}
