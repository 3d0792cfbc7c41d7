/*
 * Tests which buddy button another player's profile offers and what happens when it is pressed.
 * Open prepares a bed with the given relations, shows the player's profile and waits for its
 * statistics. The tests then call the controller's click handlers and settle the pending backend
 * call with Answer or Fail, so they decide when and how a request ends. They judge the result by
 * the controller's BuddyState, the visibility of the buttons and the calls the scripted backend
 * recorded.
 */
using Vuzizo.Popups.Message;
using Vuzizo.Rules.Players;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Profile;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The buddy area of another player's profile, over the buddy manager and its scripted backend.</summary>
public sealed class ProfileBuddyTests
{
    // Synchronous: the host sets the flow's tween manager, which an async helper would not hand back to the test.
    private static (ProfileBed Bed, ProfileUIViewController Controller, Player Player) Open(string id, bool interaction, Action<SocialBed> relations, string name = "Joueur 7")
    {
        // The callback runs inside the bed's constructor, before the menu exists, so the relations
        // are already loaded when the profile first works out its buddy state.
        var bed = new ProfileBed(b =>
        {
            b.Social.Flags.On.Add(BuddyManager.DisableFacebookRequirementFlag);
            // The social bed reads the menu's clock, so this one assignment puts both on the
            // SocialBed.Now instant.
            b.Menu.Timing.Now = DateTime.UnixEpoch.AddSeconds(SocialBed.Now);
            relations(b.Social);
        });
        var player = new Player(1, new Vuzizo.Accounts.Profile { PelorinId = id, Name = name }, isRobot: false);
        bed.Menu.Popups.Manager.Create(new ProfileViewModel { Player = player, BuddyInteractionEnabled = interaction });
        bed.Menu.Popups.Run(0.1f);
        var controller = bed.Controller;
        // The statistics must have arrived before a test looks at the buddy area, as the screen is
        // on its loading layer until then.
        bed.AwaitStatistics(controller);
        return (bed, controller, player);
    }

    /// <summary>
    /// The first row shows that switching buddy actions off wins over an existing friendship. A
    /// null state belongs to the player's own profile and differs from Disabled, although both hide
    /// the area.
    /// </summary>
    public static TheoryData<string, bool, string, BuddyButtonState?> States => new()
    {
        // shown player, buddy actions, relation, state
        { "user-7", false, "buddy", BuddyButtonState.Disabled },
        { "user-7", true, "none", BuddyButtonState.Invite },
        { "user-7", true, "buddy", BuddyButtonState.Remove },
        { "user-7", true, "received", BuddyButtonState.Accept },
        { "user-7", true, "sent", BuddyButtonState.Cancel },
        { "me-1", true, "self", null },
    };

    [Theory]
    [MemberData(nameof(States))]
    public async Task The_buddy_area_offers_one_button_by_the_relation(string id, bool interaction, string relation, BuddyButtonState? expected)
    {
        var (bed, controller, _) = Open(id, interaction, social =>
        {
            social.Account.PelorinId = "me-1";
            // The switch has no arm for "none" or "self"; both fall to the default, an account
            // without buddies or invitations.
            social.Manager.OnSynchronizationDone(relation switch
            {
                "buddy" => SocialBed.Me(buddies: [SocialBed.User(id, BuddyStatus.Friend)]),
                "received" => SocialBed.Me(received: [SocialBed.Invitation(id)]),
                "sent" => SocialBed.Me(sent: [SocialBed.Invitation(id, status: BuddyStatus.InvitationSent)]),
                _ => SocialBed.Me(),
            });
        });
        await using var _ = bed;
        // The profile was opened while the menu's account was still "fixture-user". Only now does
        // the account id match the shown player, so the state has to be worked out again by hand.
        if (relation == "self")
        {
            bed.Menu.Account.SetUserId("me-1");
            controller.UpdateBuddyButtonState();
        }

        var parts = bed.View.Parts;
        Assert.Equal(expected, controller.BuddyState);
        Assert.Equal(expected is not null and not BuddyButtonState.Disabled, parts.InviteFriendLayout.ActiveSelf);
        // ActiveSelf ignores the parents, so a button inside a hidden layout may still report
        // true. Combining it with the layout's own flag gives what the player sees; with a null or
        // Disabled state all four come out false.
        Assert.Equal(
            [expected == BuddyButtonState.Invite, expected == BuddyButtonState.Remove, expected == BuddyButtonState.Accept, expected == BuddyButtonState.Cancel],
            new[] { parts.AddFriendButtonElement, parts.RemoveBuddyButtonElement, parts.AcceptBuddyRequestButtonElement, parts.CancelBuddyRequestButtonElement }
                .Select(b => b.Node.ActiveSelf && parts.InviteFriendLayout.ActiveSelf));
        Assert.False(parts.EditButtonElement.Node.ActiveSelf);
        Assert.False(parts.PlayerIdButtonElement.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("SUCCESS", BuddyButtonState.Remove)]
    [InlineData("INVITATION_NOT_FOUND", BuddyButtonState.Invite)]
    [InlineData("ERROR", BuddyButtonState.Accept)]
    public async Task An_accept_answers_with_the_state_its_code_gives_and_a_second_tap_sends_nothing_more(string code, BuddyButtonState expected)
    {
        var (bed, controller, _) = Open("user-7", true, social => social.Manager.OnSynchronizationDone(SocialBed.Me(received: [SocialBed.Invitation("user-7")])));
        await using var _ = bed;

        // Calling the handler directly goes round the button's Interactable flag, so the
        // controller itself has to ignore the second call while the first is unanswered.
        controller.OnAcceptBuddyRequestClicked();
        controller.OnAcceptBuddyRequestClicked();
        Assert.Equal(["accept user-7"], bed.Social.Backend.Calls);
        Assert.False(bed.View.Parts.AcceptBuddyRequestButtonElement.Button!.Interactable);
        bed.Social.Backend.Answer(code);

        // Success turns the invitation into a friendship that can be removed, a missing invitation
        // leads back to inviting, and an error keeps Accept so the player can try again. In all
        // three cases the button can be pressed again.
        Assert.Equal(expected, controller.BuddyState);
        Assert.True(bed.View.Parts.AcceptBuddyRequestButtonElement.Button!.Interactable);
    }

    [Fact]
    public async Task A_failed_accept_disables_the_area()
    {
        var (bed, controller, _) = Open("user-7", true, social => social.Manager.OnSynchronizationDone(SocialBed.Me(received: [SocialBed.Invitation("user-7")])));
        await using var _ = bed;

        controller.OnAcceptBuddyRequestClicked();
        // A call that fails outright is handled differently from an answer with the code "ERROR":
        // the area is disabled instead of offering Accept again.
        bed.Social.Backend.Fail("offline");

        Assert.Equal(BuddyButtonState.Disabled, controller.BuddyState);
        Assert.False(bed.View.Parts.InviteFriendLayout.ActiveSelf);
    }

    [Fact]
    public async Task Removing_asks_with_the_name_as_plain_text_and_a_cancel_brings_the_buttons_back()
    {
        var (bed, controller, _) = Open("user-7", true, social => social.Manager.OnSynchronizationDone(SocialBed.Me(buddies: [SocialBed.User("user-7", BuddyStatus.Friend)])),
            name: "<color=red>Eve</color>");
        await using var _ = bed;

        controller.OnRemoveBuddyClicked();
        bed.Menu.Popups.Run(1f);
        // The buttons are hidden while the confirmation is open and come back only when it is
        // cancelled.
        Assert.False(bed.View.Parts.InviteFriendLayout.ActiveSelf);
        var alert = bed.Menu.Popups.View<AlertMessagePopupUIView>();
        var labels = alert.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>().Where(l => l.Text.Contains("Eve", StringComparison.Ordinal)).ToList();
        var message = Assert.Single(labels);
        Assert.False(message.RichText);
        // The text shows the message key followed by its arguments, and the name is passed twice.
        // The tags survive in both because the label has rich text off.
        Assert.Equal("popup_removeBuddy.content|<color=red>Eve</color>|<color=red>Eve</color>", message.Text);

        ProfileBed.Of<AlertMessagePopupUIView, AlertMessagePopupUIViewController>(alert).OnCancelClicked();
        bed.Menu.Popups.Run(1f);
        Assert.True(bed.View.Parts.InviteFriendLayout.ActiveSelf);
        Assert.True(bed.View.Parts.RemoveBuddyButtonElement.Node.ActiveSelf);
        // Neither opening the confirmation nor cancelling it may send a removal.
        Assert.Empty(bed.Social.Backend.Calls);
    }

    [Fact]
    public async Task A_confirmed_removal_that_fails_offers_the_remove_button_again_and_one_that_succeeds_tells_the_player()
    {
        var (bed, controller, player) = Open("user-7", true, social => social.Manager.OnSynchronizationDone(SocialBed.Me(buddies: [SocialBed.User("user-7", BuddyStatus.Friend)])));
        await using var _ = bed;
        var updates = 0;
        // The counter spans both attempts, so it has to read 0 after the failure and 1 after the
        // success.
        player.ProfileUpdatedEvent += (_, _) => updates++;

        controller.OnRemoveBuddyClicked();
        bed.Menu.Popups.Run(1f);
        ProfileBed.Of<AlertMessagePopupUIView, AlertMessagePopupUIViewController>(bed.Menu.Popups.View<AlertMessagePopupUIView>()).OnConfirmClicked();
        bed.Social.Backend.Fail("down");
        Assert.Equal((BuddyButtonState.Remove, true, 0), (controller.BuddyState!.Value, bed.View.Parts.InviteFriendLayout.ActiveSelf, updates));

        // Frames pass before the second attempt because the alert is looked up by its view type
        // alone, not by which attempt opened it.
        bed.Menu.Popups.Run(1f);
        controller.OnRemoveBuddyClicked();
        bed.Menu.Popups.Run(1f);
        ProfileBed.Of<AlertMessagePopupUIView, AlertMessagePopupUIViewController>(bed.Menu.Popups.View<AlertMessagePopupUIView>()).OnConfirmClicked();
        // A plain object is enough for a removal to count as done; unlike an accept, it is not
        // judged by a code.
        bed.Social.Backend.Answer(new object());
        Assert.Equal((false, 1), (bed.View.Parts.InviteFriendLayout.ActiveSelf, updates));
    }

    [Fact]
    public async Task A_blocked_invitation_is_answered_only_when_this_screen_sent_it()
    {
        var (bed, controller, _) = Open("user-7", true, social => social.Manager.OnSynchronizationDone(SocialBed.Me()));
        await using var _ = bed;

        // The signal travels on a bus shared by several screens, and ViewId says which one sent
        // the invitation. The frames run before the check give a wrongly opened alert time to
        // appear.
        bed.Menu.Bus.Fire(new BuddyInvitationBlockedSignal { ViewId = Vuzizo.Interface.ViewModels.ViewId.Social });
        bed.Menu.Popups.Run(1f);
        Assert.Empty(bed.Menu.Popups.Views.OfType<AlertMessagePopupUIView>());

        // The same signal with this screen's id opens one alert, which also shows that the silence
        // above came from the ViewId.
        bed.Menu.Bus.Fire(new BuddyInvitationBlockedSignal { ViewId = Vuzizo.Interface.ViewModels.ViewId.Profile });
        bed.Menu.Popups.Run(1f);
        Assert.Single(bed.Menu.Popups.Views.OfType<AlertMessagePopupUIView>());
    }
}
