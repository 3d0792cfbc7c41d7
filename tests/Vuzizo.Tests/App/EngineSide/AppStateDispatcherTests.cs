/*
 * Checks that AppStateDispatcher turns the lifecycle's focus and pause reports into bus signals,
 * in the order they came.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Tests.App.EngineSide;

public class AppStateDispatcherTests
{
    [Fact]
    public void EveryFocusAndPauseReport_FiresItsSignal_RepeatedOnesToo()
    {
        var host = new HeadlessHost();
        var bus = new SignalBus();
        bus.DeclareSignal<AppFocusSignal>();
        bus.DeclareSignal<AppPauseSignal>();
        var heard = new List<string>();
        bus.Subscribe<AppFocusSignal>(s => heard.Add("focus " + s.IsFocused));
        bus.Subscribe<AppPauseSignal>(s => heard.Add("pause " + s.IsPaused));
        using var dispatcher = new AppStateDispatcher(host.Lifecycle, bus);

        host.Lifecycle.ReportFocus(false);
        host.Lifecycle.ReportPause(true);
        // Equal to the report before it: a dispatcher that fired only on changes would leave two
        // entries instead of three.
        host.Lifecycle.ReportPause(true);
        host.Frame();

        Assert.Equal(["focus False", "pause True", "pause True"], heard);
    }
}
