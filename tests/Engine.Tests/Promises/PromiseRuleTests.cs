/*
 * Pins down how promises chain, fail, combine and settle. Most rules are rows of Scenarios: Rule
 * runs a row's delegate with an empty log, joins the entries with commas and compares the text
 * with the expected one. Nothing waits, so the rows depend on handlers running synchronously,
 * inside the call that attaches them or that settles the promise. Separate tests cover a very long
 * Sequence and settling a promise twice, which throws.
 */
using Engine.Promises;

namespace Engine.Tests.Promises;

/// <summary>The chaining and error rules of promises, one scenario per row; each scenario writes what ran to a log.</summary>
public class PromiseRuleTests
{
    /// <summary>
    /// Scenarios log its message, so the expected text shows which of several errors reached a
    /// handler.
    /// </summary>
    private sealed class Boom(string message) : Exception(message);

    /// <summary>
    /// Each row holds a name for the failure message, the scenario and the log it must leave. The
    /// order of the entries is part of the rule, and a handler that must not run logs a word that
    /// is absent from the expected text.
    /// </summary>
    public static TheoryData<string, Action<List<string>>, string> Scenarios => new()
    {
        {
            "a handler on a resolved promise runs at once, inside the attaching call",
            log =>
            {
                // The promise is settled before Then is called, so "handler" must come first. If
                // the handler were posted for later, "after attach" would lead.
                var p = Promise.Resolved();
                p.Then(() => log.Add("handler"));
                log.Add("after attach");
            },
            "handler, after attach"
        },
        {
            "a handler on a rejected promise runs at once",
            log =>
            {
                Promise.Rejected(new Boom("x")).Catch(e => log.Add("caught " + e.Message));
                log.Add("after attach");
            },
            "caught x, after attach"
        },
        {
            "handlers run in attachment order",
            log =>
            {
                // The Catch in the middle must neither run on success nor disturb the order of the
                // handlers around it.
                var p = new Promise<int>();
                p.Then(v => log.Add("a" + v));
                p.Then(v => log.Add("b" + v));
                p.Catch(_ => log.Add("never"));
                p.Then(v => log.Add("c" + v));
                log.Add("resolving");
                p.Resolve(1);
            },
            "resolving, a1, b1, c1"
        },
        {
            "a throwing handler rejects the promise Then returned",
            log =>
            {
                // The exception must not escape from Resolve, or it would end the scenario itself.
                // It goes to the promise that Then returned, passes the second Then and lands in
                // the Catch.
                var p = new Promise();
                p.Then(() => throw new Boom("in handler"))
                    .Then(() => log.Add("skipped"))
                    .Catch(e => log.Add("caught " + e.Message));
                p.Resolve();
            },
            "caught in handler"
        },
        {
            "a rejection passes every resolve handler down to the first catch",
            log =>
            {
                // Neither resolve handler runs, not even the mapping one; each promise along the
                // chain takes over the rejection of the one before.
                var p = new Promise<int>();
                p.Then(v => v + 1).Then(v => log.Add("skipped " + v)).Catch(e => log.Add("caught " + e.Message));
                p.Reject(new Boom("source"));
            },
            "caught source"
        },
        {
            "catch turns failure into success",
            log =>
            {
                // Catch returns a promise that resolves when its handler returns normally. The
                // last Then has both handlers, so the log shows which way the chain went on.
                Promise.Rejected(new Boom("x"))
                    .Catch(e => log.Add("caught " + e.Message))
                    .Then(() => log.Add("continued"), _ => log.Add("still failing"));
            },
            "caught x, continued"
        },
        {
            "a catch that throws keeps the chain failing with its own error",
            log =>
            {
                // The second error replaces the first: only "second" reaches the last Catch.
                Promise.Rejected(new Boom("first"))
                    .Catch(_ => throw new Boom("second"))
                    .Then(() => log.Add("skipped"))
                    .Catch(e => log.Add("caught " + e.Message));
            },
            "caught second"
        },
        {
            "a rejection handler given to Then takes the failure",
            log =>
            {
                // The second argument of Then acts as a catch for the promise it is called on, so
                // the following Then sees success.
                Promise.Rejected(new Boom("x"))
                    .Then(() => log.Add("skipped"), e => log.Add("handled " + e.Message))
                    .Then(() => log.Add("resolved"));
            },
            "handled x, resolved"
        },
        {
            "a value catch recovers with the value it returns",
            log =>
            {
                // The handler's return value becomes the result of the promise that Catch
                // returned, so the chain goes on with 7 as if nothing had failed.
                Promise<int>.Rejected(new Boom("x")).Catch(_ => 7).Then(v => log.Add("value " + v));
            },
            "value 7"
        },
        {
            "values map along the chain and a returned promise is waited for",
            log =>
            {
                // Resolving with 21 runs the mapping to 42 and the handler that returns inner. The
                // chain then pauses, since inner is pending, and the last handler runs inside
                // inner.Resolve with its value, not with the promise.
                var source = new Promise<int>();
                var inner = new Promise<string>();
                source.Then(v => v * 2)
                    .Then(v => { log.Add("doubled " + v); return inner; })
                    .Then(s => log.Add("inner " + s));
                source.Resolve(21);
                log.Add("inner pending");
                inner.Resolve("done");
            },
            "doubled 42, inner pending, inner done"
        },
        {
            "a returned promise that rejects rejects the chain",
            log =>
            {
                // Here the chain is already waiting for inner when it is rejected, and the error
                // travels on as if the handler itself had thrown it.
                var inner = new Promise();
                Promise.Resolved().Then(() => inner).Then(() => log.Add("skipped")).Catch(e => log.Add("caught " + e.Message));
                inner.Reject(new Boom("inner"));
            },
            "caught inner"
        },
        {
            "a handler that returns no promise rejects the chain",
            log =>
            {
                // The cast selects the overload whose handler returns a promise. A null there has
                // nothing to wait for, so the chain is rejected with an InvalidOperationException
                // instead of staying pending.
                Promise.Resolved().Then(() => (IPromise)null!).Catch(e => log.Add(e.GetType().Name));
            },
            "InvalidOperationException"
        },
        {
            "the rejection handler of a mapping Then supplies a value",
            log =>
            {
                // Both handlers yield a string, so the next Then gets a value of one type
                // whichever of them ran.
                Promise<int>.Rejected(new Boom("x")).Then(v => "v" + v, e => "recovered " + e.Message).Then(s => log.Add(s));
            },
            "recovered x"
        },
        {
            "finally runs either way and passes the outcome on",
            log =>
            {
                // The handler of Finally gets no value and no error, and it changes neither: 3
                // still arrives at Then, and "bad" still arrives at Catch.
                Promise<int>.Resolved(3).Finally(() => log.Add("finally ok")).Then(v => log.Add("value " + v));
                Promise<int>.Rejected(new Boom("bad")).Finally(() => log.Add("finally failed")).Catch(e => log.Add("caught " + e.Message));
            },
            "finally ok, value 3, finally failed, caught bad"
        },
        {
            "a throwing finally rejects with its own error",
            log =>
            {
                // The exception to the rule above: an error thrown in Finally takes the place of
                // the outcome, here a success.
                Promise.Resolved().Finally(() => throw new Boom("in finally")).Catch(e => log.Add("caught " + e.Message));
            },
            "caught in finally"
        },
        {
            "cast passes a value of the type, passes absent as absent and rejects another type",
            log =>
            {
                // Null is a legal value for any reference type and passes the cast. The number 5
                // is not a string, so the promise is rejected and no exception leaves Cast.
                Promise<object?>.Resolved("text").Cast<string>().Then(s => log.Add("string " + s));
                Promise<object?>.Resolved(null).Cast<string>().Then(s => log.Add("absent " + (s is null)));
                Promise<object?>.Resolved(5).Cast<string>().Catch(e => log.Add(e.GetType().Name));
            },
            "string text, absent True, InvalidCastException"
        },
        {
            "progress reaches listeners down the chain while pending",
            log =>
            {
                // The derived promise's link was attached before p's own listener, so "chained" is
                // logged first. Progress is reported before Resolve because a settled promise
                // refuses it.
                var p = new Promise<int>();
                p.Then(v => v).Progress(f => log.Add("chained " + f));
                p.Progress(f => log.Add("own " + f));
                p.ReportProgress(0.5f);
                p.Resolve(1);
            },
            "chained 0.5, own 0.5"
        },
        {
            "All gives the values in member order whatever order they resolve in",
            log =>
            {
                // The members resolve in the order b, a, but the values come out as a+b: each is
                // kept at its member's place and handed over when the last one arrives.
                var a = new Promise<string>();
                var b = new Promise<string>();
                Promise<string>.All(a, b).Then(values => log.Add(string.Join("+", values)));
                b.Resolve("b");
                log.Add("one left");
                a.Resolve("a");
            },
            "one left, a+b"
        },
        {
            "All rejects at the first failure and ignores later ones",
            log =>
            {
                // The rejection of b settles the combined promise. The later outcomes of a and c
                // must be dropped, because settling it again would throw out of their own Reject
                // and Resolve calls.
                var a = new Promise();
                var b = new Promise();
                var c = new Promise();
                Promise.All(a, b, c).Then(() => log.Add("never"), e => log.Add("failed " + e.Message));
                b.Reject(new Boom("b"));
                a.Reject(new Boom("a"));
                c.Resolve();
            },
            "failed b"
        },
        {
            "All of nothing resolves at once",
            log =>
            {
                // With no members, no outcome will ever arrive to complete the result, so the
                // empty case must resolve by itself, with an empty list for the typed form.
                Promise.All().Then(() => log.Add("plain"));
                Promise<int>.All().Then(values => log.Add("values " + values.Count));
            },
            "plain, values 0"
        },
        {
            "Sequence starts each step when the previous one resolved",
            log =>
            {
                // Step 1 returns a pending promise, so step 2 is not even called until first
                // resolves. The other steps return resolved promises and run to the end inside
                // first.Resolve.
                var first = new Promise();
                Promise.Sequence(
                        () => { log.Add("step 1"); return first; },
                        () => { log.Add("step 2"); return Promise.Resolved(); },
                        () => { log.Add("step 3"); return Promise.Resolved(); })
                    .Then(() => log.Add("all done"));
                log.Add("waiting");
                first.Resolve();
            },
            "step 1, waiting, step 2, step 3, all done"
        },
        {
            "Sequence stops at the first failure, also one a step throws",
            log =>
            {
                // A step can fail in two ways: by returning a rejected promise or by throwing
                // before it returns one. Either way the next step is not called and the error
                // reaches Catch.
                Promise.Sequence(
                        () => { log.Add("step 1"); return Promise.Rejected(new Boom("one")); },
                        () => { log.Add("step 2"); return Promise.Resolved(); })
                    .Catch(e => log.Add("failed " + e.Message));
                Promise.Sequence(
                        () => throw new Boom("thrown"),
                        () => { log.Add("never"); return Promise.Resolved(); })
                    .Catch(e => log.Add("failed " + e.Message));
            },
            "step 1, failed one, failed thrown"
        },
        {
            "Sequence of no steps resolves at once",
            log => Promise.Sequence().Then(() => log.Add("done")),
            "done"
        },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Rule(string name, Action<List<string>> scenario, string expected)
    {
        // A fresh list per row keeps scenarios independent. It is compared right after the call,
        // so a handler that ran later would count as missing.
        var log = new List<string>();
        scenario(log);
        Assert.True(expected == string.Join(", ", log), $"{name}: expected [{expected}] but ran [{string.Join(", ", log)}]");
    }

    [Fact]
    public void LongSequenceOfReadySteps_DoesNotRecurse()
    {
        // Every step is already resolved when it returns. If each continuation started the next
        // step from within itself, 100,000 of them would nest and overflow the stack, which ends
        // the process rather than failing one test.
        var steps = Enumerable.Range(0, 100_000).Select(_ => (Func<IPromise>)Promise.Resolved);
        var done = false;
        Promise.Sequence(steps).Then(() => done = true);
        Assert.True(done);
    }

    /// <summary>
    /// The first word settles the promise and the second must be refused, whether it repeats the
    /// outcome, changes it or only reports progress.
    /// </summary>
    [Theory]
    [InlineData("resolve", "resolve")]
    [InlineData("resolve", "reject")]
    [InlineData("reject", "resolve")]
    [InlineData("reject", "reject")]
    [InlineData("resolve", "progress")]
    public void SettlingTwice_Throws_NamingTheState(string first, string second)
    {
        var p = new Promise<int>();
        Settle(p, first);
        var error = Assert.Throws<InvalidOperationException>(() => Settle(p, second));
        // The message must name the state the promise is in, not the attempted one: "resolve"
        // followed by "reject" has to mention "resolved".
        Assert.Contains(first == "resolve" ? "resolved" : "rejected", error.Message);
    }

    private static void Settle(Promise<int> p, string how)
    {
        switch (how)
        {
            case "resolve":
                p.Resolve(1);
                break;
            case "reject":
                // On a second rejection this line throws, so the Catch below it is reached only
                // the first time.
                p.Reject(new Boom("x"));
                p.Catch(_ => { });
                break;
            // Stands for "progress", and would also take any misspelt word in the rows above.
            default:
                p.ReportProgress(0.5f);
                break;
        }
    }
}
