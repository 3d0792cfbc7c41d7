/*
 * Checks the startup manager's single boot steps: choosing and saving a backend, activating
 * communication, starting the engine services, waiting, and the first-launch event. Each test
 * builds its own StartupUnit on the backend shared by the class, calls a step directly or runs it
 * frame by frame with unit.Run, and reads the test bed. Run returns the frames used, and at 60
 * frames a second those counts stand for time. EventArgs, at the end, imitates the arguments a
 * state machine transition would pass.
 */
using Framework.Communication.V1;
using Vuzizo.App.Storage;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class BootOperationTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void AConfiguration_GivesTheBackendAndNotificationAddressesOfItsHost_WithNothingBetweenThePieces()
    {
        // The unit leaves the backend unbound, so the bindings resolved below come from
        // UseLiveConfig itself.
        using var unit = new StartupUnit(backend.Backend, bindsBackend: false);
        // The slash belongs to the host because the addresses are joined with nothing in between;
        // without it the host would run into "social".
        var host = backend.Backend.BaseUrl.Authority + "/";

        unit.Manager.UseLiveConfig();

        var container = unit.Bed.Container;
        var config = container.Resolve<BackendConfig>();
        Assert.Equal(("https://" + host, "social/rest/bel/graphql", "social/rest/bel/graphql/public"), (config.BaseUrl, config.GraphQlPrivateUrl, config.GraphQlPublicUrl));
        var notification = container.Resolve<NotificationConfig>();
        // The string is not interpolated, so {tokenData} is expected literally, as a placeholder
        // still to be filled.
        Assert.Equal("wss://" + host + "social/ws/bel/v2/notification/device-1?Authorization=Bearer%20{tokenData}", notification.RemoteUrl);
        Assert.Equal(TimeSpan.FromSeconds(10), notification.MessageExpirationTime);
        Assert.Equal([RuntimeConfigType.Live], unit.Bed.Config.Loads);
        Assert.Equal(1, unit.Bed.ServerTime.Updates);

        // A second configuration (a restart) loads and updates the clock again, and the first bindings stay.
        unit.Bed.Preference.BackendType = "Staging";
        unit.Manager.UseSavedBackendConfig();
        Assert.Equal([RuntimeConfigType.Live, RuntimeConfigType.Staging], unit.Bed.Config.Loads);
        // The second load was for Staging, but the container still hands out the very object bound
        // for Live.
        Assert.Same(config, container.Resolve<BackendConfig>());
        Assert.Equal(2, unit.Bed.ServerTime.Updates);
    }

    [Fact]
    public void ASelectedBackend_IsSavedByName_AndCountsAsSaved()
    {
        using var unit = new StartupUnit(backend.Backend);
        Assert.False(unit.Manager.HasSavedBackendConfig());

        // The choice travels as event data, and its enum name is what gets stored, so
        // GetBackendType can turn the text back into the same member.
        unit.Manager.SaveBackendConfig(new EventArgs(RuntimeConfigType.Staging));

        Assert.Equal("Staging", unit.Bed.Preference.BackendType);
        Assert.True(unit.Manager.HasSavedBackendConfig());
        Assert.Equal(RuntimeConfigType.Staging, unit.Bed.Preference.GetBackendType());
    }

    /// <summary>
    /// An empty id is replaced by the default silently, a real one is passed on, and a failed
    /// request gives the default with a warning even though an id was set.
    /// </summary>
    [Theory]
    [InlineData("", VendorReply.Succeed, StandInPlatform.DefaultAdvertisingId, false)]
    [InlineData("ad-7", VendorReply.Succeed, "ad-7", false)]
    [InlineData("ad-7", VendorReply.Fail, StandInPlatform.DefaultAdvertisingId, true)]
    public void TheActivation_ConfiguresAuthenticationWithTheAdvertisingId_AndActivatesOnce(string adId, VendorReply reply, string expected, bool warned)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Platform.AdvertisingId = adId;
        unit.Bed.Platform.AdvertisingReply = reply;
        unit.Bed.Platform.VendorId = "vendor-3";
        unit.Bed.Preference.DeviceId = "install-3";
        unit.Bed.Preference.IsTestAccount = true;

        // The second run must add nothing, which is why the calls below are each expected once.
        unit.Run(unit.Manager.ActivateCommunication());
        unit.Run(unit.Manager.ActivateCommunication());

        var config = unit.Bed.Container.Resolve<AuthenticationConfig>();
        Assert.Equal(("social/rest/bel/auth/v1", "install-3", expected, "vendor-3", null, true), (config.RemoteUrl, config.DeviceId, config.Ifa, config.Ifv, config.TrackingPlatform, config.IsTestAccount));
        Assert.Equal(["Activate"], unit.Bed.Tracking.Calls);
        Assert.Equal(["ActivateNotifications", "ActivateNetworkManager"], unit.Bed.Activation.Calls);
        Assert.Equal(1, unit.Bed.Rest.Activations);
        Assert.Equal(1, unit.Bed.Platform.Calls.Count(c => c == "RequestAdvertisingInfo"));
        Assert.Equal(warned, unit.Bed.Host.Messages.Any(m => m.Text.Contains("Cannot retrieve AdId!", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnAdvertisingIdThatNeverComes_HoldsTheActivationNoLongerThanTheVendorLimit()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Platform.AdvertisingReply = VendorReply.Never;
        var start = unit.Bed.Host.Clock.UnscaledTime;

        // The frame cap has to exceed the vendor limit, since the wait is meant to end by itself:
        // 2,000 frames are about 33 seconds.
        unit.Run(unit.Manager.ActivateCommunication(), maxFrames: 2_000);

        // The tenth of a second on top allows about six frames for the steps around the wait.
        Assert.InRange(unit.Bed.Host.Clock.UnscaledTime - start, Vuzizo.Startup.VendorAnswer.Limit.TotalSeconds, Vuzizo.Startup.VendorAnswer.Limit.TotalSeconds + 0.1);
        Assert.Equal(StandInPlatform.DefaultAdvertisingId, unit.Bed.Container.Resolve<AuthenticationConfig>().Ifa);
    }

    /// <summary>
    /// A missing answer is not an error: startup goes on after the limit without triggering the
    /// event, and only the Fail row triggers it.
    /// </summary>
    [Theory]
    [InlineData(VendorReply.Succeed, false)]
    [InlineData(VendorReply.Fail, true)]
    [InlineData(VendorReply.Never, false)]
    public void TheEngineServices_FailOnlyOnTheirError_AndOnesThatNeverAnswerAreWaitedForNoLongerThanTheLimit(VendorReply reply, bool failed)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.EngineServices.Reply = reply;
        var error = new RecordedEvent("evError");

        var frames = unit.Run(unit.Manager.EngineServicesManagerInitialize(error), maxFrames: 2_000);

        Assert.Equal(failed, error.WasTriggered);
        // Only the unanswered row may use more frames than the limit lasts; the other two must
        // finish sooner.
        Assert.Equal(reply == VendorReply.Never, frames > 60 * Vuzizo.Startup.VendorAnswer.Limit.TotalSeconds);
    }

    /// <summary>
    /// One frame passes first, then the time: 1000 ms is 60 frames, 61 in all. With 0 ms the wait
    /// still ends only in the following frame, which makes 2.
    /// </summary>
    [Theory]
    [InlineData(1000f, 61)]
    [InlineData(0f, 2)]
    public void AWait_TakesOneFrameThenItsRealTime_NoneEndingInTheFrameAfter(float milliseconds, int frames)
    {
        using var unit = new StartupUnit(backend.Backend);

        Assert.Equal(frames, unit.Run(unit.Manager.Wait(milliseconds)));
    }

    [Fact]
    public void ADelayedEvent_IsTriggeredOnceItsTimeHasPassed()
    {
        using var unit = new StartupUnit(backend.Backend);
        var timeout = new RecordedEvent("evTimeout");

        // The delay is in seconds, unlike Wait's milliseconds: 5 seconds are 300 frames, plus the
        // first one, 301.
        var frames = unit.Run(unit.Manager.DelayEvent(5, timeout));

        Assert.Equal((301, 1), (frames, timeout.Triggers.Count));
    }

    [Fact]
    public void ANewUsersFacebookStart_IsAFirstLaunch()
    {
        using var unit = new StartupUnit(backend.Backend);
        // Called once before the user is marked as new and once after; one event in total is
        // expected.
        unit.Manager.ProcessPostFacebookInitialize();
        unit.Bed.Spi.SetIsNewUser(true);
        unit.Manager.ProcessPostFacebookInitialize();

        Assert.Equal(["fb_mobile_first_app_launch"], unit.Bed.Analytics.FacebookEvents);
    }

    /// <summary>The arguments of a transition fired by an event that carries <paramref name="data"/>.</summary>
    private sealed class EventArgs(object data) : Framework.Fsm.V1.IFsmDelegateArgs
    {
        public Framework.Fsm.V1.IFsmActiveEvent? Event { get; } = new Active(data);

        public void Trigger(Framework.Fsm.V1.IFsmEvent fsmEvent) => fsmEvent.Trigger();

        /// <summary>
        /// Nothing is ever deferred through these arguments, so the three cancel methods have
        /// nothing to do.
        /// </summary>
        public void CancelDeferred()
        {
        }

        public void CancelDeferred(Framework.Fsm.V1.IFsmEvent fsmEvent)
        {
        }

        public void CancelDeferred(Predicate<Framework.Fsm.V1.IFsmActiveEvent> exclude)
        {
        }

        private sealed class Active(object data) : Framework.Fsm.V1.IFsmActiveEvent
        {
            public string? Name => "evBackendConfigSelected";

            /// <summary>
            /// Data of another type gives the default instead of throwing: asking for a string when
            /// the event carries a RuntimeConfigType returns null.
            /// </summary>
            public T? Data<T>() => data is T value ? value : default;

            public object? Data() => data;

            /// <summary>
            /// Equality is by reference, so two events with the same name and data still differ.
            /// </summary>
            public bool Equals(Framework.Fsm.V1.IFsmBaseEvent? other) => ReferenceEquals(this, other);

            public void Dispose()
            {
            }
        }
    }
}
