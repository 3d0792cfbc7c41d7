using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;

namespace Framework.StateMachines.Tests;

/// <summary>A fresh domain, a shared call log and a hand-stepped routine runner for small inline charts.</summary>
internal sealed class ChartFixture
{
    public IFsmDomain Domain { get; } = new FsmFactoryImpl().CreateDomain();

    public List<string> Log { get; } = new();

    public MockFsmRoutineRunner Routines { get; } = new();

    public IFsmEvent Event(string name) => Domain.CreateEvent(name);

    public FsmPlainDelegate Note(string text) => () => Log.Add(text);

    public IFsm Build(Action<IFsmEditor> define) => Domain.CreateFsm(args => define(args.Editor), Routines);

    /// <summary>A state that logs "enter X" and "exit X".</summary>
    public IFsmStateEditor State(IFsmEditor editor, string name)
    {
        var state = editor.State(name);
        state.Entry(Note("enter " + name));
        state.Exit(Note("exit " + name));
        return state;
    }

    /// <summary>The active states, by display name, in registration order.</summary>
    public static string[] Active(IFsm fsm) => fsm.Vertices
        .Where(v => v is IFsmState && ((Vertex)v).handler!.IsActive())
        .Select(v => v.ToString()!)
        .ToArray();
}
