/*
 * Checks the social panel that lies over an opponent's seat at the table. The constructor hangs a
 * hidden panel under a seat node, wires its icons, buttons and containers by hand, and places the
 * seat in the test bed. xUnit builds a new instance for each case, so none inherits another's
 * state. The tests drive the panel through its Player setter, its click handlers and the bed's
 * clock, then read the nodes and what the bed recorded: buddy requests, sounds, signals and host
 * messages.
 */
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Portraits;
using Vuzizo.Tests.Table.Support;
using static Vuzizo.Tests.Table.Support.Nodes;

namespace Vuzizo.Tests.Table.Portraits;

/// <summary>The social panel over an opponent's portrait: the buddy request, the mute, the profile, and when it shows.</summary>
public sealed class UIAvatarSocialTests
{
    private readonly TableBed _bed = new();
    private readonly FakeBubble _bubble = new();
    private readonly UIAvatarSocial _panel;

    public UIAvatarSocialTests()
    {
        var seat = new Node("Seat");
        var root = new Node("Social");
        root.SetParent(seat, keepWorld: false);
        _panel = root.AddComponent<UIAvatarSocial>();
        _panel.Group = root.AddComponent<CanvasGroup>();
        var invite = Child(root, "Invite");
        _panel.InviteContainer = invite;
        _panel.AddFriendImage = invite.AddComponent<Image>();
        _panel.AddFriendButton = invite.AddComponent<Button>();
        _panel.AddFriendIcon = Child(invite, "Add");
        _panel.AddFriendDoneIcon = Child(invite, "Done");
        _panel.ProfileContainer = Child(root, "Profile");
        _panel.MuteContainer = Child(root, "Mute");
        _panel.MuteIcon = Child(_panel.MuteContainer, "MuteIcon");
        _panel.UnmuteIcon = Child(_panel.MuteContainer, "UnmuteIcon");
        _panel.TournamentMuteContainer = Child(root, "TournamentMute");
        _panel.SpeechBubble = _bubble;
        // The panel starts inactive, so a test that finds it active knows that setting Player
        // showed it.
        root.SetActive(false);
        _bed.Place(seat);
    }

    [Fact]
    public void AddingAFriend_ShowsTheRequestAsSentAtOnce_AndARefusalGivesTheButtonBack()
    {
        _panel.Player = Person("them");
        _panel.AddFriendClicked();
        // Taken before the answer arrives, because the refusal below changes the same three
        // values.
        var sent = (_panel.AddFriendDoneIcon!.ActiveSelf, _panel.AddFriendIcon!.ActiveSelf, _panel.AddFriendButton!.Interactable);

        // The bed holds the request until its callback is called; false is the refusal, which must
        // undo the sent look.
        _bed.Buddies.Sent[0].Callback(false);

        Assert.Equal((true, false, false), sent);
        Assert.Equal(("them", ViewId.Game), (_bed.Buddies.Sent[0].UserId, _bed.Buddies.Sent[0].ViewId));
        Assert.True(_panel.AddFriendIcon.ActiveSelf);
        Assert.False(_panel.AddFriendDoneIcon.ActiveSelf);
        Assert.True(_panel.AddFriendButton.Interactable);
        Assert.Equal(Color.White, _panel.AddFriendImage!.Color);
        Assert.Contains("GeneralClick", _bed.Sounds);
    }

    /// <summary>
    /// Being a robot, being the account's own player and having no profile each switch the button
    /// off.
    /// </summary>
    public static TheoryData<string, bool> Players() => new()
    {
        { "a person", true },
        { "a robot", false },
        { "the local player", false },
        { "a player without a profile", false },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void TheAddFriendButton_IsOnlyForAnotherPersonWithAProfile(string who, bool enabled)
    {
        // The robot is given an id, so its button is off for being a robot and not for lacking an
        // id. The local player has index 1 like the others, so only its profile id, equal to the
        // account's, tells it apart.
        _panel.Player = who switch
        {
            "a person" => Person("them"),
            "a robot" => new Player(1, new RobotProfile("Pellia", "a", "p") { PelorinId = "robot" }, isRobot: true),
            "the local player" => Person(_bed.Account.PelorinId),
            _ => new Player(1, isRobot: false),
        };

        Assert.Equal(enabled, _panel.AddFriendButton!.Interactable);
        Assert.Equal(enabled ? 1f : UIAvatarSocial.DisabledAlpha, _panel.AddFriendImage!.Color.A);
    }

    /// <summary>
    /// Either list leads to the same picture. The id is added before Player is set, since the icon
    /// is checked right after the setter has run.
    /// </summary>
    [Theory]
    [InlineData("buddy")]
    [InlineData("invited")]
    public void ABuddy_OrAPlayerWhoInvitedUs_ShowsTheDoneIcon(string state)
    {
        (state == "buddy" ? _bed.Buddies.Buddies : _bed.Buddies.Requests).Add("them");

        _panel.Player = Person("them");

        Assert.True(_panel.AddFriendDoneIcon!.ActiveSelf);
        Assert.False(_panel.AddFriendIcon!.ActiveSelf);
    }

    [Fact]
    public void InATournament_OnlyTheMuteShows_AndMutingSilencesTheBubble()
    {
        // Set before Player, so the game type is known when the setter chooses which containers to
        // show.
        _panel.GameInfo = new GameInformation { Type = GameType.Tournament };

        _panel.Player = Person("them");
        _panel.OnMuteClicked();

        Assert.True(_panel.TournamentMuteContainer!.ActiveSelf);
        Assert.False(_panel.InviteContainer!.ActiveSelf || _panel.ProfileContainer!.ActiveSelf || _panel.MuteContainer!.ActiveSelf);
        Assert.True(_bubble.IsMuted);
        Assert.True(_panel.UnmuteIcon!.ActiveSelf);
        Assert.False(_panel.MuteIcon!.ActiveSelf);
    }

    [Fact]
    public void ThePanel_ShowsForItsTime_AndTheSamePlayerAgainDoesNotShowItAgain()
    {
        var player = Person("them");
        _panel.Player = player;
        // One animation length brings the panel to full alpha; the show time and a second
        // animation length then take it away.
        _bed.Run(UIAvatarSocial.AnimationDuration);
        var shown = (_panel.Node.ActiveSelf, _panel.Group!.Alpha);
        _bed.Run(UIAvatarSocial.ShowDuration + UIAvatarSocial.AnimationDuration);
        var after = _panel.Node.ActiveSelf;

        // No frame runs after this assignment, so a panel that reacted to a repeated player would
        // be found active here.
        _panel.Player = player;

        Assert.Equal((true, 1f), shown);
        Assert.False(after);
        Assert.False(_panel.Node.ActiveSelf);
    }

    [Fact]
    public void ARobotsProfileButton_OpensItsPersonaPanel()
    {
        var robot = new RobotProfile("Dorvik", "a", "p");
        _panel.Player = new Player(3, robot, isRobot: true);

        _panel.OnViewProfile();

        Assert.Equal([robot], _bed.FiredOf<GoToRobotProfileSignal>().Select(s => s.Profile));
        Assert.DoesNotContain(_bed.Host.Messages, m => m.Text.Contains("Error while creating view", StringComparison.Ordinal));
    }

    [Fact]
    public void APersonsProfileButton_OpensTheSmallProfileScreenBeneathTheBiddingPanels()
    {
        var person = Person("them");
        person.regionId = 4;
        person.divisionId = "12";
        _panel.Player = person;

        // This opening is built only to read its view model. OnViewProfile then opens the screen
        // itself, and the template identifier in the host's messages ties the two together.
        var model = Vuzizo.Social.Profile.ProfileScreen.ViewModelOf(_panel.ProfileOpeningFor(person));
        _panel.OnViewProfile();

        Assert.Same(person, model.Player);
        Assert.True(model.IsSmall && model.BuddyInteractionEnabled);
        Assert.Equal((4, "12"), (model.leagues!.regionId, model.leagues.divisionId));
        Assert.Equal([typeof(VuzizoBiddingView), typeof(CoincheBiddingView)], model.PriorViews);
        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("TemplateIdentifier: " + model.TemplateIdentifier, StringComparison.Ordinal));
    }

    private static Player Person(string id) => new(1, new Profile { Name = "Noël", PelorinId = id }, isRobot: false);
}
