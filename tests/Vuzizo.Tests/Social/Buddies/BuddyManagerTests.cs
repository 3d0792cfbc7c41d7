/*
 * Drives the buddy manager through SocialBed, whose backend leaves a call open until the test
 * settles it with Answer or Fail. A test first brings the manager into a state, by a
 * synchronisation or by Seed, then calls one method and compares what it leaves behind: backend
 * calls, callbacks, fired signals, logged warnings and the manager's own lists. Calls and signals
 * pile up in the bed, so they are cleared after the set-up wherever the test compares them
 * exactly.
 */
using Engine.Logging;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Buddies;

using static Vuzizo.Tests.Social.SocialBed;

namespace Vuzizo.Tests.Social.Buddies;

public class BuddyManagerTests
{
    private readonly SocialBed _bed = new();

    private BuddyManager Manager => _bed.Manager;

    private List<string> Calls => _bed.Backend.Calls;

    /// <summary>
    /// Keeps the warnings alone, in the order logged, so that messages of other types do not
    /// disturb the exact comparisons.
    /// </summary>
    private IEnumerable<string> Warnings => _bed.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text);

    /// <summary>Buddy "b-1", an invitation from "inviter", an invitation sent to "invited" and three recent opponents.</summary>
    private void Seed()
    {
        Manager.OnSynchronizationDone(Me([User("b-1", BuddyStatus.Friend)], [Invitation("inviter")], [Invitation("invited", status: BuddyStatus.InvitationSent)]));
        Manager.RequestOpponentHistory(null, null);
        // Answers the history request made just above. Player o-1 is listed twice, at positions 0
        // and 2, so tests can tell a change of one entry from a change of both; t-1 was met in a
        // tournament and stays out of the list unless its flag is on.
        _bed.Backend.Answer(new List<OpponentHistoryItem> { Opponent("o-1"), Opponent("o-2"), Opponent("o-1"), Opponent("t-1", "TOURNAMENT") });
        // Drops the set-up's own calls and signals, so a test sees just those of the method it
        // checks.
        Calls.Clear();
        _bed.Fired.Clear();
    }

    /// <summary>
    /// The index counts in the list as handed out, after tournament opponents are filtered: 0 is
    /// o-1, 1 is o-2 and 2 is o-1 again.
    /// </summary>
    private string? OpponentStatus(int index) => Manager.GetOpponentHistory()[index].user!.buddyStatus;

    [Fact]
    public void BeforeAnySynchronisation_EveryListIsThereAndEmpty()
    {
        Assert.Equal((0, 0), (Manager.GetNumBuddies(), Manager.GetNumRequests()));
        Assert.Empty(Manager.GetBuddies());
        Assert.Empty(Manager.GetOpponentHistory());
        Assert.True(Manager.CanSendBuddyRequest("user-7"));
    }

    public static TheoryData<long, bool> Validities() => new()
    {
        // validUntil against the server's current second: valid strictly before it.
        { Now - 1, false },
        { Now, false },
        { Now + 1, true },
        { (Now + 1) * 1000, true },
        { Now * 1000, false },
    };

    /// <summary>
    /// An end time may come in seconds or in milliseconds: Now + 1 and (Now + 1) * 1000 are both
    /// kept, Now and Now * 1000 both dropped, because the end itself no longer counts as valid.
    /// </summary>
    [Theory]
    [MemberData(nameof(Validities))]
    public void ASynchronisation_KeepsTheInvitationsOnlyWhileTheCurrentSecondIsBeforeTheirEnd(long validUntil, bool kept)
    {
        // The extra 0.9 shows that the clock is cut to the whole second. Rounded up it would read
        // Now + 1, and an invitation ending at Now + 1 would be lost.
        _bed.SetNow(Now + 0.9);

        Manager.OnSynchronizationDone(Me([], [Invitation("inviter", validUntil)], [Invitation("invited", validUntil)]));

        Assert.Equal((kept, kept), (Manager.IsRequest("inviter"), Manager.CanRevoke("invited")));
        Assert.Equal(["received", "buddies"], _bed.Fired);
    }

    [Fact]
    public void ASynchronisation_ReplacesTheBuddiesWithTheListItCarries_AndOneWithoutListsLeavesThemEmpty()
    {
        var buddies = new List<PLUser> { User("b-1", BuddyStatus.Friend), User("b-2", BuddyStatus.Friend) };
        Manager.OnSynchronizationDone(new PelorinUserData { buddies = buddies });
        // The manager hands out the very list it was given, not a copy, so whoever holds that list
        // shares it with the manager.
        Assert.Same(buddies, Manager.GetBuddies());
        Assert.True(Manager.IsBuddy("b-2"));

        // Null data counts as a synchronisation without lists: it empties the buddies and does not
        // keep the old ones.
        Manager.OnSynchronizationDone(null);

        Assert.Equal((0, 0), (Manager.GetNumBuddies(), Manager.GetNumRequests()));
        Assert.False(Manager.IsBuddy("b-2"));
    }

    /// <summary>
    /// Seed makes "inviter", "b-1" and "invited" known, so each id is refused for its own reason,
    /// yet all give the same warning. The callback runs at once, without waiting for a backend.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("inviter")]
    [InlineData("b-1")]
    [InlineData("invited")]
    public void SendingToNobody_AnInviter_ABuddy_OrAnInvitedPlayer_CallsBackFalse_WithoutABackendCall(string userId)
    {
        Seed();
        var answers = new List<bool>();

        Manager.SendBuddyRequest(userId, answers.Add, ViewId.Social);

        Assert.Equal([false], answers);
        Assert.Empty(Calls);
        Assert.Contains("## SendBuddyRequest ## CAN'T SEND BUDDY REQUEST ...", Warnings);
    }

    /// <summary>
    /// Either the login is offered or the request goes out, never both. One of the two conditions
    /// is enough to send: a login without the flag, or the flag without a login.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void WithoutAFacebookLogin_TheLoginIsOffered_UnlessTheFlagLiftsTheRequirement(bool loggedIn, bool flag, bool offered)
    {
        _bed.Facebook.IsLoggedIn = loggedIn;
        if (flag)
        {
            _bed.Flags.On.Add(BuddyManager.DisableFacebookRequirementFlag);
        }

        Manager.SendBuddyRequest("user-7", null, ViewId.Social);

        Assert.Equal(offered, Calls.Count == 0);
        Assert.Equal(offered ? [(true, "buddies")] : [], _bed.Popups.Opened.Select(p => (p.HasDisabledConfirm, p.Executor)));
        // A request that went out counts as sent at once, although the backend has not answered;
        // one stopped by the login offer leaves no trace in the sent list.
        Assert.Equal(!offered, Manager.CanRevoke("user-7"));
    }

    public static TheoryData<string, bool, bool, string, string[]> SendAnswers() => new()
    {
        // The answer's code: called back with, still counted as invited, the recent opponent's status, signals.
        { "SUCCESS", true, true, BuddyStatus.InvitationSent, ["opponents"] },
        { "ALREADY_INVITATION_SENT", true, true, BuddyStatus.NoRelation, [] },
        { "ALREADY_BUDDIES", true, true, BuddyStatus.NoRelation, [] },
        { "BLOCKED_INVITATION_SENT", false, false, BuddyStatus.NoRelation, ["blocked Game"] },
        { "USER_NOT_FOUND", false, false, BuddyStatus.NoRelation, [] },
    };

    /// <summary>
    /// The invitation is listed as sent before the answer, and the code decides whether it stays.
    /// Both "ALREADY" codes count as a success for the caller and keep it, but just SUCCESS marks
    /// the opponent. The other two take it back, and the blocked one fires a signal with the view
    /// the request came from.
    /// </summary>
    [Theory]
    [MemberData(nameof(SendAnswers))]
    public void TheSendAnswersCode_DecidesTheCallback_TheSentList_AndTheRecentOpponent(string code, bool answered, bool invited, string status, string[] fired)
    {
        Seed();
        var answers = new List<bool>();

        Manager.SendBuddyRequest("o-1", answers.Add, ViewId.Game);
        Assert.True(Manager.CanRevoke("o-1"));
        _bed.Backend.Answer(new SendBuddyInvitation { resultCode = code, userId = "o-1" });

        Assert.Equal(["send o-1"], Calls);
        Assert.Equal([answered], answers);
        Assert.Equal(invited, Manager.CanRevoke("o-1"));
        // Player o-1 stands at 0 and 2, but a sent invitation marks only the first entry. An
        // acceptance, in contrast, changes both.
        Assert.Equal((status, BuddyStatus.NoRelation), (OpponentStatus(0), OpponentStatus(2)));
        Assert.Equal(fired, _bed.Fired);
    }

    /// <summary>
    /// The invitation was listed when the request went out, so a failure must remove it again;
    /// otherwise the player could not be invited a second time.
    /// </summary>
    [Fact]
    public void AFailedSend_TakesTheInvitationBack_AndCallsBackFalse_WithAWarning()
    {
        var answers = new List<bool>();

        Manager.SendBuddyRequest("user-7", answers.Add, ViewId.Social);
        _bed.Backend.Fail("Response error: exception: timeout");

        Assert.Equal([false], answers);
        Assert.True(Manager.CanSendBuddyRequest("user-7"));
        Assert.Equal(["## SendBuddyRequest ## Error: Response error: exception: timeout"], Warnings);
    }

    [Fact]
    public void AnAcceptedInvitation_MakesItsSenderABuddy_AndEveryRecentEntryOfThatPlayerAFriend()
    {
        Seed();
        // Replaces the invitations with one from o-1, a player of the history. The history from
        // Seed outlasts the synchronisation, which is why its entries can be checked below.
        Manager.OnSynchronizationDone(Me([User("b-1", BuddyStatus.Friend)], [Invitation("o-1")]));
        _bed.Fired.Clear();
        var codes = new List<string>();

        Manager.AcceptBuddyRequest("o-1", codes.Add, _ => Assert.Fail("no error"));
        _bed.Backend.Answer("SUCCESS");

        Assert.Equal(["SUCCESS"], codes);
        Assert.Equal(["b-1", "o-1"], Manager.GetBuddies().Select(b => b.userId));
        Assert.Equal(BuddyStatus.Friend, Manager.GetBuddies()[1].buddyStatus);
        Assert.Equal((BuddyStatus.Friend, BuddyStatus.NoRelation, BuddyStatus.Friend), (OpponentStatus(0), OpponentStatus(1), OpponentStatus(2)));
        Assert.False(Manager.IsRequest("o-1"));
        // The signal naming the new buddy comes before the one for the changed list.
        Assert.Equal(["accepted o-1", "buddies"], _bed.Fired);
    }

    /// <summary>
    /// Player b-1 is both a buddy and an inviter here. The code still settles the invitation, but
    /// must not add a second entry to the list.
    /// </summary>
    [Fact]
    public void AnInvitationAcceptedAsAlreadyBuddies_DoesNotListTheBuddyTwice()
    {
        Manager.OnSynchronizationDone(Me([User("b-1", BuddyStatus.Friend)], [Invitation("b-1")]));

        Manager.AcceptBuddyRequest("b-1", null, null);
        _bed.Backend.Answer("ALREADY_BUDDIES");

        Assert.Equal(["b-1"], Manager.GetBuddies().Select(b => b.userId));
        Assert.Equal(0, Manager.GetNumRequests());
    }

    /// <summary>
    /// A code that brings no friendship still comes through the answer callback, not the error one.
    /// The count of invitations falls from 1 to 0, b-1 stays the only buddy and no signal is fired.
    /// </summary>
    [Fact]
    public void AnAcceptanceAnsweredWithAnotherCode_DropsTheInvitation_AndHandsTheCodeOn()
    {
        Seed();
        var codes = new List<string>();

        Manager.AcceptBuddyRequest("inviter", codes.Add, null);
        _bed.Backend.Answer("HAS_PENDING_INVITATION");

        Assert.Equal(["HAS_PENDING_INVITATION"], codes);
        Assert.Equal((0, 1), (Manager.GetNumRequests(), Manager.GetNumBuddies()));
        Assert.Empty(_bed.Fired);
    }

    public static TheoryData<long[], bool> Acceptable() => new()
    {
        // The invitations held from the player (validUntil, oldest first), all valid when synchronised: sent to the backend.
        { [], false },
        { [Now], false },
        { [Now + 10, Now], false },
        { [Now, Now + 10], true },
    };

    /// <summary>
    /// Only the last invitation held from a player counts. With ends at Now + 10 and Now the last
    /// has run out, so nothing is sent although the first is still valid; in the reverse order the
    /// last is valid and the call goes out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Acceptable))]
    public void OnlyTheLastInvitationFromThePlayer_WhileValid_IsAcceptedOrRejectedAtTheBackend(long[] validUntil, bool sent)
    {
        foreach (var reject in new[] { false, true })
        {
            // A hundred seconds earlier each of the invitations is valid, so the synchronisation
            // keeps them all. Setting the clock to Now afterwards lets those ending at Now run out
            // while they are held.
            _bed.SetNow(Now - 100);
            Manager.OnSynchronizationDone(Me([], validUntil.Select(v => Invitation("inviter", v))));
            _bed.SetNow(Now);
            Calls.Clear();
            var answers = new List<string>();

            if (reject)
            {
                Manager.RejectBuddyRequest("inviter", () => answers.Add("rejected"));
            }
            else
            {
                Manager.AcceptBuddyRequest("inviter", answers.Add, null);
            }

            Assert.Equal(sent ? [(reject ? "reject" : "accept") + " inviter"] : [], Calls);
            if (sent)
            {
                // While the call is open the caller hears nothing; the failure then settles it
                // before the next round of the loop.
                Assert.Empty(answers);
                _bed.Backend.Fail("Invalid data");
            }
            else
            {
                // The caller gets an answer even when nothing is sent: a rejection counts as done,
                // and an acceptance receives its code through the answer callback.
                Assert.Equal([reject ? "rejected" : "INVITATION_NOT_FOUND"], answers);

                // The first invitation from the player went: an expired one is not kept.
                Assert.Equal(Math.Max(0, validUntil.Length - 1), Manager.GetNumRequests());
            }
        }
    }

    /// <summary>
    /// A failed acceptance changes nothing, so the player can try again. A failed rejection, in
    /// contrast, still drops the invitation.
    /// </summary>
    [Fact]
    public void AFailedAcceptance_ReachesTheErrorCallback_AndKeepsTheInvitation()
    {
        Seed();
        var errors = new List<string>();

        Manager.AcceptBuddyRequest("inviter", _ => Assert.Fail("no answer"), errors.Add);
        _bed.Backend.Fail("Invalid data");

        Assert.Equal(["Invalid data"], errors);
        Assert.True(Manager.IsRequest("inviter"));
        Assert.Equal(["## AcceptBuddyRequests ## Error: Invalid data"], Warnings);
    }

    /// <summary>
    /// The callback runs once and the invitation goes in both cases; a failure adds nothing but a
    /// warning, and the caller is not told of it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARejection_DropsTheInvitation_WhetherTheBackendAnswersOrFails(bool answered)
    {
        Seed();
        var done = 0;

        Manager.RejectBuddyRequest("inviter", () => done++);
        if (answered)
        {
            _bed.Backend.Answer(new object());
        }
        else
        {
            _bed.Backend.Fail("Invalid data");
        }

        Assert.Equal((1, 0), (done, Manager.GetNumRequests()));
        Assert.Equal(["buddies"], _bed.Fired);
        Assert.Equal(answered ? [] : ["## DeclineBuddyRequests ## Error: Invalid data"], Warnings);
    }

    /// <summary>
    /// With no invitation to drop the list does not change, so no signal is fired, but the callback
    /// still runs so that a waiting caller can go on.
    /// </summary>
    [Fact]
    public void RejectingAPlayerWithoutAnInvitation_CallsBack_WithoutASignal()
    {
        var done = 0;

        Manager.RejectBuddyRequest("nobody", () => done++);

        Assert.Equal(1, done);
        Assert.Empty(_bed.Fired);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// "invited" has an invitation from Seed but no entry in the history, while o-1 has an entry
    /// but no invitation. The two rows thus part the resetting of the opponent from the call to the
    /// backend.
    /// </summary>
    [Theory]
    [InlineData("invited", true)]
    [InlineData("o-1", false)]
    public void ARevocation_ResetsTheRecentOpponent_AndCallsBack_ButReachesTheBackendOnlyForAnInvitationSentFromHere(string userId, bool sent)
    {
        Seed();
        var order = new List<string>();
        _bed.Bus.Subscribe<RecentOpponentBuddyStatusChangedSignal>(_ => order.Add("signal"));
        Manager.GetOpponentHistory()[0].user!.buddyStatus = BuddyStatus.InvitationSent;

        // Notes how many backend calls there were when the callback ran. "done 0" means that it
        // ran before the call went out, so the caller does not wait for the backend.
        Manager.RevokeBuddyInvitation(userId, () => order.Add("done " + Calls.Count));

        Assert.Equal(["signal", "done 0"], order);
        Assert.Equal(sent ? ["revoke " + userId] : [], Calls);
        Assert.False(Manager.CanRevoke(userId));
        // The signal is fired in both rows, but only the revoked player's entry is reset: for
        // "invited" the entry of o-1 keeps its status.
        Assert.Equal(userId == "o-1" ? BuddyStatus.NoRelation : BuddyStatus.InvitationSent, OpponentStatus(0));
    }

    /// <summary>
    /// Player o-1 is a buddy and a recent opponent at once, so the removal has to reach both lists.
    /// The signal naming the player comes before the one for the list.
    /// </summary>
    [Fact]
    public void ARemovedBuddy_LeavesTheList_AndItsRecentEntryHasNoRelation()
    {
        Manager.OnSynchronizationDone(Me([User("b-1", BuddyStatus.Friend), User("o-1", BuddyStatus.Friend)]));
        Manager.RequestOpponentHistory(null, null);
        _bed.Backend.Answer(new List<OpponentHistoryItem> { Opponent("o-1", status: BuddyStatus.Friend) });
        _bed.Fired.Clear();
        var answers = new List<bool>();

        Manager.RemoveBuddy("o-1", answers.Add);
        _bed.Backend.Answer(new object());

        Assert.Equal([true], answers);
        Assert.Equal(["b-1"], Manager.GetBuddies().Select(b => b.userId));
        Assert.Equal(BuddyStatus.NoRelation, OpponentStatus(0));
        Assert.Equal(["removed o-1", "buddies"], _bed.Fired);
    }

    /// <summary>
    /// The buddy stays and no signal is fired, so the lists on the screen have no reason to
    /// refresh; the caller learns of the failure by false.
    /// </summary>
    [Fact]
    public void AFailedRemoval_KeepsTheBuddy_AndAnswersFalse()
    {
        Seed();
        var answers = new List<bool>();

        Manager.RemoveBuddy("b-1", answers.Add);
        _bed.Backend.Fail("Invalid data");

        Assert.Equal([false], answers);
        Assert.True(Manager.IsBuddy("b-1"));
        Assert.Empty(_bed.Fired);
        Assert.Equal(["## RemoveBuddy ## Error: Invalid data"], Warnings);
    }

    /// <summary>
    /// The push is only a prompt to load: the invitations come from the backend's answer, not from
    /// the id pushed. The one ending at Now is dropped by the same rule as in a synchronisation,
    /// and "buddies" is not fired because the buddies did not change.
    /// </summary>
    [Fact]
    public void AnInvitationPush_ReloadsTheReceivedInvitations_KeepingTheValidOnes()
    {
        Seed();

        Manager.OnBuddyInvitationReceived("user-9");
        _bed.Backend.Answer(new BuddiesAndInvitations { receivedInvitations = [Invitation("inviter"), Invitation("user-9"), Invitation("late", Now)] });

        Assert.Equal(["load invitations"], Calls);
        Assert.Equal(["inviter", "user-9"], Manager.GetRequests().Select(i => i.user!.userId));
        Assert.Equal(["received"], _bed.Fired);
    }

    [Fact]
    public void AFailedInvitationReload_IsLogged_AndKeepsTheInvitations()
    {
        Seed();

        Manager.OnBuddyInvitationReceived("user-9");
        _bed.Backend.Fail("Invalid data");

        Assert.Equal(1, Manager.GetNumRequests());
        Assert.Equal(["## OnBuddyInvitationReceived ## error: Invalid data"], Warnings);
    }

    /// <summary>
    /// The invitation is dropped from the list held here, without waiting for a backend answer. The
    /// signal is fired even for a player who had none, when the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("inviter", 0)]
    [InlineData("nobody", 1)]
    public void ARevocationPush_DropsThatPlayersInvitation_AndAlwaysTellsTheTable(string userId, int left)
    {
        Seed();

        Manager.OnBuddyInvitationRevoked(userId);

        Assert.Equal(left, Manager.GetNumRequests());
        Assert.Equal(["received"], _bed.Fired);
    }

    /// <summary>
    /// Each reload checks the network first and reports through its error callback at once, so
    /// three calls give three errors in a row.
    /// </summary>
    [Fact]
    public void Offline_TheThreeReloads_ReportOffline_WithoutABackendCall()
    {
        _bed.Network.IsOnline = false;
        var errors = new List<string>();

        Manager.LoadAllBuddies(() => Assert.Fail("no load"), errors.Add);
        Manager.LoadAllBuddiesWithGifts(() => Assert.Fail("no load"), errors.Add);
        Manager.RequestOpponentHistory(() => Assert.Fail("no load"), errors.Add);

        Assert.Equal(["offline", "offline", "offline"], errors);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// One answer feeds two owners: the sent gifts go to the gifting manager, the buddies replace
    /// the list held here. The error callback may be null.
    /// </summary>
    [Fact]
    public void TheBuddyReloadWithGifts_HandsTheSentGiftsToTheGiftingManager_ThenReplacesTheBuddies()
    {
        var done = 0;

        Manager.LoadAllBuddiesWithGifts(() => done++, null);
        _bed.Backend.Answer(new LoadBuddiesWithGiftsResponseMe
        {
            buddies = [User("b-4", BuddyStatus.Friend)],
            gift = new GiftResponse { sentTo = [new Gift { otherUser = User("b-4") }] },
        });

        Assert.Equal(1, done);
        Assert.Equal("b-4", Assert.Single(_bed.Gifting.SentGifts).otherUser!.userId);
        Assert.True(Manager.IsBuddy("b-4"));
        Assert.Equal(["buddies"], _bed.Fired);
    }

    /// <summary>
    /// The caller gets the backend's text as it is; the prefix is put on the logged warning alone.
    /// </summary>
    [Fact]
    public void AFailedReload_ReachesTheErrorActionUnchanged_WithOneWarning_AndChangesNothing()
    {
        Seed();
        var errors = new List<string>();

        Manager.LoadAllBuddies(() => Assert.Fail("no load"), errors.Add);
        _bed.Backend.Fail("Parsing error: exception: bad");

        Assert.Equal(["Parsing error: exception: bad"], errors);
        Assert.True(Manager.IsBuddy("b-1"));
        Assert.Equal(["BuddyManager ## Could not load data! Error: Parsing error: exception: bad"], Warnings);
    }

    /// <summary>
    /// The flag is switched on after the history was loaded and still takes effect, because the
    /// tournament opponents are kept and filtered out when the list is read.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "o-1", "o-2", "o-1" })]
    [InlineData(true, new[] { "o-1", "o-2", "o-1", "t-1" })]
    public void RecentOpponentsMetInTournaments_ShowOnlyWithTheirFlag(bool flag, string[] shown)
    {
        Seed();
        if (flag)
        {
            _bed.Flags.On.Add(BuddyManager.ShowTournamentPlayersFlag);
        }

        Assert.Equal(shown, Manager.GetOpponentHistory().Select(o => o.user!.userId));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("b-1", false)]
    [InlineData("user-42", true)]
    public void AReferrer_IsRegistered_UnlessNoneIsNamedOrItIsABuddyAlready(string referrer, bool registered)
    {
        Seed();

        Manager.AddReferrerAsBuddy(referrer);

        Assert.Equal(registered ? ["referrer " + referrer] : [], Calls);
    }

    /// <summary>
    /// The link is made first, for the account's own id, and then fills the {0} of the localized
    /// message. The share sheet gets title, subject and message in this order, and its answer and
    /// chosen target are handed on.
    /// </summary>
    [Fact]
    public void InvitingFriends_SharesTheReferralLinkInTheLocalizedTexts_AndReportsTheShareSheetsAnswer()
    {
        _bed.Texts.Texts["nativeInvite.title"] = "Viens jouer";
        _bed.Texts.Texts["nativeInvite.subject"] = "Vuzizo";
        _bed.Texts.Texts["nativeInvite.message"] = "Rejoins-moi : {0}";
        var answers = new List<(bool, string?)>();

        Manager.InviteFriend((shared, target) => answers.Add((shared, target)), _ => Assert.Fail("no error"));

        Assert.Equal(["link me-1", "share Viens jouer | Vuzizo | Rejoins-moi : https://vuzizo.example/invite?r=me-1"], _bed.Channels.Calls);
        Assert.Equal([(true, "mail")], answers);
    }

    public static TheoryData<bool, bool, bool, bool, string, string?> InviteCases() => new()
    {
        // web build, Amazon build, online, a link made: the channels called, the error.
        { true, false, false, true, "facebook", null },
        { false, false, false, true, "", "offline" },
        { false, true, true, true, "", "Not supported!" },
        { false, false, true, false, "link me-1", null },
    };

    /// <summary>
    /// The web build goes to Facebook even while the network counts as offline. Without a link, as
    /// in the last row, nothing is shared and the callback gets false and no target, yet no error
    /// is reported. Inviting is refused on Amazon even online.
    /// </summary>
    [Theory]
    [MemberData(nameof(InviteCases))]
    public void InvitingFriends_GoesThroughFacebookOnTheWeb_AndNowhereOfflineOrOnAmazon(bool web, bool amazon, bool online, bool link, string calls, string? error)
    {
        var bed = new SocialBed();
        // Built by hand so that the two build switches can be set, but from the bed's own parts,
        // so that its channels record the calls.
        var manager = new BuddyManager(bed.Bus, bed.Backend, bed.Timing, bed.Network, bed.Flags, bed.Facebook, bed.Gifting, bed.Popups, bed.Channels, bed.Texts, bed.Account)
        {
            IsWebBuild = web,
            IsAmazonBuild = amazon,
        };
        bed.Network.IsOnline = online;
        bed.Channels.Link = link ? "https://l" : null;
        var answers = new List<(bool, string?)>();
        var errors = new List<string>();

        manager.InviteFriend((shared, target) => answers.Add((shared, target)), errors.Add);

        Assert.Equal(calls, string.Join(";", bed.Channels.Calls));
        Assert.Equal(error is null ? [] : [error], errors);
        Assert.Equal(error is null ? [(web, null)] : [], answers);
        Assert.Equal(!amazon, manager.CanInviteFriend());
    }
}
