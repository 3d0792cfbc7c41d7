using Engine.Hosting;
using Framework.Core.V1;

namespace Framework.Core.Tests.Reactive;

public class ObservablePropertyTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Subscriber_HearsOnlyLaterValuesOnTheNextDrain()
    {
        var property = new ObservableProperty<bool>(true, _host.Scheduler);
        var heard = new List<bool>();
        using var subscription = property.Observe().Subscribe(heard.Add);

        _host.Frame();
        Assert.Empty(heard);

        property.OnNext(false);
        Assert.False(property.Value);
        Assert.Empty(heard);

        _host.Frame();
        Assert.Equal([false], heard);
    }

    [Fact]
    public void SettingTheValue_NotifiesNobody()
    {
        var property = new ObservableProperty<int>(1);
        var heard = new List<int>();
        using var subscription = property.Observe().Subscribe(heard.Add);

        property.Value = 2;
        _host.Frame();

        Assert.Equal(2, property.Value);
        Assert.Empty(heard);
    }
}
