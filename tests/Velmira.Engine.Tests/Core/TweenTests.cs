/*
 * Checks tweens by stepping a headless engine and reading the value or transform they drive.
 * Completion and kill callbacks append to one shared list, which shows both that they ran and how
 * often. In the sums below a step is a sixtieth of a second, while Run takes seconds.
 */
using Velmira.Engine.Tweening;

namespace Velmira.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    public void LoopsRunAfterTheDelayAndEndExactly(LoopKind kind, float inSecondLoop, float atEnd)
    {
        float value = -1;
        Tween
            .To(0, 10, 1, v => value = v)
            .Eased(Ease.Linear)
            .Delayed(1)
            .Looped(2, kind)
            .OnComplete(() => calls.Add("done"));

        Host.Step(30);
        Assert.Equal(-1, value);
        // 135 steps are 2.25 seconds. Less the delay of 1, that is a quarter into the second loop:
        // 2.5 for Restart, and 7.5 for Yoyo on its way back.
        Host.Step(105);
        Assert.Equal(inSecondLoop, value, 0.05);
        Host.Run(2);
        Assert.Equal(atEnd, value);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void EachStepOfASequenceStartsFromWhereTheLastEnded()
    {
        var item = new SceneObject("item").Transform;
        var sequence = new Sequence()
            .Append(item.TweenLocalY(10, 1))
            .Append(item.TweenScale(2, 1).OnComplete(() => calls.Add($"{item.LocalPosition.Y} {item.LocalScale.X}")))
            .Pause(1)
            .Append(item.TweenLocalY(20, 1).Eased(Ease.Linear));

        // 210 steps are 3.5 seconds, halfway through the last tween. It gives 15 because its
        // start, 10, is read as it begins; read at creation, when Y was 0, it would give 10.
        Host.Step(210);
        Assert.Equal(15, item.LocalPosition.Y, 0.05);
        sequence.Complete();
        Assert.Equal(20, item.LocalPosition.Y);
        Assert.Equal(["10 2"], calls);
    }

    [Fact]
    public void ATweenDiesWithItsObjectWithoutCompleting()
    {
        var item = new SceneObject("item");
        item.Transform.TweenScale(2, 1).OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));
        item.Destroy();
        Host.Run(2);
        Assert.Equal(["killed"], calls);
    }

    [Fact]
    public void AShakeEndsWhereItBegan()
    {
        var item = new SceneObject("item").Transform;
        item.ShakeScale(0.5f, 0.2f);
        Host.Step(5);
        Assert.NotEqual(Vector3.One, item.LocalScale);
        Host.Run(1);
        Assert.Equal(Vector3.One, item.LocalScale);
    }
}
