/*
 * Drives the friends screen through its view and controller on a test bed with a scripted backend.
 * Open synchronises the buddy manager, creates the popup and runs the bed, which leaves the
 * screen's first load waiting for an answer. A test then answers or fails that request, runs the
 * bed where the view has to catch up, and checks rows, layers, recorded backend calls, alerts and
 * tracking events. The last tests call the static mappings of the opponents' rows without a
 * screen.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;

namespace Vuzizo.Tests.Social.Screens;

public class SocialScreenTests
{
    /// <summary>
    /// Order matters here: the manager is synchronised first, then the before hook adjusts the bed,
    /// and only then is the popup created, so the screen sees both from its first frame. A null tab
    /// becomes "default". The backend load is left unanswered, so callers that need rows must
    /// answer it themselves.
    /// </summary>
    private static (FriendScreensBed Bed, SocialUIView View, SocialUIViewController Controller) Open(
        string? tab = null, Action<FriendScreensBed>? before = null, IEnumerable<PLUser>? buddies = null, IEnumerable<BuddyInvitation>? requests = null, bool amazon = false)
    {
        var bed = new FriendScreensBed(amazon: amazon);
        bed.Social.Manager.OnSynchronizationDone(SocialBed.Me(buddies, requests));
        before?.Invoke(bed);
        bed.Menu.Popups.Manager.Create(new SocialUIViewModel { ActiveTab = tab ?? "default" });
        bed.Run();
        var (view, controller) = bed.Screen<SocialUIView, SocialUIViewController>();
        return (bed, view, controller);
    }

    private static PLUser Buddy(string id, string status) => new() { userId = id, onlineStatus = status, buddyStatus = BuddyStatus.Friend, profile = new PLUserProfile { name = "Buddy " + id } };

    /// <summary>
    /// The tab name is compared with its case: "RecentOpponents" selects no opponents tab and falls
    /// back to the buddies tab, just as "default" does. The single expected call proves that the
    /// other tab's data is not fetched in advance.
    /// </summary>
    [Theory]
    [InlineData("recentOpponents", "recentOpponents", "load opponents")]
    [InlineData("default", "buddiesAndRequestsTab", "load buddies")]
    [InlineData("RecentOpponents", "buddiesAndRequestsTab", "load buddies")]
    [InlineData(null, "buddiesAndRequestsTab", "load buddies")]
    public void The_screen_opens_on_the_tab_its_model_names_exactly_loads_only_that_tab_and_sends_no_tab_event(string? tab, string selected, string load)
    {
        var (bed, view, _) = Open(tab);

        Assert.Equal(selected, view.TabButtons.GetSelectedButtonId());
        Assert.Equal([load], bed.Social.Backend.Calls);
        Assert.Empty(bed.Tracking.Events);
    }

    [Fact]
    public void Requests_come_before_buddies_and_each_buddys_status_shows_as_its_layer()
    {
        // The buddies are given twice, once as synchronised data and once as the backend's answer
        // to the screen's load; the request comes from the synchronisation only.
        var (bed, view, controller) = Open(buddies: [Buddy("b1", "ONLINE"), Buddy("b2", "IN_GAME"), Buddy("b3", "AWAY")], requests: [SocialBed.Invitation("r1")]);
        bed.Social.Backend.Answer(new List<PLUser> { Buddy("b1", "ONLINE"), Buddy("b2", "IN_GAME"), Buddy("b3", "AWAY") });
        bed.Run(0.2f);

        var rows = controller.BuddiesAndRequestsModels!;
        Assert.Equal(["r1", "b1", "b2", "b3"], rows.Select(r => r.PLUser.userId));
        Assert.Equal([true, false, false, false], rows.Select(r => r.IsBuddyRequest));
        Assert.Equal(SocialUIViewController.LayerFriends, view.LayerComposition.Active!.Name);
        Assert.False(view.BuddiesAndRequestsSpinner.ActiveSelf);
        Assert.True(view.BuddiesAndRequestsListSeparator.ActiveSelf);
        Assert.Equal(["Busy", "None"], new[] { "IN_GAME", "None" }.Select(BuddiesAndRequestsListItemView.StatusLayer));
        // A status without a layer of its own gives null, which differs from the layer called
        // "None" above.
        Assert.Null(BuddiesAndRequestsListItemView.StatusLayer("AWAY"));
    }

    /// <summary>
    /// The backend answers with an empty list, so the layer depends on the login and the build
    /// alone. The third case is logged out like the second, yet shows the friends layer because the
    /// build is checked too.
    /// </summary>
    [Theory]
    [InlineData(true, false, SocialUIViewController.LayerNoFriends)]
    [InlineData(false, false, SocialUIViewController.LayerNoFriendsNoFacebook)]
    [InlineData(false, true, SocialUIViewController.LayerFriends)]
    public void Without_buddies_and_requests_the_tab_shows_its_empty_state_but_an_amazon_build_keeps_the_friends_layer(bool facebook, bool amazon, string layer)
    {
        var (bed, view, _) = Open(before: b => b.Social.Facebook.IsLoggedIn = facebook, amazon: amazon);
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Run(0.2f);

        Assert.Equal(layer, view.LayerComposition.Active!.Name);
    }

    /// <summary>
    /// The load is never answered here, so the badge has to take its number from the synchronised
    /// requests. Twelve is past the single digit the badge can show, hence "9+".
    /// </summary>
    [Fact]
    public void Twelve_requests_read_9_plus_on_the_buddies_badge_and_the_opponents_badge_stays_hidden()
    {
        var (_, view, _) = Open(requests: Enumerable.Range(1, 12).Select(i => SocialBed.Invitation("r" + i)));

        Assert.True(view.BuddiesAndRequestsNotificationBadge.Node.ActiveSelf);
        Assert.Equal("9+", view.BuddiesAndRequestsNotificationBadge.Text!.Text);
        Assert.False(view.RecentOpponentsNotificationBadge.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("wants to be your buddy")]
    [InlineData("veut devenir votre ami")]
    public void A_requests_caption_stays_whole_in_its_box_and_clear_of_the_accept_button(string caption)
    {
        var (bed, view, _) = Open(requests: [SocialBed.Invitation("r1")]);
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Run(0.2f);
        // Single makes the test fail if more than one row offers an active accept button, so the
        // caption measured below surely belongs to request r1.
        var row = view.Node.GetComponentsInChildren<BuddiesAndRequestsListItemViewInterface>().Single(r => r.AcceptButton!.Node.ActiveInHierarchy);
        var label = row.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>().Single(l => l.Node.Name == "Content" || l.Node.Parent?.Name == "Content");
        // Sets the caption directly, so both languages are measured in the same row without
        // switching the game's language.
        label.Text = caption;

        var box = Vuzizo.Tests.Support.ScreenRects.Of(bed.Menu.Popups.World, label.Transform);
        var accept = Vuzizo.Tests.Support.ScreenRects.Of(bed.Menu.Popups.World, row.AcceptButton!.Transform);
        // The caption fits if it is no wider than its box on one line, or if it may wrap and its
        // wrapped height stays within the box. A caption too wide for a label that does not wrap
        // fails whatever its height.
        var fits = label.PreferredWidth <= box.Width
            || (label.Wrapping == Engine.UI.Text.TextWrapping.Wrap && label.PreferredHeight <= box.Height);

        Assert.True(fits, $"\"{caption}\" ({label.PreferredWidth} wide, {label.PreferredHeight} high wrapped) runs out of its box {box}.");
        Assert.False(Vuzizo.Tests.Support.ScreenRects.Overlap(box, accept), $"The caption's box {box} runs under the accept button {accept}.");
    }

    /// <summary>
    /// Both taps come before the backend answers, which is when a duplicate could be sent. The row
    /// turns busy on the first tap and the second adds no call. After "SUCCESS" the list still has
    /// one entry for r1, now with IsBuddyRequest false.
    /// </summary>
    [Fact]
    public void Tapping_accept_twice_sends_one_accept_and_an_accepted_request_becomes_a_buddy_row()
    {
        var (bed, _, controller) = Open(requests: [SocialBed.Invitation("r1")]);
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Run(0.2f);
        var row = controller.BuddiesAndRequestsModels!.Single();

        controller.OnBuddyRequestAccepted(row);
        controller.OnBuddyRequestAccepted(row);

        Assert.Equal(["load buddies", "accept r1"], bed.Social.Backend.Calls);
        Assert.True(row.IsBusy);
        bed.Social.Backend.Answer("SUCCESS");
        Assert.Equal([(false, "r1")], controller.BuddiesAndRequestsModels!.Select(r => (r.IsBuddyRequest, r.PLUser.userId)));
    }

    /// <summary>
    /// The list must still hold the same row object after the failure, not a rebuilt one, and
    /// IsBusy must be cleared or the player could not try again.
    /// </summary>
    [Fact]
    public void A_failed_accept_keeps_the_request_row_with_its_buttons_active_again()
    {
        var (bed, view, controller) = Open(requests: [SocialBed.Invitation("r1")]);
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Run(0.2f);
        var row = controller.BuddiesAndRequestsModels!.Single();

        controller.OnBuddyRequestAccepted(row);
        bed.Social.Backend.Fail("boom");
        bed.Run(0.2f);

        Assert.Same(row, Assert.Single(view.BuddiesAndRequestsList.Rows));
        Assert.False(row.IsBusy);
    }

    /// <summary>
    /// Neither an answer nor a run follows the rejection, so the row has to vanish without waiting
    /// for the backend. Facebook is logged out beforehand, which decides which of the two empty
    /// layers is expected.
    /// </summary>
    [Fact]
    public void Declining_the_last_request_removes_its_row_at_once_and_shows_the_empty_state()
    {
        var (bed, view, controller) = Open(requests: [SocialBed.Invitation("r1")], before: b => b.Social.Facebook.IsLoggedIn = false);
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Run(0.2f);

        controller.OnBuddyRequestRejected(controller.BuddiesAndRequestsModels!.Single());

        Assert.Empty(view.BuddiesAndRequestsList.Rows);
        Assert.Equal(SocialUIViewController.LayerNoFriendsNoFacebook, view.LayerComposition.Active!.Name);
        Assert.Contains("reject r1", bed.Social.Backend.Calls);
    }

    [Fact]
    public void An_online_status_update_changes_only_the_rows_of_known_users_with_an_id()
    {
        var (bed, _, controller) = Open(buddies: [Buddy("b1", "OFFLINE"), Buddy("b2", "OFFLINE")]);
        bed.Social.Backend.Answer(new List<PLUser> { Buddy("b1", "OFFLINE"), Buddy("b2", "OFFLINE") });
        bed.Run(0.2f);

        // Only b2 matches a row. The empty id and "nobody" must be ignored without adding rows,
        // and b1, which the update leaves out, keeps OFFLINE.
        controller.OnOnlineStatusChanged(new Dictionary<string, string> { ["b2"] = "IN_GAME", [""] = "ONLINE", ["nobody"] = "ONLINE" });

        Assert.Equal(["OFFLINE", "IN_GAME"], controller.BuddiesAndRequestsModels!.Select(r => r.OnlineStatus));
        // The update reaches the row model only; the manager's own record of b2 keeps the status
        // it was synchronised with.
        Assert.Equal("OFFLINE", bed.Social.Manager.GetBuddies()[1].onlineStatus);
    }

    /// <summary>
    /// Each way of closing gets a bed of its own, because RealtimeStops counts per bed and must
    /// read exactly one for each. The run after closing lets the popup leave the list of views
    /// before it is checked.
    /// </summary>
    [Fact]
    public void Both_the_close_button_and_the_back_key_stop_the_online_status_messages_once()
    {
        var (bed, _, controller) = Open();
        controller.OnCloseClicked();
        bed.Run();
        Assert.Equal(1, bed.RealtimeStops);
        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is SocialUIView);

        var (second, _, _) = Open();
        second.Menu.Popups.PressBack();
        second.Run();
        Assert.Equal(1, second.RealtimeStops);
        Assert.DoesNotContain(second.Menu.Popups.Views, v => v is SocialUIView);
    }

    /// <summary>
    /// The second case has sharing set to succeed but no link, so the missing link alone must lead
    /// to the "not available" text.
    /// </summary>
    public static TheoryData<string, string?, bool, string> InviteOutcomes() => new()
    {
        // what happened, the link made (none: no link), whether it was shared, the text the player is told
        { "on the clipboard", "https://l", true, FriendInviteNotices.CopiedKey },
        { "no link could be made", null, true, FriendInviteNotices.NotAvailableKey },
        { "nothing could share it", "https://l", false, FriendInviteNotices.NotAvailableKey },
    };

    // A tap on "Invite friends" never ends in silence: the player learns where the invitation went, or that none can be made here.
    [Theory]
    [MemberData(nameof(InviteOutcomes))]
    public void Inviting_friends_tells_the_player_what_became_of_the_invitation(string what, string? link, bool shared, string told)
    {
        var (bed, view, _) = Open();
        bed.Social.Channels.Link = link;
        // The answer pairs success with the target used; a failed share has no target.
        bed.Social.Channels.ShareAnswer = (shared, shared ? Vuzizo.Social.Buddies.VendorFriendInviteChannels.ClipboardTarget : null);

        view.NativeInviteButton.OnClick.Invoke();
        bed.Run(0.2f);

        // Counts the matching alerts, so a notice shown twice fails as surely as none; the message
        // lists the alerts raised.
        Assert.True(bed.Alerts.Count(a => a.Contains(told, StringComparison.Ordinal)) == 1, what + ": " + string.Join(" / ", bed.Alerts));
        // The button must be usable again after every outcome, including those without a link.
        Assert.True(view.NativeInviteButton.Interactable, what);
    }

    /// <summary>
    /// Button 1 is the opponents tab and button 0 the buddies tab. The tab switch is tracked even
    /// offline, while the models stay null, meaning not loaded, rather than becoming an empty list.
    /// </summary>
    [Fact]
    public void Offline_the_opponents_tab_shows_the_no_internet_alert_and_loads_again_on_the_next_visit()
    {
        var (bed, view, controller) = Open();
        bed.Social.Backend.Answer(new List<PLUser>());
        bed.Social.Network.IsOnline = false;
        view.TabButtons.OnButtonPressed(1);
        bed.Run(0.2f);

        Assert.Contains(bed.Alerts, a => a.Contains("popup_not_available_offline.headline", StringComparison.Ordinal));
        Assert.Contains("Switch_Friends_Tab recent_opponents", bed.Tracking.Events);
        Assert.Null(controller.RecentOpponentsModels);

        bed.Social.Network.IsOnline = true;
        // Leaving the tab and coming back is what triggers the retry; an offline visit must not
        // count as a finished load.
        view.TabButtons.OnButtonPressed(0);
        view.TabButtons.OnButtonPressed(1);
        // Looks at the last call only, since the buddies load from opening the screen comes
        // earlier in the list.
        Assert.Equal("load opponents", bed.Social.Backend.Calls[^1]);
        bed.Social.Backend.Answer(new List<Vuzizo.Backend.GraphQl.OpponentHistoryItem> { SocialBed.Opponent("o1", "CHIP_TABLE", BuddyStatus.InvitationReceived) });
        Assert.Equal(["o1"], controller.RecentOpponentsModels!.Select(r => r.PLUser.userId));
        Assert.False(view.NoRecentOpponents.ActiveSelf);
    }

    /// <summary>
    /// The first synchronisation leaves the count at one load. With a Facebook login before it, the
    /// next one brings the count to two, and FullSyncAllowed must be down again afterwards.
    /// </summary>
    [Fact]
    public void A_facebook_login_then_a_synchronisation_reloads_the_buddies_but_a_synchronisation_alone_changes_nothing()
    {
        var (bed, _, controller) = Open();
        bed.Social.Backend.Answer(new List<PLUser>());
        controller.OnSynchronizationDone();
        Assert.Equal(["load buddies"], bed.Social.Backend.Calls);

        controller.OnFacebookLoginSuccess();
        controller.OnSynchronizationDone();
        Assert.Equal(["load buddies", "load buddies"], bed.Social.Backend.Calls);
        Assert.False(controller.FullSyncAllowed);
    }

    /// <summary>
    /// The teammate flag picks the prefix and the relation the suffix: a received invitation from a
    /// teammate gives "Teammate_Pending", a friend who played against them "Opponent_IsBuddy".
    /// "ERROR" maps to the layer "None", whereas an unknown status gives null.
    /// </summary>
    public static TheoryData<string?, bool, string?> Relations => new()
    {
        { BuddyStatus.InvitationReceived, true, "Teammate_Pending" },
        { BuddyStatus.Friend, false, "Opponent_IsBuddy" },
        { BuddyStatus.NoRelation, false, "Opponent_Invitable" },
        { "ERROR", true, "None" },
        { "SOMETHING", false, null },
    };

    [Theory]
    [MemberData(nameof(Relations))]
    public void A_recent_players_relation_picks_its_row_layer(string? status, bool teammate, string? layer) =>
        Assert.Equal(layer, RecentOpponentsListItemView.RelationLayer(status, teammate));

    /// <summary>
    /// The pair holds the teammate key first, then the opponent key. A tournament adds
    /// ".tournament" to both, while a chip table uses the plain keys.
    /// </summary>
    [Fact]
    public void A_tournament_game_shows_the_tournament_label_keys()
    {
        Assert.Equal(("social.recentOpponent.listItem.teammate.tournament", "social.recentOpponent.listItem.opponent.tournament"), RecentOpponentsListItemView.LabelKeys("TOURNAMENT"));
        Assert.Equal(("social.recentOpponent.listItem.teammate", "social.recentOpponent.listItem.opponent"), RecentOpponentsListItemView.LabelKeys("CHIP_TABLE"));
    }
}
