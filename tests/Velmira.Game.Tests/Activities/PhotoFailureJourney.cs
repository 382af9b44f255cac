namespace Velmira.Game.Tests.Activities;

public class PhotoFailureJourney
{
    /// <summary>The work is uploaded before its photos are taken: photos that cannot be written cost only themselves.</summary>
    [Fact]
    public void AWorkWhosePhotosCannotBeWrittenIsStillSubmitted() =>
        Installation.PlayOnce(player =>
        {
            // A file where the photos' folder should be.
            player.StartOnActivityTab(arrange: () =>
                File.WriteAllText(Path.Combine(Runtime.Host.DataFolder, "ThemeMakeResult"), "")
            );
            player.EnterFirstRunningContest();
            player.PutOnFirstFree(Const.LianTiFu);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            player.Submit();

            player.WaitForSubmittedCard(EActivityStatus.GetReward);
            Assert.False(player.Sees<BlackLoadUI>());
            Assert.Single(ThemeMadeActivityData.Ins.SubmittedActivityList);
            Assert.Equal(1, ThemeMadeActivityData.Ins.FinishThemeActivityCount);
            player.Host.TakeError("could not be written");
        });
}
