namespace Velmira.Game.Tests;

public sealed class DesignLookTests
{
    [Fact]
    public void APartOfEachKindLiesWhereItBelongs() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            foreach (string part in DesignSteps.OneOfEach)
                player.Place(part);
            player.Snapshot("design-one-of-each");
            EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
            GameCamera.Ins.Set(8, new Vector2(0, -1), 0);
            player.Snapshot("design-one-of-each-close", width: 1080);
        });
}
