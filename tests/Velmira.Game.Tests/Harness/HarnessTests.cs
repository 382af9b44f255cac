/*
 * Checks that a save outlasts its visit and that a logged error fails one.
 */
using Xunit.Sdk;

namespace Velmira.Game.Tests;

public class HarnessTests
{
    [Fact]
    public void VisitsShareTheSaveAndNothingElse()
    {
        using var game = new Installation();
        int stored = 7;
        // The story runs in another process, on a copy of stored carried there as JSON.
        game.Play(player => Prefs.SetInt("mark", stored));
        Assert.Equal(stored, game.PlayFor(player => Prefs.GetInt("mark")));
    }

    [Fact]
    public void AnErrorInTheLogFailsTheVisit()
    {
        var failure = Assert.Throws<FailException>(() => Installation.PlayOnce(player => Log.Error("out of thread")));
        Assert.Contains("out of thread", failure.Message);
    }
}
