namespace Velmira.Game.Tests.Shell;

public class JsonWarmUpTests
{
    // A sample that no longer fits its kind would leave that kind's reader to be made on the main thread again.
    [Fact]
    public void EverySampleFitsItsKind() => Assert.Empty(JsonWarmUp.ReadAndWriteAll());
}
