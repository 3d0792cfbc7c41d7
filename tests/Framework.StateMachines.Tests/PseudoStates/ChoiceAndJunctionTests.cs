/*
 * Covers pseudo-states that a transition passes through without resting there: choices, with their
 * guard order and dead end, and a junction between the initial vertex and a top-level final. Each
 * test builds a small chart through ChartFixture. Where the outcome falls inside Start, the
 * handler is subscribed beforehand, since it would otherwise miss the event.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.PseudoStates;

public class ChoiceAndJunctionTests
{
    /// <summary>
    /// With both guards true B wins over C, as it is declared earlier. With only guardC true the
    /// result is C, and with neither it is A.
    /// </summary>
    [Theory]
    [InlineData(true, true, "B")]
    [InlineData(false, true, "C")]
    [InlineData(false, false, "A")]
    public void ElseBranchDeclaredFirstIsTriedLastAndGuardsSeeTheEffectOfTheIncomingTransition(bool b, bool cGuard, string expected)
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        // Both start as false, so guards evaluated before the effect had run would send each row
        // to A.
        bool guardB = false, guardC = false;
        var fsm = c.Build(e =>
        {
            var start = e.State("Start");
            var choice = e.Choice("Which?");
            e.Initial().Transition().Target(start);
            // The effect sets what the guards read: a choice decides after the step that led into it.
            start.Event(go).Effect(() =>
            {
                guardB = b;
                guardC = cGuard;
            }).Target(choice);
            choice.Transition().Target(e.State("A"));
            choice.Transition().Condition(() => guardB).Target(e.State("B"));
            choice.Transition().Condition(() => guardC).Target(e.State("C"));
        });
        fsm.Start();

        fsm.Trigger(go);

        Assert.Equal(new[] { expected }, ChartFixture.Active(fsm));
    }

    [Fact]
    public void ChoiceWithoutATrueGuardAndWithoutElseTerminatesWithoutException()
    {
        var c = new ChartFixture();
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var choice = e.Choice();
            e.Initial().Transition().Target(choice);
            choice.Transition().Condition(() => false).Target(e.State("A"));
            choice.Transition().Condition(() => false).Target(e.State("B"));
        });
        fsm.TerminateEvent += (_, args) => terminated = args;

        fsm.Start();

        Assert.NotNull(terminated);
        // A choice with no way out ends the run, but it is not treated as a failure: Start returns
        // normally and the event carries no exception.
        Assert.Null(terminated!.Exception);
        Assert.False(fsm.Started);
    }

    [Fact]
    public void InitialThroughJunctionToTopLevelFinalFinishesDuringStart()
    {
        var c = new ChartFixture();
        var finished = 0;
        var fsm = c.Build(e =>
        {
            var junction = e.Junction("J");
            var end = e.Final("End");
            e.Initial().Transition().Effect(c.Note("initial")).Target(junction);
            junction.Transition().Effect(c.Note("junction")).Target(end);
        });
        fsm.FinishEvent += (_, _) => finished++;

        fsm.Start();

        // Both segments of the path run their effects, in path order, before Start returns.
        Assert.Equal(new[] { "initial", "junction" }, c.Log);
        Assert.Equal(1, finished);
        Assert.Equal(1, fsm.Vertices.Single(v => v.Name == "End").ActivityMeter);
    }
}
