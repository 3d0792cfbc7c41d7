/*
 * Covers the Braze integration from a native delivery to its visible effect: inbox cards, queued
 * deep links and the calls that reach the SDK. Most tests start with an enabled BrazeBed, deliver
 * cards or an in-app message, and compare the inbox, the signal count or Sdk.Calls. Links don't
 * open on arrival; they wait in the schedule until the bed enters the menu and time is advanced.
 * Where only later calls matter, Sdk.Calls is cleared after the preparation.
 */
using Engine.Logging;
using Vuzizo.Integrations;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Schedule;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Platform;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Braze;

public sealed class BrazeManagerTests
{
    private const string Shop = "com.pelorin.vuzizo://?open=shop";
    private const string Inbox = "com.pelorin.vuzizo://?open=inbox";

    [Fact]
    public void DeliveriesDuringStartUp_AreHandedOnAtTheStart_MessagesOnceEachInOrder_ThenTheLastCards()
    {
        var bed = new BrazeBed();
        var fired = new List<string>();
        bed.Bus.Subscribe<BrazeStartupManagerOnInAppMessageSignal>(s => fired.Add("message " + s.InAppMessage));
        bed.Bus.Subscribe<BrazeStartupManagerOnContentCardsSignal>(s => fired.Add("cards " + s.ContentCards));

        // Until Initialize nothing is fired. The repeated "a" is dropped and "cards-2" replaces
        // "cards-1", so the start hands on a, b and then cards-2, although cards-1 came before b.
        bed.Startup.OnInAppMessage("a");
        bed.Startup.OnContentCards("cards-1");
        bed.Startup.OnInAppMessage("b");
        bed.Startup.OnInAppMessage("a");
        bed.Startup.OnContentCards("cards-2");
        Assert.Empty(fired);

        bed.Manager.Initialize();
        // After the start a message passes straight through and the cache is no longer active.
        bed.Startup.OnInAppMessage("c");

        Assert.Equal(["message a", "message b", "cards cards-2", "message c"], fired);
        Assert.False(bed.Startup.HasActiveCache);
    }

    [Fact]
    public void TheInbox_ListsTheUndismissedCardsOfTypeInbox_InTheirOrder()
    {
        var bed = new BrazeBed().Enabled();

        // Cards 1 and 5 remain, as the type is compared without regard to case and a viewed card
        // still counts. The others fall out for their type (2), a missing type (3), being
        // dismissed (4) and an empty id.
        bed.Deliver(BrazeBed.Cards(false, ("1", "Inbox", false, false), ("2", "banner", false, false), ("3", null, false, false), ("4", "inbox", false, true), ("5", "INBOX", true, false), ("", "inbox", false, false)));

        Assert.Equal(["1", "5"], bed.InboxIds());
        Assert.Equal(1, bed.CardsChanged);
    }

    [Fact]
    public void ACardFromTheOfflineCache_KeepsItsLocalMarks_AndTheServersStateWins()
    {
        var bed = new BrazeBed().Enabled();
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false), ("2", "inbox", false, false)));
        bed.Manager.ExecuteInboxMessageAction(InboxMessageActionId.Read, "1");
        bed.Manager.ExecuteInboxMessageAction(InboxMessageActionId.Delete, "2");

        // The same unmarked cards, now flagged as coming from offline storage: the local marks are
        // laid over them, so card 1 counts as viewed and card 2 stays deleted.
        bed.Deliver(BrazeBed.Cards(true, ("1", "inbox", false, false), ("2", "inbox", false, false)));
        var offline = bed.Manager.GetInboxContentCardModels().Select(c => (c.Id, c.IsViewed)).ToList();

        // Delivered as server data, the identical cards lose the local marks, and the deleted card
        // 2 is back.
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false), ("2", "inbox", false, false)));
        var fresh = bed.Manager.GetInboxContentCardModels().Select(c => (c.Id, c.IsViewed)).ToList();

        Assert.Equal([("1", true)], offline);
        Assert.Equal([("1", false), ("2", false)], fresh);
    }

    [Fact]
    public void ReadingACard_LogsAnImpressionAndAClick_DeletingADismissal_EachThenRefreshingFromTheCache()
    {
        var bed = new BrazeBed().Enabled();
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false)));
        // Taken before the actions, since the SDK calls are expected to carry exactly this JSON of
        // the card.
        var json = bed.Manager.GetInboxContentCardModels()[0].JsonString;
        bed.Sdk.Calls.Clear();

        bed.Manager.ExecuteInboxMessageAction(InboxMessageActionId.Read, "1");
        bed.Manager.ExecuteInboxMessageAction(InboxMessageActionId.Delete, "1");
        // An unknown card and an unknown action number each cause a warning. Neither reports
        // anything about a card to the SDK; the two calls together add a single cache refresh.
        bed.Manager.ExecuteInboxMessageAction(InboxMessageActionId.Read, "unknown");
        bed.Manager.ExecuteInboxMessageAction((InboxMessageActionId)7, "1");

        Assert.Equal(
            ["card impression " + json, "card click " + json, "refresh cache", "bridge dismissed True " + json, "refresh cache", "refresh cache"],
            bed.Sdk.Calls);
        Assert.Contains(bed.Links.Messages(LogType.Warning), w => w == "BrazeManager ## Unknown content card! ActionId: Read, MessageId: unknown");
        Assert.Contains(bed.Links.Messages(LogType.Warning), w => w == "BrazeManager ## Unhandled inbox message action received! ActionId: 7, MessageId: 1");
    }

    /// <summary>
    /// A missing list or a number in its place empties the inbox silently. Text that isn't JSON,
    /// and a list with an entry that is no card, empty it and fire the signal too.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("{\"mContentCards\": 3}", false)]
    [InlineData("not json", true)]
    [InlineData("{\"mContentCards\": [17, {\"id\": \"9\", \"extras\": {\"type\": \"inbox\"}}]}", true)]
    public void ADeliveryThatDoesNotRead_EmptiesTheCards_AndSignalsOnlyWhenItIsNoListAtAll(string text, bool signalled)
    {
        var bed = new BrazeBed().Enabled();
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false)));
        // The valid delivery above has already fired a signal, so only the difference is checked.
        var before = bed.CardsChanged;

        bed.Deliver(text);

        Assert.Equal(signalled ? 1 : 0, bed.CardsChanged - before);
        Assert.DoesNotContain("1", bed.InboxIds());
    }

    [Fact]
    public void AnInAppMessagesLink_WaitsInTheQueue_AndLogsItsImpressionOnceWhenItRuns()
    {
        var bed = new BrazeBed().Enabled();
        bed.SyncAs("u-1");
        var message = BrazeBed.InAppMessage(Shop);

        bed.Startup.OnInAppMessage(message);
        // Receiving the message is not yet an impression; it is logged when the link really runs.
        Assert.Empty(bed.Sdk.Named("message impression"));
        // The queued link needs both steps: the menu must be open and some time must pass.
        bed.Links.InMenu();
        bed.Links.Seconds(0.1);

        Assert.Equal(["open Shop"], bed.Links.Log);
        Assert.Equal(["message impression " + message], bed.Sdk.Named("message impression"));
    }

    [Fact]
    public void AfterAUserChange_TheQueuedLinkOfThePreviousUserIsSkipped_WithoutAnImpression()
    {
        var bed = new BrazeBed().Enabled();
        bed.SyncAs("u-1");
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false)));
        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(Shop));
        // Taken before the switch, so the one expected signal is the one that clears the first
        // user's cards.
        var changes = bed.CardsChanged;

        bed.SyncAs("u-2");
        // A link of the new user follows the old one in the queue. It must open even though the
        // entry before it is skipped.
        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(Inbox));
        bed.Links.InMenu();
        // Long enough for both entries to be worked off, as the empty queue below confirms.
        bed.Links.Seconds(3);

        Assert.Equal(["open Inbox"], bed.Links.Log);
        // One impression for two messages: the skipped Shop link isn't counted as seen.
        Assert.Single(bed.Sdk.Named("message impression"));
        Assert.Equal(0, bed.Links.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
        Assert.Empty(bed.InboxIds());
        Assert.Equal(changes + 1, bed.CardsChanged);
        Assert.Equal(["user u-1", "user u-2"], bed.Sdk.Named("user "));
    }

    /// <summary>
    /// Each link is tried in one build: the development view in a development build, the purchase
    /// confirmation in a player build. Both arrive from the vendor and must open no view.
    /// </summary>
    [Theory]
    [InlineData("com.pelorin.vuzizo://?open=development", true)]
    [InlineData("com.pelorin.vuzizo://?open=purchaseConfirmationPopup", false)]
    public void AVendorsLink_OpensOnlyWhatOutsideLinksMayOpen(string link, bool development)
    {
        var bed = new BrazeBed(development ? Builds.Development : Builds.Player).Enabled();

        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(link));
        bed.Links.InMenu();
        bed.Links.Seconds(0.1);

        Assert.Empty(bed.Links.Views.Created);
    }

    [Theory]
    [InlineData("deeplink", true)]
    [InlineData("DeepLink", true)]
    [InlineData("link", false)]
    public void AnInAppMessage_TakesItsLinkFromTheExtras_WhateverTheKeysCase(string key, bool queued)
    {
        var bed = new BrazeBed().Enabled();

        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(Shop, key));

        Assert.Equal(queued ? 1 : 0, bed.Links.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
        // A message without a usable link is reported by one warning and leaves the queue empty; a
        // queued one causes no warning.
        Assert.Equal(queued ? 0 : 1, bed.Links.Messages(LogType.Warning).Count(w => w.StartsWith("BrazeManager ## Received InAppMessage with empty DeepLink!", StringComparison.Ordinal)));
    }

    [Fact]
    public void SwitchedOff_TheInboxSeesNoCards_AndNothingReachesTheSdk()
    {
        var bed = new BrazeBed().Enabled();
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false)));
        var changes = bed.CardsChanged;

        // An empty feature list takes the flag away; the manager learns of it through the next
        // call.
        bed.Links.Flags.UpdateFeatures([]);
        bed.Manager.OnFeatureFlagManagerChanged();
        // Cleared after the switch-off, so the list checked below holds only calls made while
        // disabled.
        bed.Sdk.Calls.Clear();
        bed.Manager.Track("Game_End", new Dictionary<string, object?>());
        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(Shop));
        // A second notification with the flag still off must not fire the cards signal again,
        // which is why only one more change is expected.
        bed.Manager.OnFeatureFlagManagerChanged();

        Assert.Empty(bed.InboxIds());
        Assert.Equal(changes + 1, bed.CardsChanged);
        Assert.Empty(bed.Sdk.Calls);
        Assert.Equal(0, bed.Links.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));
    }

    [Fact]
    public void Enabling_SetsTheSdkUp_Once()
    {
        var bed = new BrazeBed();
        // Token and permission have to be set before Enabled, because both are passed to the SDK
        // during the set-up.
        bed.Platform.PushToken = "push-1";
        bed.Platform.PermissionStatus = NotificationPermissionStatusId.NotDetermined;
        bed.Enabled();
        bed.Manager.OnFeatureFlagManagerChanged();

        // Token and subscription go out before and again after the SDK is enabled. The second flag
        // notification must not bring another "enable" or "refresh server".
        Assert.Equal(["bridge token push-1", "subscription Subscribed", "enable", "display now", "bridge subscribe", "bridge token push-1", "subscription Subscribed", "refresh server"], bed.Sdk.Calls);
    }

    [Theory]
    [InlineData(NotificationPermissionStatusId.Authorized, BrazePushSubscription.OptedIn)]
    [InlineData(NotificationPermissionStatusId.Denied, BrazePushSubscription.Unsubscribed)]
    [InlineData(NotificationPermissionStatusId.NotDetermined, BrazePushSubscription.Subscribed)]
    public void OnResume_ThePushSubscriptionFollowsThePermission(NotificationPermissionStatusId permission, BrazePushSubscription subscription)
    {
        var bed = new BrazeBed().Enabled();
        bed.Platform.PermissionStatus = permission;
        bed.Sdk.Calls.Clear();

        // Pausing and resuming are both played, yet one subscription call is expected for the
        // pair.
        bed.Manager.OnAppPause(new AppPauseSignal { IsPaused = true });
        bed.Manager.OnAppPause(new AppPauseSignal { IsPaused = false });

        Assert.Equal(["subscription " + subscription], bed.Sdk.Calls);
    }

    [Fact]
    public void TheLogLines_OfADevelopmentBuild_CarryNeitherThePlayersIdNorTheVendorsJson()
    {
        // A development build, where the summary line asserted below is written.
        var bed = new BrazeBed(Builds.Development).Enabled();

        bed.SyncAs("player-secret-id");
        bed.Deliver(BrazeBed.Cards(false, ("1", "inbox", false, false)));
        bed.Startup.OnInAppMessage(BrazeBed.InAppMessage(Shop));
        // An entry that can't be read as a card, so the log lines of the failing path are checked
        // for private text as well.
        bed.Deliver("{\"mContentCards\": [17]}");

        // Shows that the delivery was logged at all; otherwise the missing texts below would prove
        // nothing.
        Assert.Contains(bed.Links.Messages(LogType.Log), l => l.StartsWith("BrazeManager ## OnContentCards: (", StringComparison.Ordinal));
        Assert.DoesNotContain(bed.Links.Host.Messages, m => m.Text.Contains("player-secret-id", StringComparison.Ordinal) || m.Text.Contains("Title 1", StringComparison.Ordinal) || m.Text.Contains("Hello", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutTheVendor_ThereAreNoCards()
    {
        // The base manager, used without any SDK, must accept a delivery without failing and still
        // offer an empty list instead of null.
        var braze = new BrazeManager();

        braze.OnBrazeStartupManagerContentCards(new BrazeStartupManagerOnContentCardsSignal { ContentCards = BrazeBed.Cards(false, ("1", "inbox", false, false)) });

        Assert.Empty(braze.GetInboxContentCardModels());
    }
}
