using Engine.Frames;
using Engine.Hosting;

namespace Engine.Tests.Lifecycle;

public class ApplicationLifecycleTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = new();

    public ApplicationLifecycleTests()
    {
        var lifecycle = _host.Lifecycle;
        lifecycle.Started += () => _events.Add("started");
        lifecycle.ApplicationFocus += f => _events.Add("focus " + f);
        lifecycle.ApplicationPause += p => _events.Add("pause " + p);
        lifecycle.ApplicationQuit += () => _events.Add("quit");
    }

    [Fact]
    public void Started_IsRaisedOnceAtTheFirstFrame_FocusStartsTrue()
    {
        Assert.True(_host.Lifecycle.IsFocused);
        Assert.Empty(_events);

        _host.Frames(3);

        Assert.Equal(["started"], _events);
    }

    [Fact]
    public void Reports_AreDeliveredInOrderAtTheStartOfTheNextFrame()
    {
        _host.Frame();
        _host.Lifecycle.ReportFocus(false);
        _host.Lifecycle.ReportPause(true);
        Assert.True(_host.Lifecycle.IsFocused);

        _host.Frame();

        Assert.Equal(["started", "focus False", "pause True"], _events);
        Assert.False(_host.Lifecycle.IsFocused);
        Assert.True(_host.Lifecycle.IsPaused);
    }

    [Fact]
    public void BackKey_IsSeenForExactlyOneFrameEachWay()
    {
        var seen = new List<(bool Down, bool Up)>();
        _host.Loop.Register(FramePhase.Components, () => seen.Add((_host.Lifecycle.BackKeyDown, _host.Lifecycle.BackKeyUp)));

        _host.Lifecycle.ReportBackKeyDown();
        _host.Frame();
        _host.Frame();
        _host.Lifecycle.ReportBackKeyUp();
        _host.Frame();
        _host.Frame();

        Assert.Equal([(true, false), (false, false), (false, true), (false, false)], seen);
    }

    [Fact]
    public void Quit_IsRaisedOnce_EvenWhenAskedFromAnotherThreadTwice()
    {
        OtherThread.Run(_host.Lifecycle.RequestQuit);
        _host.Lifecycle.RequestQuit();

        _host.Frame();

        Assert.Equal(["started", "quit"], _events);
        Assert.True(_host.Lifecycle.IsQuitting);
    }

    [Fact]
    public void AThrowingListener_IsLogged_TheOthersStillHear()
    {
        _host.Lifecycle.ApplicationFocus += _ => throw new InvalidOperationException("listener failed");
        _host.Lifecycle.ApplicationFocus += f => _events.Add("after " + f);
        _host.Lifecycle.ReportFocus(false);

        using (_host.ExpectLoggedExceptions())
        {
            _host.Frame();
        }

        Assert.Contains("after False", _events);
        Assert.Contains(_host.Messages, m => m.Text.Contains("listener failed"));
    }
}
