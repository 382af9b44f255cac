using Velmira.Engine.Text;

namespace Velmira.Engine.Tests.Text;

public sealed class TextWarmUpTests
{
    // It runs on a worker that nothing waits for, where a failure would pass unseen.
    [Fact]
    public Task SetsAndPaintsItsSampleInTheShippedFont() => TextWarmUp.Start();
}
