/*
 * Exercises the scene through a stepped host: component life cycle, routines, failures, UI layout,
 * reparenting and allocation. Probe components and routines write their calls into a list, and its
 * order is what most life-cycle checks compare. Time moves only when a test calls Host.Step or
 * Host.Run, so nothing happens between assertions by itself.
 */
namespace Velmira.Engine.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentWakesWhenActiveAndIsDestroyedAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("parent", active: false);
        var probe = new SceneObject("child", parent.Transform).Add(new Probe(calls));
        Host.Step();
        Assert.Empty(calls);

        parent.IsActive = true;
        // Destroyed before any step has run, the child still lives through one whole frame, from
        // start to late, and only then is disabled and destroyed.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Host.Step(2);

        Assert.Equal(["wake", "enable", "start", "frame", "late", "disable", "destroy"], calls);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AFailingComponentOrRoutineIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("bad").Add(new Probe([]) { Throws = true }).StartRoutine(Fail());
        new SceneObject("good").Add(new Probe(calls));
        Host.Step();

        Assert.Contains("late", calls);
        // One error comes from OnFrame and one from the routine after its first yield. The good
        // component, added later, must still reach its late call.
        Assert.Equal(2, TakeErrors().Count);

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void RoutinesNestWaitInTheirOwnTimeAndEndWithTheirObject()
    {
        var owner = new SceneObject("owner").Add(new Probe([]));
        var routine = owner.StartRoutine(Outer());
        // StartRoutine runs at once up to the first wait, going into the nested routine on the
        // way.
        Assert.Equal(["inner"], calls);

        // Waits follow the scaled clock: at 0 they stand still, and at 2 a run of 0.55 seconds
        // counts as 1.1, enough for one wait of a second but not for two.
        Clock.Scale = 0;
        Host.Run(3);
        Assert.Equal(["inner"], calls);
        Clock.Scale = 2;
        Host.Run(0.55f);
        Assert.Equal(["inner", "waited"], calls);
        Host.Run(0.55f);
        Assert.Equal(["inner", "waited", "scaled"], calls);

        // Switching the object off ends its routine for good; switching it on again does not
        // resume it.
        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        Host.Run(3);
        Assert.True(routine.IsDone);
        Assert.DoesNotContain("never", calls);

        IEnumerator Outer()
        {
            yield return Inner();
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("never");
        }

        IEnumerator Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
            calls.Add("waited");
        }
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var parent = SceneObject.Ui("parent").UiRect;
        var filling = SceneObject.Ui("filling", parent).UiRect;
        var corner = SceneObject.Ui("corner", filling).UiRect;
        filling.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        corner.Pin(Vector2.One, new Vector2(-5, -5));
        // The parent is 100 by 100 about the origin. Its insets leave filling x from -40 to 20 and
        // y from -10 to 30. Corner's top right sits at (20, 30) less 5 each way, so (15, 25), and
        // its size of 100 puts the other corner at (-85, -75).
        Assert.Equal(new Rect(-85, -75, 100, 100), corner.WorldRect);

        parent.Size = new Vector2(400, 600);

        Assert.Equal(new Rect(-190, -260, 360, 540), filling.WorldRect);
        Assert.Equal(new Rect(65, 175, 100, 100), corner.WorldRect);
    }

    [Fact]
    public void AnObjectCanChangeParentAndStayWhereItIsSeen()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new Vector3(5, 0, 1), 90, new Vector3(2));
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(5, 4, 3);

        child.SetParent(parent, stayInPlace: true);

        // The offset from the parent is (0, 4, 2). Undoing the 90 degree turn gives (4, 0), and
        // halving for the scale gives (2, 0). Depth is only shifted, 3 - 1 = 2, and not divided by
        // the scale.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 2), child.LocalPosition) < 1e-4);
        Assert.Equal((0, Vector3.One), (child.Rotation, child.WorldScale));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        new SceneObject("idle").Add<Idle>().StartRoutine(Sleep());
        // The first steps may allocate while things are set up, so they run before the count is
        // taken.
        Host.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator Sleep()
        {
            yield return Wait.Seconds(100);
        }
    }

    private sealed class Idle : Component;

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnWake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The throw happens while the argument is being worked out, so a failing probe never
        /// records "frame".
        /// </summary>
        protected override void OnFrame() => calls.Add(Throws ? throw new InvalidOperationException() : "frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
