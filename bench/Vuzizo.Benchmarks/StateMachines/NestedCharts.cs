using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Stateless;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// The same chart in both libraries: two towers of states nested <see cref="Depth"/> deep, A1 ⊃ A2 ⊃ … ⊃ An and
/// B1 ⊃ … ⊃ Bn, every state with an entry and an exit action. One event takes the innermost state of one tower to
/// the innermost state of the other, so each event leaves n states and enters n states.
/// </summary>
internal sealed class NestedCharts
{
    public int Entries;
    public int Exits;

    public NestedCharts(int depth)
    {
        if (depth < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(depth), depth, "A tower needs at least one state");
        }

        Depth = depth;
        var domain = new FsmFactoryImpl().CreateDomain();
        Next = domain.CreateEvent("next");
        Fsm = domain.CreateFsm(args =>
        {
            var e = args.Editor;
            var a = Tower(e, "A");
            var b = Tower(e, "B");
            e.Initial().Transition().Target(a);
            a.Event(Next).Target(b);
            b.Event(Next).Target(a);
        }, null);

        Stateless = new StateMachine<int, Trigger>(depth - 1, FiringMode.Queued);
        for (var tower = 0; tower < 2; tower++)
        {
            for (var level = 0; level < depth; level++)
            {
                var state = Stateless.Configure(tower * depth + level)
                    .OnEntry(() => Entries++)
                    .OnExit(() => Exits++);
                if (level > 0)
                {
                    state.SubstateOf(tower * depth + level - 1);
                }

                if (level == depth - 1)
                {
                    state.Permit(Trigger.Next, (1 - tower) * depth + level);
                }
            }
        }
    }

    public enum Trigger
    {
        Next,
    }

    public int Depth { get; }

    public IFsm Fsm { get; }

    public IFsmEvent Next { get; }

    /// <summary>States are numbered tower by tower, outermost first: A1 is 0, An is n - 1, B1 is n.</summary>
    public StateMachine<int, Trigger> Stateless { get; }

    /// <summary>Declares one tower and returns its innermost state.</summary>
    private IFsmStateEditor Tower(IFsmEditor editor, string name)
    {
        IFsmStateEditor state = null!;
        for (var level = 1; level <= Depth; level++)
        {
            state = editor.State(name + level);
            state.Entry(() => Entries++);
            state.Exit(() => Exits++);
            if (level < Depth)
            {
                editor = state.Nest();
            }
        }

        return state;
    }
}
