/*
 * Drives the gifting popup through its controller and checks the layers of the rows, the send
 * button, the search, the period line and the alerts. Open puts limits and buddies into the
 * managers, opens the popup and then answers its buddy query. A gift sent by a test waits in
 * GiftBackend.Sends until the test dequeues it and answers with success or error, so the state
 * between request and answer can be checked as well. Two tests call GiftRecipients.Pick directly,
 * to check the choice of recipients apart from the screen.
 */
using Engine.Randomness;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Gifting.Lists;

namespace Vuzizo.Tests.Social.Screens;

public class GiftingScreenTests
{
    /// <summary>
    /// Account data with the two gift limits and nothing else. The accepting limit stays at 0 of
    /// 10, as these tests vary only the sending one. The reset time counts in seconds, like
    /// SocialBed.Now.
    /// </summary>
    private static AllUserData Limits(int sent, int limit, long resetTs = SocialBed.Now + 3600) => new()
    {
        me = new PelorinUserData
        {
            gift = new GiftResponse
            {
                sentLimit = new GiftLimit { current = sent, max = limit, resetTs = resetTs },
                acceptedLimit = new GiftLimit { current = 0, max = 10, resetTs = resetTs },
            },
        },
    };

    /// <summary>
    /// Only a null name is replaced by "Buddy 1" and so on. An empty string is kept, which the
    /// search test needs for a buddy without a name.
    /// </summary>
    private static PLUser Buddy(int i, string? name = null) => new() { userId = "b" + i, buddyStatus = BuddyStatus.Friend, profile = new PLUserProfile { name = name ?? "Buddy " + i } };

    /// <summary>The screen open over <paramref name="buddies"/>, with <paramref name="sentTo"/> already gifted in the period, once the list answered.</summary>
    private static (FriendScreensBed Bed, GiftingUIView View, GiftingUIViewController Controller) Open(
        IReadOnlyList<PLUser> buddies, int sent = 0, int limit = 10, IEnumerable<string>? sentTo = null, long? resetTs = null)
    {
        var bed = new FriendScreensBed();
        // Limits and buddies go in before the popup is created, so the managers already hold them
        // when its controller starts.
        bed.Social.Gifting.SynchronizationUpdated(Limits(sent, limit, resetTs ?? SocialBed.Now + 3600));
        bed.Social.Manager.OnSynchronizationDone(SocialBed.Me(buddies));
        bed.Menu.Popups.Manager.Create(new GiftingUIViewModel());
        // This run must come before the two steps below: Screen needs the popup open, and Answer
        // needs the query that the popup sends.
        bed.Run();
        var (view, controller) = bed.Screen<GiftingUIView, GiftingUIViewController>();
        // The sentTo list here marks which buddies were already gifted, while the count came from
        // Limits. Neither is derived from the other, so a test can set 10 gifts sent and name just
        // one recipient.
        bed.Social.Backend.Answer(new LoadBuddiesWithGiftsResponseMe
        {
            buddies = [.. buddies],
            gift = new GiftResponse { sentTo = [.. (sentTo ?? []).Select(id => new Gift { otherUser = new PLUser { userId = id } })] },
        });
        bed.Run(0.2f);
        return (bed, view, controller);
    }

    /// <summary>
    /// A server answer with the new sending limit and one result per named recipient. The limit is
    /// given apart from the results, so an answer can say 10 of 10 while it names two buddies.
    /// </summary>
    private static SendGiftsResponseMessage Answer(int sent, int limit, params (string Id, string Result)[] results) => new()
    {
        sentLimit = new GiftLimit { current = sent, max = limit, resetTs = SocialBed.Now + 3600 },
        sentTo = [.. results.Select(r => new SentGiftsStatus { userId = r.Id, result = r.Result })],
    };

    [Fact]
    public void Rows_follow_the_gifts_sent_in_the_period_and_the_send_button_acts_while_one_is_open()
    {
        var (_, view, controller) = Open([Buddy(1), Buddy(2)], sent: 1, sentTo: ["b2"]);

        Assert.Equal(["Available", "Sent"], controller.GiftListModels!.Select(r => r.Layer));
        Assert.True(view.SendButtonElement.Button!.IsInteractable());
        Assert.False(view.Spinner.ActiveSelf);
        Assert.Equal("1/10", view.InfoView.ProgressbarValueText!.Text);
    }

    [Fact]
    public void At_the_limit_every_row_is_disabled_and_the_send_button_does_not_act()
    {
        var (_, view, controller) = Open([Buddy(1), Buddy(2)], sent: 10, sentTo: ["b2"]);

        // Having been gifted outranks the limit: b2 keeps its Sent layer, and only b1, who could
        // still have received a gift, turns Disabled.
        Assert.Equal(["Disabled", "Sent"], controller.GiftListModels!.Select(r => r.Layer));
        Assert.False(view.SendButtonElement.Button!.IsInteractable());
    }

    [Fact]
    public void Send_to_all_picks_at_random_only_the_gifts_left_in_the_period_and_the_limit_answer_brings_the_alert()
    {
        var buddies = Enumerable.Range(1, 25).Select(i => Buddy(i)).ToList();
        // Ten less the two already sent leaves eight gifts for 25 buddies, so the list has to be
        // cut.
        var (bed, _, controller) = Open(buddies, sent: 2, limit: 10);

        controller.OnSendGifts();

        // The expected ids come from the same Pick with the same seed as the screen's random
        // source. This holds only while the screen draws nothing before the press; an earlier draw
        // would shift the picks and break the comparison.
        var expected = GiftRecipients.Pick(buddies, 8, new SeededRandom(FriendScreensBed.Seed)).Select(b => b.userId);
        var call = Assert.Single(bed.Social.GiftBackend.Calls);
        Assert.Equal("send " + string.Join(",", expected), call);
        // The answer is still pending here, and no row may be gifted meanwhile, including the 17
        // buddies who were not picked.
        Assert.All(controller.GiftListModels!, r => Assert.False(r.EnabledForGifting));

        // The answer fills the limit, so each row but b1 must end as Disabled, even those the
        // answer does not name.
        bed.Social.GiftBackend.Sends.Dequeue().Success(Answer(10, 10, ("b1", "SUCCESS"), ("b3", "ERROR_SENT_LIMIT_REACHED")));
        bed.Run(0.5f);

        Assert.Contains(bed.Alerts, a => a.Contains("popup_gifting.max_send_gift.message", StringComparison.Ordinal));
        Assert.All(controller.GiftListModels!, r => Assert.Equal(r.PlUser.userId == "b1" ? "Sent" : "Disabled", r.Layer));
    }

    [Fact]
    public void With_no_gift_left_send_to_all_shows_the_limit_alert_and_sends_nothing()
    {
        var (bed, _, controller) = Open([Buddy(1)], sent: 3, limit: 10);
        // The limit fills up while the screen is already open with seven gifts left, so the
        // refusal has to rest on the limit as it stands at the press.
        bed.Social.Gifting.SynchronizationUpdated(Limits(10, 10));

        controller.OnSendGifts();
        bed.Run(0.5f);

        Assert.Empty(bed.Social.GiftBackend.Calls);
        Assert.Single(bed.Alerts);
    }

    public static TheoryData<int, int, string[]> Cuts => new()
    {
        // candidates, gifts left, picked (seed of the bed)
        { 3, 5, ["b1", "b2", "b3"] },
        { 3, 3, ["b1", "b2", "b3"] },
        { 4, 0, [] },
    };

    /// <summary>
    /// Pick has nothing to choose when the candidates do not outnumber the gifts left, so the
    /// outcome does not depend on the seed. Three candidates for three gifts is the edge of that
    /// rule.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void Recipients_that_fit_keep_their_order_and_none_are_picked_without_gifts_left(int candidates, int left, string[] picked) =>
        Assert.Equal(picked, GiftRecipients.Pick(Enumerable.Range(1, candidates).Select(i => Buddy(i)).ToList(), left, new SeededRandom(1)).Select(b => b.userId));

    [Fact]
    public void A_cut_picks_distinct_buddies_among_the_candidates()
    {
        var buddies = Enumerable.Range(1, 25).Select(i => Buddy(i)).ToList();
        // Many seeds are tried because a buddy picked twice would show up only with some draws.
        for (var seed = 0; seed < 50; seed++)
        {
            var picked = GiftRecipients.Pick(buddies, 10, new SeededRandom(seed));
            Assert.Equal(10, picked.Select(b => b.userId).Distinct().Count());
            Assert.All(picked, b => Assert.Contains(b, buddies));
        }
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("GraphQL error")]
    public void A_single_gift_that_fails_is_not_shown_as_sent(string error)
    {
        var (bed, _, controller) = Open([Buddy(1), Buddy(2)]);
        var row = controller.GiftListModels![0];

        controller.OnSendGiftInstantly(row);
        // The row turns Sent at the press, before any answer, so a failure has to undo it.
        Assert.Equal("Sent", row.Layer);
        bed.Social.GiftBackend.Sends.Dequeue().Error(error);
        bed.Run(0.5f);

        Assert.Equal("Available", row.Layer);
        // Both failures reopen the row, but only being offline brings an alert.
        Assert.Equal(error == "offline" ? 1 : 0, bed.Alerts.Count);
    }

    [Fact]
    public void A_single_gift_the_server_accepts_stays_sent_and_one_it_refuses_opens_again()
    {
        var (bed, _, controller) = Open([Buddy(1), Buddy(2)]);
        var (first, second) = (controller.GiftListModels![0], controller.GiftListModels[1]);

        controller.OnSendGiftInstantly(first);
        // Each request is answered before the next one is sent, so Dequeue takes the request of
        // the row just pressed.
        bed.Social.GiftBackend.Sends.Dequeue().Success(Answer(1, 10, ("b1", "SUCCESS")));
        controller.OnSendGiftInstantly(second);
        // The refusal arrives through the success callback: the request went through, but the gift
        // did not. The result of the single recipient has to decide, not the callback that was
        // called.
        bed.Social.GiftBackend.Sends.Dequeue().Success(Answer(1, 10, ("b2", "ERROR_USER_NOT_FOUND")));

        Assert.Equal(["Sent", "Available"], new[] { first.Layer, second.Layer });
    }

    /// <summary>
    /// GUEST is a marker, which the test replaces with the localised guest name, because that name
    /// comes from the texts of the bed. A text of blanks only counts as no search and shows all
    /// three buddies.
    /// </summary>
    public static TheoryData<string, string[]> Searches => new()
    {
        { "   ", ["b1", "b2", "b3"] },
        { "  ANNE ", ["b1"] },
        { "GUEST", ["b3"] },
        { "zz", [] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_search_trims_blanks_ignores_case_and_matches_the_guest_name_of_a_buddy_without_one(string text, string[] shown)
    {
        var (bed, view, controller) = Open([Buddy(1, "Anne"), Buddy(2, "Bastien"), Buddy(3, string.Empty)]);
        // The guest name in any case and with blanks around it, as a player would type it.
        var guest = Vuzizo.App.Storage.AccountUtils.GetDefaultUserName(bed.Menu.Popups.Texts);
        controller.OnSearchInputChanged(text == "GUEST" ? " " + guest.ToUpperInvariant() + " " : text);

        Assert.Equal(shown, view.GiftingList.Rows.Select(r => r.PlUser.userId));
        Assert.Equal(shown.Length == 0, view.SearchNoResult.ActiveSelf);
        // The search narrows what the grid shows and leaves the controller's models whole, so
        // clearing the text can bring the other rows back.
        Assert.Equal(3, controller.GiftListModels!.Count);
    }

    [Fact]
    public void The_period_line_is_empty_once_the_server_time_passes_the_reset_even_at_the_limit()
    {
        // The reset lies 60 seconds ahead. At 61 seconds the last known count still reads 10 of
        // 10, yet the period is over, so the time must be checked before the limit.
        var (bed, _, controller) = Open([Buddy(1)], sent: 10, limit: 10, resetTs: SocialBed.Now + 60);
        Assert.Equal("gifting.label.reset", controller.PeriodLineKey());

        bed.Menu.Timing.Now = DateTime.UnixEpoch.AddSeconds(SocialBed.Now + 61);

        Assert.Null(controller.PeriodLineKey());
    }

    [Fact]
    public void Every_buddy_gifted_within_the_limit_asks_for_more_buddies()
    {
        // Nine gifts are left but the only buddy already has one, so the line asks for buddies and
        // does not speak of the reset.
        var (_, _, controller) = Open([Buddy(1)], sent: 1, limit: 10, sentTo: ["b1"]);

        Assert.Equal("gifting.label.moreBuddies", controller.PeriodLineKey());
    }

    [Fact]
    public void A_buddy_removed_elsewhere_leaves_the_grid_and_the_last_one_brings_the_empty_layer()
    {
        var (bed, view, controller) = Open([Buddy(1), Buddy(2)]);
        // The login state is set before the list empties, because the layer expected at the end is
        // the one for a player with neither friends nor Facebook.
        bed.Social.Facebook.IsLoggedIn = false;

        // This is a new object with the same content as the buddy in the list, so the removal must
        // not depend on the reference.
        controller.OnBuddyRemoved(Buddy(1));
        Assert.Equal(["b2"], view.GiftingList.Rows.Select(r => r.PlUser.userId));
        controller.OnBuddyRemoved(Buddy(2));

        Assert.Equal("NoFriendsNoFacebook", view.LayerComp.Active!.Name);
    }
}
