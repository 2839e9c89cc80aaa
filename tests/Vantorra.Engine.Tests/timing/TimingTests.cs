/*
 * Drives the engine's clocks, routines, awaited work and pointer input frame by frame through
 * HeadlessApp. A frame lasts a 60th of a second, so the tests can expect exact frame and step
 * counts. Routines belong to an Owner component, which NewOwner puts into the scene and which also
 * counts fixed steps.
 */
using System.Collections;

namespace Vantorra.Engine.Tests;

public class TimingTests
{
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.05f, 50)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowTheTimeScale(float scale, int stepsInASecond)
    {
        using var app = new HeadlessApp();
        var owner = NewOwner();
        Time.Scale = scale;
        // Scale and step shrink together, so a second still holds 50 steps. At scale 0 the step is
        // 0 as well, and the loop must then take no steps rather than run without end.
        Time.FixedStep = Time.DefaultFixedStep * scale;
        app.Frames(61);
        Assert.Equal(stepsInASecond, owner.Steps);
    }

    [Fact]
    public void ARoutineRunsAtOnceNestsForFreeAndWaitsOnTheRightClock()
    {
        using var app = new HeadlessApp();
        List<string> reached = [];
        Time.Scale = 0;
        NewOwner().StartRoutine(Outer());
        // No frame has run yet: the start itself carries the routine through the nested one and a
        // wait that is already met.
        Assert.Equal(["inner", "after inner"], reached);

        app.Seconds(5);
        // With the scale at 0, five seconds satisfy the real wait but never the scaled one.
        Assert.Equal("real", reached[^1]);

        Time.Scale = 1;
        app.Seconds(1);
        Assert.Equal("scaled", reached[^1]);

        IEnumerator Outer()
        {
            yield return Inner();
            reached.Add("after inner");
            yield return Wait.RealSeconds(1);
            reached.Add("real");
            yield return Wait.Seconds(1);
            reached.Add("scaled");
        }

        IEnumerator Inner()
        {
            yield return Wait.Until(() => true);
            reached.Add("inner");
        }
    }

    [Fact]
    public void RoutinesEndWithTheirOwner()
    {
        using var app = new HeadlessApp();
        Owner[] owners = [NewOwner(), NewOwner(), NewOwner(), NewOwner()];
        // ToList starts each routine once; without it, every later pass over the query would start
        // new ones.
        var routines = owners.Select(owner => owner.StartRoutine(Forever())).ToList();
        owners[0].Enabled = false;
        owners[1].SceneObject.SetActive(false);
        // The delay of half a second ends within the second that follows. The fourth owner is left
        // alone as the control.
        owners[2].SceneObject.Destroy(0.5f);
        app.Seconds(1);
        Assert.Equal([false, false, false, true], routines.Select(routine => routine.IsRunning));

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void ARoutineWhoseTaskFailsEndsWithOneLogLine()
    {
        using var app = new HeadlessApp();
        var work = new TaskCompletionSource();
        // An array's enumerator serves as the routine. Were the failure skipped, the routine would
        // go on to the 60-second delay and still be running below.
        var routine = NewOwner().StartRoutine(new[] { work.Task, Delay.Seconds(60) }.GetEnumerator());
        work.SetException(new InvalidOperationException());
        app.Frames(2);
        Assert.False(routine.IsRunning);
        Assert.Single(app.Failures);
    }

    [Fact]
    public void AwaitedWorkResumesInLaterFramesOnTheHostsClock()
    {
        using var app = new HeadlessApp();
        // After frame 1, 119 frames are 1.983 seconds, short of 1.999, and 120 are 2, hence 121. A
        // delay of 0 still costs one frame.
        Assert.Equal([1, 121, 122], app.Complete(FramesReached()));

        static async Task<int[]> FramesReached()
        {
            await Task.Yield();
            int afterYield = Time.FrameCount;
            await Delay.Seconds(1.999);
            int afterDelay = Time.FrameCount;
            await Delay.Seconds(0);
            return [afterYield, afterDelay, Time.FrameCount];
        }
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeen()
    {
        using var app = new HeadlessApp();
        Input.Send(new InputEvent.Pressed(Vector2.One));
        Input.Send(new InputEvent.Released(Vector2.One));
        app.Frames();
        Assert.True(Input.PointerDown && !Input.PointerUp);
        // The release is held back by one frame, so that code which looks once a frame sees both.
        app.Frames();
        Assert.True(Input.PointerUp && !Input.PointerDown);
    }

    static Owner NewOwner() => Scene.Add(new SceneObject("Owner")).Add<Owner>();

    sealed class Owner : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }
}
