using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Editing;

public class EditorTests
{
    public static TheoryData<string, string> Declarations => new()
    {
        { "two top-level initials", "Duplicated initial vertex" },
        { "state guid twice", "Error, vertex already exist" },
        { "top-level shallow history", "Error, shallow history must be a sub-state element" },
        { "nest then sub-machine", "Error, can't add sub-FSM to the state with sub-state" },
        { "sub-machine then nest", "Error, can't add sub-state to the state with sub-FSM" },
        { "two completions", "Error, can't have more then 1 completion" },
        { "completion without target", "Error, must have target" },
        { "event without target or effect", "Error, must have effect" },
        { "target twice", "Duplicated transition target" },
        { "deferral with condition", "Error, deferred even can't have condition" },
        { "deferral with target", "Error, deferred even can't have target" },
        { "initial with two transitions", "Error, invalid number of transitions" },
        { "initial with condition", "Error, can't have condition" },
        { "junction without target", "Error, must have target" },
        { "choice with one branch", "Error, invalid number of transitions" },
        { "choice with two else branches", "Error, can't have more than 1 transition without condition" },
        { "fork with one branch", "Error, invalid number of transitions" },
        { "join with two transitions", "Error, invalid number of transitions" },
        { "transition from final", "Error, can't have transition" },
        { "transition from terminate", "Error, can't have transition" },
        { "history default elsewhere", "Error, default shallow history vertex must be at same level as the history vertex itself" },
    };

    [Theory]
    [MemberData(nameof(Declarations))]
    public void IllFormedChartsFailTheConstructionWithTheirMessage(string declaration, string message)
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var thrown = Assert.ThrowsAny<Exception>(() => c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            switch (declaration)
            {
                case "two top-level initials": e.Initial().Transition().Target(a); e.Initial(); break;
                case "state guid twice": var g = c.Domain.CreateGuid("g"); e.State(g); e.State(g); break;
                case "top-level shallow history": e.ShallowHistory(); break;
                case "nest then sub-machine": a.Nest(); a.SubFsm(); break;
                case "sub-machine then nest": a.SubFsm(); a.Nest(); break;
                case "two completions": a.Transition().Target(b); a.Transition().Target(b); break;
                case "completion without target": a.Transition(); break;
                case "event without target or effect": a.Event(ev); break;
                case "target twice": a.Event(ev).Target(b).Target(a); break;
                case "deferral with condition": a.Event(ev).Condition(() => true).Defer(); break;
                case "deferral with target": a.Event(ev).Target(b).Defer(); break;
                case "initial with two transitions": var i = e.Initial(); i.Transition().Target(a); i.Transition().Target(b); break;
                case "initial with condition": e.Initial().Transition().Condition(() => true).Target(a); break;
                case "junction without target": e.Junction().Transition(); break;
                case "choice with one branch": e.Choice().Transition().Target(a); break;
                case "choice with two else branches": var ch = e.Choice(); ch.Transition().Target(a); ch.Transition().Target(b); break;
                case "fork with one branch": e.Fork().Transition().Target(a); break;
                case "join with two transitions": var j = e.Join(); j.Transition().Target(a); j.Transition().Target(b); break;
                case "transition from final": e.Final().Transition(); break;
                case "transition from terminate": e.Terminate().Transition(); break;
                case "history default elsewhere": a.Nest().ShallowHistory().Transition().Target(b); break;
            }
        }));

        Assert.Equal(message, thrown.Message);
    }

    [Fact]
    public void StateKeptAfterTheDeclarationIsClosedForEditing()
    {
        var c = new ChartFixture();
        IFsmStateEditor? kept = null;
        c.Build(e => kept = e.State("A"));

        Assert.Equal("Error, the state is closed for editing", Assert.Throws<InvalidOperationException>(() => kept!.Nest()).Message);
    }

    [Fact]
    public void DeepHistoryIsNotSupported()
    {
        var c = new ChartFixture();

        Assert.Throws<NotImplementedException>(() => c.Build(e => e.State("A").Nest().DeepHistory()));
    }

    [Fact]
    public void VerticesTakeIdsAndDisplayNamesInDeclarationOrder()
    {
        var c = new ChartFixture();
        IFsmVertexEditor? unnamed = null;
        var fsm = c.Build(e =>
        {
            var initial = e.Initial();
            var main = e.State("Main");
            initial.Transition().Target(main);
            main.Nest().Initial().Transition().Target(main.Nest().State("Load"));
            unnamed = main.Nest().State();
            main.Nest().Terminate("gone");
        });

        Assert.Equal(new[] { "Vertex_0", "Main", "Main/Vertex_2", "Main/Load", "Main/Vertex_4" }, fsm.Vertices.Select(v => v.ToString()));
        unnamed!.Name = "Renamed";
        Assert.Equal("Main/Vertex_4", fsm.Vertices[4].ToString());
    }

    [Fact]
    public void EntryAndExitPointsWithOneIdentifierAreOneJunctionAndGetStateFindsSharedStates()
    {
        var c = new ChartFixture();
        var point = c.Domain.CreateGuid("point");
        var shared = c.Domain.CreateGuid("shared");
        var nothing = c.Domain.CreateGuid("nothing");
        c.Build(e =>
        {
            var entry = e.EntryPoint(point);
            var exit = e.ExitPoint(point, "x");
            Assert.Same(entry, exit);
            Assert.Equal("x", entry.Name);
            var state = e.State(shared, "S");
            Assert.Same(state, e.GetState(shared));
            Assert.Null(e.GetState(nothing));
            Assert.Throws<InvalidCastException>(() => e.GetState(point));
            Assert.Equal(new[] { point, shared }, e.Guids);
            entry.Transition().Target(state);
        });
    }

    [Fact]
    public void EditorKeptAfterTheDeclarationCannotDeclareMore()
    {
        var c = new ChartFixture();
        IFsmEditor? kept = null;
        c.Build(e => kept = e);

        Assert.Throws<InvalidOperationException>(() => kept!.State("late"));
    }

    [Fact]
    public void SubMachineIsSavedAndCheckedOnItsStatesFirstEntry()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var host = e.State("Host");
            e.Initial().Transition().Target(a);
            a.Event(go).Target(host);
            var sub = host.SubFsm().Editor;
            var inner = sub.State("Inner");
            sub.Initial().Transition().Target(inner);
            inner.Transition();
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();

        var thrown = Assert.Throws<InvalidOperationException>(() => fsm.Trigger(go));

        Assert.Equal("Error, must have target", thrown.Message);
        Assert.Same(thrown, terminated!.Exception);
    }
}
