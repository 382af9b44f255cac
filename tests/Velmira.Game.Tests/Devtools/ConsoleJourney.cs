using DevConsole = Velmira.Game.Devtools.Console;

namespace Velmira.Game.Tests;

public class ConsoleJourney
{
    [Fact]
    public void TheMarkerBringsTheConsoleWhoseCommandsAndPanelsChangeTheGame()
    {
        string shipped = ConsoleSteps.ShippedWithMarker();
        try
        {
            Installation.PlayOnce(Story, new Setup { ShippedFolder = shipped });
        }
        finally
        {
            Directory.Delete(shipped, recursive: true);
        }

        static void Story(Player player)
        {
            player.StartAsReturningPlayer();

            Assert.Equal(Velmira.Game.Data.Environment.Dev, AppConst.Environment);
            player.Snapshot("console-closed");

            player.TapConsole("Console");
            player.WaitUntil(() => DevConsole.Ins.IsOpen);
            player.Snapshot("console-pan");

            int dollars = UserData.dollarCount;
            player.TapConsole("美元+500");
            player.WaitUntil(() => UserData.dollarCount == dollars + 1000);

            player.RunCommand("DOLLAR 4321");
            player.WaitUntil(() => UserData.dollarCount == 4321);
            player.Snapshot("console-command");

            player.TapConsole("Time");
            player.TapConsole("加速");
            player.WaitUntil(() => Clock.Scale == 2);
            player.Snapshot("console-time");
        }
    }
}
