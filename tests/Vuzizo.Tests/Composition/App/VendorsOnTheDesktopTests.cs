/*
 * Boots the app offline to its menu and asks the container for each vendor by its interface, to
 * see which class answers and what it reports with no vendor behind it. The second test fires the
 * vendors' signals on the app's bus and reads the effect from the app manager. Each test owns and
 * disposes its bed, so nothing fired in one reaches the other.
 */
using Vuzizo.App.Manager;
using Vuzizo.Integrations.Adjust;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The attribution, push, messaging and support vendors as the desktop composes them: their "no vendor" classes, and their signals declared and routed.</summary>
public sealed class VendorsOnTheDesktopTests
{
    [Fact]
    public void EachVendor_IsItsNoVendorClass()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        Assert.IsType<AdjustManager>(bed.Resolve<IAdjustManager>());
        Assert.IsType<FirebaseManager>(bed.Resolve<IFirebaseManager>());
        Assert.IsType<BrazeManager>(bed.Resolve<IBrazeManager>());
        Assert.IsType<LeanplumManager>(bed.Resolve<ILeanplumManager>());
        Assert.IsType<HelpshiftManager>(bed.Resolve<IHelpshiftManager>());
        // Assert.Empty also fails on null, so both inboxes must hand back a real, empty
        // collection.
        Assert.Empty(bed.Resolve<IBrazeManager>().GetInboxContentCardModels());
        Assert.Empty(bed.Resolve<ILeanplumManager>().GetInboxMessages());
        Assert.Equal(0, bed.Resolve<IHelpshiftManager>().MessagesUnread);
    }

    [Fact]
    public void TheVendorsSignals_AreDeclared_AndOpeningSupportIgnoresTheNextReturnToTheForeground()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var app = bed.Resolve<IAppManager>();

        // The first four signals have no assertion of their own: an exception from Fire would fail
        // the test.
        bed.Bus.Fire(new BrazeManagerContentCardsChangedSignal());
        bed.Bus.Fire(new LeanplumManagerInboxChangedSignal());
        bed.Bus.Fire(new FirebaseManagerAddReferrerAsBuddySignal { ReferrerUserId = "user-2" });
        bed.Bus.Fire(new HelpshiftManagerMessagesUnreadChangedSignal());
        bed.Bus.Fire(new HelpshiftManagerOpenSignal());

        // No frame is pumped after the open signal, so its receiver must have run before Fire
        // returned.
        Assert.Equal(PauseIgnore.OnceForeground, app.IgnoreApplicationPause);
    }
}
