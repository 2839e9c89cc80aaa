/*
 * Plays clips on an animator in a headless app and checks which clip is current and what pose it
 * leaves. Play puts the animator into the scene under a controller; a test then sets triggers or
 * values and lets time pass. The curve test evaluates curves directly and needs no app.
 */
using System.Text.Json;

namespace Vantorra.Engine.Tests;

public class AnimationTests
{
    [Fact]
    public void AClipEndsOnceOnItsLastPoseAndThenLeavesItsObjectAlone()
    {
        using var app = new HeadlessApp();
        int ends = 0;
        var slide = new AnimationClip("Slide", 0.5f, (animator, t) => animator.Transform.LocalRotation = 90 * t) { Ended = _ => ends++ };
        var animator = Play(new AnimatorController().OnTrigger("Go", slide));
        // Time stands still at scale 0, so the clip reaches its end only by running on unscaled
        // time.
        animator.UnscaledTime = true;
        Time.Scale = 0;

        animator.SetTrigger("Go");
        app.Seconds(0.6);
        Assert.Equal(90, animator.Transform.LocalRotation);
        // A clip that still posed its object would turn this 5 back to 90 during the next second.
        animator.Transform.LocalRotation = 5;
        app.Seconds(1);

        Assert.Equal((5, 1), (animator.Transform.LocalRotation, ends));
    }

    [Fact]
    public void AValueStartsItsClipOnceAndCarriesOverToAnotherController()
    {
        using var app = new HeadlessApp();
        var jump = new AnimationClip("Jump", 0.1f);
        var animator = Play(new AnimatorController(new AnimationClip("Idle", 1))
            .OnInt("State", 2, jump)
            .After(jump, new AnimationClip("Land", 1)));

        animator.SetInteger("State", 2);
        app.Seconds(0.2);
        // Jump ended after 0.1 s and Land took over; the same value again must not start Jump
        // anew.
        animator.SetInteger("State", 2);
        Assert.Equal("Land", animator.CurrentClip?.Name);

        // State is still 2 in the animator, so the new controller starts Hop without another call.
        animator.Controller = new AnimatorController().OnInt("State", 2, new AnimationClip("Hop", 1));
        Assert.Equal("Hop", animator.CurrentClip?.Name);
    }

    [Fact]
    public void ATriggerWaitsForAHiddenAnimatorWhichStartsOverEachTimeItShows()
    {
        using var app = new HeadlessApp();
        var animator = Play(new AnimatorController(new AnimationClip("Idle", 1)).OnTrigger("Go", new AnimationClip("Run", 1)));

        animator.SceneObject.SetActive(false);
        animator.SetTrigger("Go");
        animator.SceneObject.SetActive(true);
        Assert.Equal("Run", animator.CurrentClip?.Name);

        // Run used the trigger up, so the next showing begins with the default clip.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal("Idle", animator.CurrentClip?.Name);
    }

    [Fact]
    public void CurvesPassThroughTheirPointsWithoutOvershoot()
    {
        var smooth = JsonSerializer.Deserialize<AnimationCurve>("[[0, 0], [0.1, 1], [0.9, 1.1], [1, 0]]", ContentJson.Options)!;
        var linear = AnimationCurve.Linear(new(0, 0), new(10, 20), new(20, 0));

        Assert.Equal(1, smooth.Evaluate(0.1f), 1e-5);
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(smooth.Evaluate(i / 100f), 0, 1.10001f));
        // The end values hold outside the points, so -1 and 99 give 0; 2.5 gives 20 * 2.5 / 10 =
        // 5, and 15 is halfway from 20 down to 0.
        Assert.Equal([0, 5, 10, 0], new[] { -1, 2.5f, 15, 99 }.Select(linear.Evaluate));
    }

    static Animator Play(AnimatorController controller) =>
        Scene.Add(new SceneObject("Animated")).Add(new Animator { Controller = controller });
}
