/*
 * Checks the exact text, order and level of the log lines a running state machine writes. The
 * first test is driven by a table that pairs a scenario name and a log level with the lines
 * expected. For a row it builds a fresh chart, brings it to the starting point at the default
 * level, sets the level of the row and performs one action. The second test puts entry and exit
 * lines into the same list as the notes of the states' actions, so that one comparison proves how
 * they interleave.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Telemetry;

public class TelemetryCatalogueTests
{
    /// <summary>A chart run quietly to its scenario's starting point; only the scenario's own lines are captured.</summary>
    private sealed class Scenario
    {
        private readonly ChartFixture c = new();
        private readonly IFsmEvent go, back, ping, jump, other, done;
        /// <summary>
        /// Null until S2 has been entered, because only S2's do activity sets it. The "expired"
        /// scenario therefore triggers evGo before it uses the field, then evBack, so that the
        /// activity it was bound to has ended.
        /// </summary>
        private IFsmEvent? bound;

        public Scenario()
        {
            go = c.Event("evGo");
            back = c.Event("evBack");
            ping = c.Event("evPing");
            jump = c.Event("evJump");
            other = c.Event("evOther");
            done = c.Event("evDone");
            Fsm = c.Build(e =>
            {
                var s1 = e.State("S1");
                var s2 = e.State("S2");
                var s3 = e.State("S3");
                e.Initial().Transition().Target(s1);
                s1.Event(go, "t").Target(s2);
                // Without a target this is an internal transition: S1 is not left, and the log has
                // the "event: 'evPing'" form in place of a TRANSITION line.
                s1.Event(ping).Effect(() => { });
                s1.Event(jump, "j").Target(s3);
                // Has no event, so it fires when S3 completes. S3 has nothing to wait for, so a
                // single evJump logs both S1 to S3 and S3 to S1, and the machine ends in S1 again.
                s3.Transition("auto").Target(s1);
                s2.Do(activity => bound = activity.Bind(done));
                s2.Event(back, "b").Target(s1);
                s2.Event(done).Target(s1);
            });
            // Shows up as the "[ #3 ] " prefix in front of every expected line of the table.
            Fsm.Telemetry.LogCategory = "#3";
            // Subscribed before the machine starts and not cleared later, so a row passes only if
            // starting and preparing write nothing at the default level.
            Fsm.Telemetry.OnLog += Lines.Add;
        }

        public IFsm Fsm { get; }

        public List<string> Lines { get; } = new();

        /// <summary>
        /// Starts the machine, selects the action, and only then sets the level, so that just the
        /// action's own lines are captured. An unknown name throws instead of passing as a scenario
        /// without output.
        /// </summary>
        public void Run(string name, int level)
        {
            Fsm.Start();
            Action act = name switch
            {
                "go" => () => Fsm.Trigger(go),
                "reject" => () => Fsm.Trigger(other),
                "null" => () => Fsm.Trigger(null),
                "internal" => () => Fsm.Trigger(ping),
                "completion" => () => Fsm.Trigger(jump),
                "stop twice" => () => Fsm.Stop(),
                "start twice" => () => Fsm.Start(),
                "abort" => Prepare(() => Fsm.Trigger(go), () => Fsm.Trigger(back)),
                "expired" => Prepare(() => { Fsm.Trigger(go); Fsm.Trigger(back); }, () => bound!.Trigger()),
                _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no such scenario"),
            };
            // The first stop has to happen before the level is set; the selected action is then
            // the second stop, the one that logs the error. "start twice" needs no such step, as
            // the machine was started above.
            if (name == "stop twice")
            {
                Fsm.Stop();
            }

            Fsm.Telemetry.LogLevel = level;
            act();
        }

        /// <summary>
        /// Runs the first delegate at once, while the switch in Run is still being evaluated and
        /// the level is not yet set, and hands back the second to be run later. Passing both steps
        /// as one action would add the lines of the preparation to the result.
        /// </summary>
        private static Action Prepare(Action quietly, Action act)
        {
            quietly();
            return act;
        }
    }

    /// <summary>
    /// The same scenario at several levels shows where a line begins to appear. "go" writes nothing
    /// at 1, the trigger and the transition at 2, and also exit, entry and do activity at 3.
    /// Warnings and errors need 1, the aborted do activity already appears at 0, and -1 silences
    /// even that. Lines are compared whole and in order.
    /// </summary>
    public static TheoryData<string, int, string[]> Lines => new()
    {
        { "go", -1, Array.Empty<string>() },
        { "go", 1, Array.Empty<string>() },
        { "go", 2, new[] { "[ #3 ] [ TRIGGER ]  'evGo'", "[ #3 ] [ TRANSITION ] [ S1 ]----t:evGo--->[ S2 ]" } },
        {
            "go", 3, new[]
            {
                "[ #3 ] [ TRIGGER ]  'evGo'", "[ #3 ] [ TRANSITION ] [ S1 ]----t:evGo--->[ S2 ]",
                "[ #3 ] [ EXIT ] 'S1'...", "[ #3 ] [ ENTRY ] 'S2'...", "[ #3 ] [ DO-ACTIVITY ] 'S2'...",
            }
        },
        { "reject", 0, Array.Empty<string>() },
        { "reject", 1, new[] { "[ #3 ] [ WARNING ] - TRIGGER 'evOther' REJECTED" } },
        { "reject", 2, new[] { "[ #3 ] [ TRIGGER ]  'evOther'", "[ #3 ] [ WARNING ] - TRIGGER 'evOther' REJECTED" } },
        { "null", -1, Array.Empty<string>() },
        { "null", 1, new[] { "[ #3 ] [ ERROR ] - INVALID TRIGGER null." } },
        { "internal", 2, new[] { "[ #3 ] [ TRIGGER ]  'evPing'", "[ #3 ] [ S1 ] event: 'evPing'" } },
        {
            "completion", 2, new[]
            {
                "[ #3 ] [ TRIGGER ]  'evJump'", "[ #3 ] [ TRANSITION ] [ S1 ]----j:evJump--->[ S3 ]",
                "[ #3 ] [ TRANSITION ] [ S3 ]------auto------>[ S1 ]",
            }
        },
        { "abort", 0, new[] { "[ #3 ] [ DO-ACTIVITY ] 'S2' [ABORTED]" } },
        { "abort", -1, Array.Empty<string>() },
        { "stop twice", 1, new[] { "[ #3 ] [ ERROR ] - INVALID STOP, FSM NOT STARTED." } },
        { "start twice", 1, new[] { "[ #3 ] [ ERROR ] - INVALID START, FSM ALREADY STARTED." } },
        { "start twice", 5, new[] { "[ #3 ] [ START ]...", "[ #3 ] [ ERROR ] - INVALID START, FSM ALREADY STARTED." } },
        { "expired", 0, Array.Empty<string>() },
        { "expired", 1, new[] { "[ #3 ] [ WARNING ] - TRIGGER 'evDone' bound to [ S2 ] is rejected as expired" } },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void MessagesAreWrittenWithTheirTextsUpToTheirLevel(string scenario, int level, string[] expected)
    {
        var s = new Scenario();

        s.Run(scenario, level);

        Assert.Equal(expected, s.Lines);
    }

    /// <summary>
    /// Each state's entry and exit lines frame its own actions, in the order the states are left and entered; actions
    /// that take their argument record see the event being processed.
    /// </summary>
    [Fact]
    public void EntryAndExitLinesFrameEachStatesActions()
    {
        var c = new ChartFixture();
        var go = c.Event("evGo");
        var fsm = c.Build(e =>
        {
            // States made with c.State note their own "enter" and "exit" in c.Log, as the expected
            // "exit A" and "enter B1" show. A1 and B come from the builder and have just the
            // actions declared here.
            var a = c.State(e, "A");
            var b = e.State("B");
            e.Initial().Transition().Target(a);
            var a1 = a.Nest().State("A1");
            a.Nest().Initial().Transition().Target(a1);
            a1.Exit(args => c.Log.Add("exit A1 on " + args.Event));
            a1.Exit(c.Note("exit A1 again"));
            b.Entry(args => c.Log.Add("enter B on " + args.Event));
            var b1 = c.State(b.Nest(), "B1");
            a1.Event(go).Target(b1);
        });
        fsm.Start();
        // At this level the closing "[ end ]" lines are written too; the level 3 row of the table
        // has none.
        fsm.Telemetry.LogLevel = 4;
        fsm.Telemetry.OnLog += line =>
        {
            // Trigger, transition and other lines are dropped, leaving the list to the frames and
            // the actions between them.
            if (line.Contains("[ ENTRY ]") || line.Contains("[ EXIT ]"))
            {
                c.Log.Add(line);
            }
        };
        // Removes what starting the machine noted, such as the entry of A.
        c.Log.Clear();

        fsm.Trigger(go);

        // Leaving goes from the inside out, A1 before A, and entering from the outside in, B
        // before B1. A1's two exit actions run in the order of declaration inside a single frame.
        Assert.Equal(
            new[]
            {
                "[ EXIT ] 'A/A1'...", "exit A1 on evGo", "exit A1 again", "[ EXIT ] 'A/A1'...[ end ]",
                "[ EXIT ] 'A'...", "exit A", "[ EXIT ] 'A'...[ end ]",
                "[ ENTRY ] 'B'...", "enter B on evGo", "[ ENTRY ] 'B'...[ end ]",
                "[ ENTRY ] 'B/B1'...", "enter B1", "[ ENTRY ] 'B/B1'...[ end ]",
            },
            c.Log);
    }
}
