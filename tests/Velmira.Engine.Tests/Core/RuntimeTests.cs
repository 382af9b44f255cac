/*
 * Checks that a held picture lasts one frame and that a request right after a held frame is turned
 * down, using a routine that asks according to a script.
 */
namespace Velmira.Engine.Tests;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void AHeldPictureIsDrawnInTheNextFrameAndNoTwoFramesInARowAreHeld()
    {
        var asked = new Queue<bool>([true, false, true, true, true]);
        new SceneObject("builder").Add<Builder>().StartRoutine(AskEachFrame());

        var held = new List<bool>();
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            held.Add(Runtime.IsPictureHeld);
        }

        // The fourth request follows a held frame and is refused; the fifth follows a free one and
        // is granted.
        Assert.Equal([true, false, true, false, true], held);

        IEnumerator AskEachFrame()
        {
            yield return null;
            while (asked.TryDequeue(out bool hold))
            {
                if (hold)
                    Runtime.HoldPicture();
                yield return null;
            }
        }
    }

    private sealed class Builder : Component;
}
