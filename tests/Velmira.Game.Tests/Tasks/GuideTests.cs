namespace Velmira.Game.Tests;

public class GuideTests
{
    private const string Line = "Welcome to the shop! Every client on the map has a story to dress.";

    [Fact]
    public void TheGuideTypesHerLineAndATapFinishesItAndTheNextClosesIt()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var speech = guide.ShowTextGuideByContent(Line, posY: 0.35f, isShowBlackMask: true, isClickClose: true);

            player.WaitUntil(() => guide.txtGuide.VisibleCharacters is > 0 and < 20);
            Assert.Equal(Viewport.Size.Y * 0.35f, guide.rectTransDialog.AnchoredPosition.Y, 0.5f);
            player.TapAt(Viewport.Size / 2);
            Assert.Equal(int.MaxValue, guide.txtGuide.VisibleCharacters);
            Assert.False(speech.IsDone);
            player.Snapshot("guide-dialog");

            player.TapAt(Viewport.Size / 2);
            Assert.True(speech.IsDone);
            Assert.False(guide.objRoleIntroduce.IsActive);
            Assert.False(guide.canvasGroupBlackMask.Object.IsActive);
        });
    }

    [Fact]
    public void ALineThatIsNotClosedByATapStaysUntilHidden()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var speech = guide.ShowTextGuideByContent("Tap the map.", isShowBlackMask: false, isClickClose: false);

            player.WaitUntil(() => speech.IsDone);
            player.TapAt(Viewport.Size / 2);
            Assert.True(guide.objRoleIntroduce.IsActiveInScene);
            Assert.False(guide.canvasGroupBlackMask.Object.IsActive);

            guide.HideTextGuide();
            Assert.False(guide.objRoleIntroduce.IsActive);
        });
    }

    [Fact]
    public void TheTapTourComesBackToTheFirstTargetAndStoppingItRestoresTheHand()
    {
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            SceneObject[] targets = [menu.btnHome.Object, menu.btnMap.Object, menu.btnSet.Object];
            var visited = new List<int>();

            guide.StartLoopClickGuide(targets);
            player.WaitUntil(() =>
            {
                int at = Array.FindIndex(targets, target => HandOn(guide, target));
                if (at >= 0 && (visited.Count == 0 || visited[^1] != at))
                    visited.Add(at);
                return visited.Count == 4;
            });
            Assert.Equal([0, 1, 2, 0], visited);
            Assert.True(guide.InClickGuide);

            player.WaitUntil(() => guide.skeletonGuideHand.Alpha is > 0.2f and < 0.8f);
            guide.StopLoopClickGuide();
            Assert.False(guide.InClickGuide);
            Assert.False(guide.rectTransGuideHand.Object.IsActive);
            Assert.Equal(Color.White, guide.skeletonGuideHand.Color);
        });
    }

    private static bool HandOn(GuideUI guide, SceneObject target) =>
        Vector2.Distance(guide.rectTransGuideHand.Position.AsVector2(), target.UiRect.WorldRect.Center) < 1;
}
