/*
 * Pins down how SignalBus behaves through its public calls: a signal class is declared, handlers
 * subscribe to it, and Fire hands the object to them on the caller's stack. Each test builds its
 * own bus, and a class must be declared on that bus before Subscribe or Fire uses it. Handlers
 * append to a local list, so one assertion shows both who was called and in what order. The nested
 * signal classes carry no behaviour, but their names do matter: the expected error texts print
 * them with the enclosing class, as in SignalBusTests.Ping.
 */
using Engine.Logging;
using Engine.Signals;

namespace Engine.Tests.Signals;

public class SignalBusTests
{
    [Fact]
    public void Fire_DeliversToSubscribersInOrder_BeforeReturning()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>();
        var log = new List<string>();
        bus.Subscribe<Ping>(p => log.Add("a" + p.Value));
        bus.Subscribe<Ping>(p => log.Add("b" + p.Value));
        bus.Subscribe<Ping>(p => log.Add("c" + p.Value));

        bus.Fire(new Ping(1));

        Assert.Equal(["a1", "b1", "c1"], log);
    }

    /// <summary>
    /// Delivery is depth first, not queued: the Pong fired by the first Ping handler reaches both
    /// Pong handlers before the second Ping handler gets its turn. A queue would put "ping 2" ahead
    /// of "pong 1".
    /// </summary>
    [Fact]
    public void AFireInsideAHandler_RunsToCompletion_BeforeTheOuterFireGoesOn()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>();
        bus.DeclareSignal<Pong>();
        var log = new List<string>();
        bus.Subscribe<Ping>(_ => { log.Add("ping 1"); bus.Fire(new Pong()); });
        bus.Subscribe<Ping>(_ => log.Add("ping 2"));
        bus.Subscribe<Pong>(_ => log.Add("pong 1"));
        bus.Subscribe<Pong>(_ => log.Add("pong 2"));

        bus.Fire(new Ping(0));

        Assert.Equal(["ping 1", "pong 1", "pong 2", "ping 2"], log);
    }

    [Fact]
    public void Dispatch_GoesByExactRunTimeClass_SubclassesAndClosedGenericsAreSignalsOfTheirOwn()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<BidRequest>(MissingSubscriberResponse.Ignore);
        bus.DeclareSignal<CoincheBidRequest>(MissingSubscriberResponse.Ignore);
        bus.DeclareSignal<Message<int>>(MissingSubscriberResponse.Ignore);
        // This class is declared but gets no subscriber, so it needs Ignore: a bus built without
        // an argument would throw when it is fired below.
        bus.DeclareSignal<Message<string>>(MissingSubscriberResponse.Ignore);
        var log = new List<string>();
        bus.Subscribe<BidRequest>(_ => log.Add("base"));
        bus.Subscribe<CoincheBidRequest>(_ => log.Add("coinche"));
        bus.Subscribe<Message<int>>(_ => log.Add("int"));

        bus.Fire(new CoincheBidRequest());
        // The type argument names the base class, yet the object's run-time class picks the
        // handlers, so this logs "coinche" a second time and "base" is not logged.
        bus.Fire<BidRequest>(new CoincheBidRequest());
        bus.Fire(new Message<string>());
        bus.Fire(new Message<int>());

        Assert.Equal(["coinche", "coinche", "int"], log);
    }

    [Fact]
    public void ASubclassWithoutItsOwnDeclaration_IsUndeclared()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<BidRequest>();
        // With a subscriber on the base class, the exception below can only come from the subclass
        // lacking a declaration, not from a missing subscriber.
        bus.Subscribe<BidRequest>(_ => { });

        var error = Assert.Throws<SignalBusException>(() => bus.Fire(new CoincheBidRequest()));
        Assert.Equal("Fired signal SignalBusTests.CoincheBidRequest, which no installer declared.", error.Message);
    }

    [Fact]
    public void TheListIsTakenAtFireStart_AndASubscriptionDisposedMeanwhileIsSkipped()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>();
        var log = new List<string>();
        // Declared ahead of its subscription because the closer must be subscribed first, and so
        // run first, while its lambda needs the variable to capture.
        IDisposable? view = null;
        bus.Subscribe<Ping>(_ =>
        {
            log.Add("closer");
            view!.Dispose();
            bus.Subscribe<Ping>(_ => log.Add("added during the fire"));
        });
        view = bus.Subscribe<Ping>(_ => log.Add("closed view"));

        bus.Fire(new Ping(0));
        Assert.Equal(["closer"], log);

        log.Clear();
        // The closer now disposes the same subscription a second time, which must do no harm, and
        // adds another handler that waits for the next fire. Hence one "added" entry here, not
        // two.
        bus.Fire(new Ping(0));
        Assert.Equal(["closer", "added during the fire"], log);
    }

    [Fact]
    public void ASubscribersException_ReachesTheFirer_AndStopsTheDelivery()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>();
        var later = false;
        bus.Subscribe<Ping>(_ => throw new InvalidOperationException("handler failed"));
        bus.Subscribe<Ping>(_ => later = true);

        Assert.Equal("handler failed", Assert.Throws<InvalidOperationException>(() => bus.Fire(new Ping(0))).Message);
        Assert.False(later);
    }

    [Theory]
    [InlineData(MissingSubscriberResponse.Ignore, false, false)]
    [InlineData(MissingSubscriberResponse.Warn, false, true)]
    [InlineData(MissingSubscriberResponse.Throw, true, false)]
    public void AFireWithoutSubscriber_GetsTheDeclaredResponse(MissingSubscriberResponse response, bool throws, bool warns)
    {
        var console = new RecordingConsole();
        EngineConsole.Use(console);
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>(response);
        // Subscribing and disposing leaves the signal with a past subscriber but no live one,
        // which must count as having none.
        var unsubscribed = bus.Subscribe<Ping>(_ => { });
        unsubscribed.Dispose();

        var error = Record.Exception(() => bus.Fire(new Ping(0)));

        Assert.Equal(throws, error is SignalBusException { Message: "Fired signal SignalBusTests.Ping without a subscriber." });
        // The line above checks type and text together; this one adds that the Ignore and Warn
        // rows let no other exception out.
        Assert.Equal(throws, error is not null);
        Assert.Equal(warns ? ["Fired signal SignalBusTests.Ping without a subscriber."] : [], console.Warnings);
    }

    [Fact]
    public void APlainDeclaration_TakesTheBusDefault()
    {
        var bus = new SignalBus(MissingSubscriberResponse.Ignore);
        bus.DeclareSignal<Ping>();
        bus.Fire(new Ping(0));

        var strict = new SignalBus();
        strict.DeclareSignal<Ping>();
        Assert.Throws<SignalBusException>(() => strict.Fire(new Ping(0)));
    }

    [Fact]
    public void DeclaringTwice_OrSubscribingToAnUndeclaredSignal_Throws()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>();

        Assert.Equal("Signal SignalBusTests.Ping is declared twice.",
            Assert.Throws<SignalBusException>(() => bus.DeclareSignal<Ping>()).Message);
        Assert.Equal("Subscribing to signal SignalBusTests.Pong, which no installer declared.",
            Assert.Throws<SignalBusException>(() => bus.Subscribe<Pong>(_ => { })).Message);
    }

    [Fact]
    public void Unsubscribe_RemovesTheLatestSubscriptionOfTheHandler_AndRefusesAStranger()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<Ping>(MissingSubscriberResponse.Ignore);
        var calls = 0;
        Action<Ping> handler = _ => calls++;
        bus.Subscribe(handler);
        // The same delegate is subscribed twice and counts twice; one Unsubscribe takes away one
        // entry, so the fire below raises calls to 1, not 0 or 2.
        bus.Subscribe(handler);

        bus.Unsubscribe(handler);
        bus.Fire(new Ping(0));
        Assert.Equal(1, calls);

        bus.Unsubscribe(handler);
        // Two were added and two removed, so the handler is now unknown to the bus, and a third
        // removal throws instead of passing silently.
        Assert.Throws<SignalBusException>(() => bus.Unsubscribe(handler));
        Assert.Equal(0, bus.SubscriberCount<Ping>());
    }

    public record Ping(int Value);

    public class Pong;

    public class BidRequest;

    public class CoincheBidRequest : BidRequest;

    /// <summary>
    /// Each closed form, such as Message&lt;int&gt;, is a run-time class of its own, which is why
    /// the dispatch test declares them one by one.
    /// </summary>
    public class Message<T>;

    /// <summary>
    /// Keeps warnings for the test to compare, and drops errors, assertions and exceptions. Log
    /// passes its text to the event's listeners, if there are any.
    /// </summary>
    private sealed class RecordingConsole : IConsoleLog
    {
        public event LogMessageHandler? LogMessageReceived;

        public List<string> Warnings { get; } = [];

        public void Log(string message) => LogMessageReceived?.Invoke(message, "", LogType.Log);

        public void LogWarning(string message) => Warnings.Add(message);

        public void LogError(string message)
        {
        }

        public void LogAssertion(string message)
        {
        }

        public void LogException(Exception exception)
        {
        }
    }
}
