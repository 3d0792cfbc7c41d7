/*
 * Verifies that the object passed to Start is locked while a guard is evaluated and free again
 * once the effect and the entry action run.
 */
namespace Framework.StateMachines.Tests.Runner;

public class ContextLockTests
{
    [Fact]
    public void LockTargetIsHeldWhileGuardsRunAndReleasedForEffectsAndEntries()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var owner = new object();
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            e.Initial().Transition().Target(a);
            a.Event(go).Condition(() =>
            {
                // Monitor.IsEntered answers for the calling thread only, so the probe has to sit
                // inside the callback.
                c.Log.Add("guard holds lock: " + Monitor.IsEntered(owner));
                return true;
            }).Effect(() => c.Log.Add("effect holds lock: " + Monitor.IsEntered(owner))).Target(b);
            b.Entry(() => c.Log.Add("entry holds lock: " + Monitor.IsEntered(owner)));
        });

        fsm.Start(owner);
        fsm.Trigger(go);

        Assert.Equal(new[] { "guard holds lock: True", "effect holds lock: False", "entry holds lock: False" }, c.Log);
    }
}
