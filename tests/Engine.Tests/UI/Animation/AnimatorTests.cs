/*
 * Exercises the animator as a state machine whose states can drive tweens. Most tests build the
 * same three-state switch, set its parameters or call Play, and step it with Update while the
 * event handlers write a log. A step first advances the current state and then looks for a
 * transition, so a newly entered state starts at time zero and gains time only from the next step.
 * The remaining tests cover looping, misuse and the system that steps registered animators.
 */
using Engine.Tweening;
using Engine.UI.Animation;

namespace Engine.Tests.UI.Animation;

public class AnimatorTests
{
    private readonly List<string> _log = new();
    private float _alpha;
    /// <summary>
    /// Read by the animator through the lambda in Switch, so a test can turn the scene off and on
    /// between updates.
    /// </summary>
    private bool _activeInScene = true;

    public AnimatorTests()
    {
        // The states' motions are made with Tween.To, which throws when the flow has no manager.
        TweenManager.Use(new TweenManager());
    }

    /// <summary>A switch: Off and On states of 0.5 s fading a value, a bool "IsOn", a trigger "Bounce" from any state.</summary>
    private Animator Switch()
    {
        var controller = new AnimatorController("switch")
            .AddBool("IsOn")
            .AddTrigger("Bounce")
            .AddState("Off", 0.5f, motion: () => Tween.To(() => _alpha, v => _alpha = v, 0f, 0.5f).SetEase(Ease.Linear))
            .AddState("On", 0.5f, motion: () => Tween.To(() => _alpha, v => _alpha = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AddState("Bounce", 0.25f);
        controller.AddTransition("Off", "On").WhenBool("IsOn", true);
        controller.AddTransition("On", "Off").WhenBool("IsOn", false);
        controller.AddTransitionFromAny("Bounce").WhenTrigger("Bounce");
        // Bounce leaves without a parameter, once its 0.25 s are over.
        controller.AddTransition("Bounce", "Off").AfterExitTime();
        var animator = new Animator(controller, () => _activeInScene);
        animator.StateEntered += (_, info) => _log.Add("enter " + info.Name);
        animator.StateFinished += (_, info) => _log.Add("finish " + info.Name);
        return animator;
    }

    [Fact]
    public void ABoolMovesBetweenStates_AndTheStatesDriveTheirProperties()
    {
        var animator = Switch();
        // The first step enters Off, the state added first; building the animator alone enters
        // nothing.
        animator.Update(0.1f);
        Assert.Equal("Off", animator.GetCurrentState().Name);

        animator.SetBool("IsOn", true);
        // Off still gets this 0.1 s before the transition is taken, so On begins at 0. The next
        // 0.25 s bring it to exactly half of its 0.5 s.
        animator.Update(0.1f);
        Assert.True(animator.GetCurrentState().IsName("On"));
        animator.Update(0.25f);
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 4);
        Assert.Equal(0.5f, _alpha, 4);
        // The step overshoots the end of On: the value stops at 1 and the finish is reported. Off
        // was left after 0.2 s of 0.5 s, so it never reports one.
        animator.Update(0.5f);
        Assert.Equal(1f, _alpha, 4);
        Assert.Equal(new[] { "enter Off", "enter On", "finish On" }, _log);
    }

    [Fact]
    public void EachUpdateOfAStateIsReported_WithItsDelta_AndLeavingAStateComesBeforeEnteringTheNext()
    {
        var animator = Switch();
        // Invariant formatting keeps the decimal point in the deltas whatever culture the test
        // runs under.
        animator.StateUpdated += (_, info, delta) => _log.Add(FormattableString.Invariant($"update {info.Name} {delta}"));
        animator.StateExited += (_, info) => _log.Add("exit " + info.Name);

        animator.Update(0.1f);
        animator.SetBool("IsOn", true);
        animator.Update(0.2f);
        // Play changes the state within the call, so the exit and enter events are logged although
        // the animator is inactive at the next update. That update adds no entry.
        animator.Play("Bounce");
        _activeInScene = false;
        animator.Update(0.3f);

        Assert.Equal(
            new[] { "enter Off", "update Off 0.1", "update Off 0.2", "exit Off", "enter On", "exit On", "enter Bounce" },
            _log);
    }

    [Fact]
    public void ATriggerStaysSetUntilATransitionTakesIt()
    {
        var animator = Switch();
        // The trigger is set before any state has been entered, and an update in an inactive scene
        // must not use it up.
        animator.SetTrigger("Bounce");
        _activeInScene = false;
        animator.Update(0.1f);
        Assert.True(animator.IsTriggerSet("Bounce"));

        _activeInScene = true;
        // This single step enters Off and then takes the transition to Bounce, which clears the
        // trigger.
        animator.Update(0.1f);
        Assert.Equal("Bounce", animator.GetCurrentState().Name);
        Assert.False(animator.IsTriggerSet("Bounce"));

        // 0.3 s is more than the 0.25 s of Bounce, so it finishes and goes back to Off in the same
        // step.
        animator.Update(0.3f);
        Assert.Equal("Off", animator.GetCurrentState().Name);
        Assert.Equal(new[] { "enter Off", "enter Bounce", "finish Bounce", "enter Off" }, _log);
    }

    [Fact]
    public void PlayAtNormalizedTimeOne_JumpsToTheEndOfTheState()
    {
        var animator = Switch();
        // Play applies the motion at the given time without an Update. Jumping to the end reports
        // no finish.
        animator.Play("On", 0, 1f);
        Assert.Equal(1f, _alpha, 4);
        Assert.Equal(1f, animator.GetCurrentState().NormalizedTime);
        // The fade of Off starts from the current 1, so half of the way to 0 is 0.5.
        animator.Play("Off", 0, 0.5f);
        Assert.Equal(0.5f, _alpha, 4);
        Assert.Equal(new[] { "enter On", "enter Off" }, _log);
    }

    [Fact]
    public void AnInactiveAnimator_KeepsItsStateAndTime_AndStepsOnlyWhenActiveAgain()
    {
        var animator = Switch();
        animator.SetBool("IsOn", true);
        // The first step only moves to On; the second gives it 0.1 s, a normalized time of 0.2.
        animator.Update(0.1f);
        animator.Update(0.1f);
        var before = animator.GetCurrentState();

        // Each of the two switches is tested alone: first disabled in an active scene, then
        // enabled in an inactive one. Either is enough to hold the state and its time.
        animator.Enabled = false;
        animator.Update(1f);
        _activeInScene = false;
        animator.Enabled = true;
        animator.Update(1f);
        Assert.Equal(before, animator.GetCurrentState());

        _activeInScene = true;
        animator.Update(0.1f);
        // The two skipped seconds are not caught up: only the last 0.1 s counts, which is 0.2 of a
        // 0.5 s state.
        Assert.Equal(before.NormalizedTime + 0.2f, animator.GetCurrentState().NormalizedTime, 4);
    }

    [Fact]
    public void ALoopingState_RaisesItsFinishOncePerEntry_AndItsTimeCountsOn()
    {
        var controller = new AnimatorController("spinner").AddState("Spin", 1f, loop: true);
        var animator = new Animator(controller);
        var finishes = 0;
        animator.StateFinished += (_, _) => finishes++;
        // Thirty steps of 0.1 s play the 1 s state three times. The normalized time counts up to 3
        // instead of wrapping, and the finish is raised only for the first pass.
        for (var i = 0; i < 30; i++)
        {
            animator.Update(0.1f);
        }

        Assert.Equal(1, finishes);
        Assert.Equal(3f, animator.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Mistakes_ThrowNamingTheControllerAndTheName()
    {
        var animator = Switch();
        Assert.Contains("Missing", Assert.Throws<ArgumentException>(() => animator.SetBool("Missing", true)).Message);
        // "Bounce" exists but is a trigger, so setting it as a bool fails with a message that
        // names the actual kind.
        Assert.Contains("trigger", Assert.Throws<ArgumentException>(() => animator.SetBool("Bounce", true)).Message);
        Assert.Contains("Nowhere", Assert.Throws<ArgumentException>(() => animator.Play("Nowhere")).Message);
        // The second argument is the layer, and only index 0 is accepted here.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play("On", 1));

        var loose = new AnimatorController("loose").AddState("A", 1f).AddState("B", 1f);
        // This transition has neither a condition nor an exit time. Adding it succeeds; the
        // controller is refused when an Animator is built from it.
        loose.AddTransition("A", "B");
        Assert.Contains("loose", Assert.Throws<ArgumentException>(() => new Animator(loose)).Message);
    }

    [Fact]
    public void TheSystemStepsItsAnimatorsUntilRemoved()
    {
        var system = new AnimatorSystem();
        var animator = new Animator(new AnimatorController("one").AddState("Idle", 1f));
        var registration = system.Add(animator);
        system.Update(0.25f);
        // Disposing the registration takes the animator out of the system, so the second update
        // leaves its time at 0.25.
        registration.Dispose();
        system.Update(0.25f);
        Assert.Equal(0.25f, animator.GetCurrentState().NormalizedTime, 4);
    }
}
