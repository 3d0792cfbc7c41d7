using System.Reactive.Linq;
using System.Reactive.Subjects;
using Framework.Core.V1;

namespace Framework.Core.Tests.Reactive;

public class ReactiveExtensionsTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void SingleForm_RunsAtTheFirstSubscriptionEverOnly()
    {
        var source = new Subject<int>();
        var stream = source.DoOnDemand(() => _calls.Add("demand"));

        stream.Subscribe(_ => { }).Dispose();
        stream.Subscribe(_ => { });

        Assert.Equal(["demand"], _calls);
    }

    [Fact]
    public void ValuePushedByTheDemand_ReachesTheFirstSubscriber()
    {
        var source = new Subject<int>();
        var received = new List<int>();

        source.DoOnDemand(() => source.OnNext(5)).Subscribe(received.Add);
        source.DoOnDemand(() => source.OnNext(6), () => { }).Subscribe(received.Add);

        Assert.Equal([5, 6, 6], received);
    }

    [Fact]
    public void CountingForm_EndsDemandWhenTheLastActiveSubscriptionIsCancelled()
    {
        var source = new Subject<int>();
        var stream = source.DoOnDemand(() => _calls.Add("demand"), () => _calls.Add("end"));

        var first = stream.Subscribe(_ => { });
        var second = stream.Subscribe(_ => { });
        var third = stream.Subscribe(_ => { });
        first.Dispose();
        second.Dispose();
        Assert.Equal(["demand"], _calls);

        third.Dispose();
        Assert.Equal(["demand", "end"], _calls);
        Assert.True(source.IsDisposed);
    }

    [Fact]
    public void CountingForm_StartsAgainAfterAnEndedDemand()
    {
        var stream = Observable.Never<int>().DoOnDemand(() => _calls.Add("demand"), () => _calls.Add("end"));

        stream.Subscribe(_ => { }).Dispose();
        stream.Subscribe(_ => { }).Dispose();

        Assert.Equal(["demand", "end", "demand", "end"], _calls);
    }

    [Fact]
    public void CountingForm_DoesNotCountDownASubscriptionEndedByTheStream()
    {
        var source = new Subject<int>();
        var stream = source.DoOnDemand(() => _calls.Add("demand"), () => _calls.Add("end"));

        var finished = stream.Subscribe(_ => { });
        source.OnCompleted();
        finished.Dispose();

        Assert.Equal(["demand"], _calls);
        Assert.False(source.IsDisposed);
    }
}
