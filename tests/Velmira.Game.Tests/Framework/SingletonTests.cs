/*
 * Checks that Singleton hands on a constructor's own exception and runs the constructor again at
 * the next access.
 */
namespace Velmira.Game.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void AConstructorThatFailsIsTriedAgainAndItsOwnErrorReachesTheCaller()
    {
        Fragile.FailuresLeft = 1;

        var error = Assert.Throws<InvalidOperationException>(() => Fragile.Ins);
        Assert.Equal("not yet", error.Message);

        var made = Fragile.Ins;
        Assert.Same(made, Fragile.Ins);
        Assert.Equal(2, Fragile.Attempts);
    }

    private sealed class Fragile : Singleton<Fragile>
    {
        public static int FailuresLeft;
        public static int Attempts;

        private Fragile()
        {
            Attempts++;
            // With FailuresLeft at 1, the first attempt throws; the second sees 0 and succeeds, so
            // Attempts ends at 2.
            if (FailuresLeft-- > 0)
                throw new InvalidOperationException("not yet");
        }
    }
}
