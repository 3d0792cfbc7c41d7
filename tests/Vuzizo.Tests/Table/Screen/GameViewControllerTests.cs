/*
 * Drives the table's controller and view through single moments of a game, by firing signals on
 * the bus, calling the controller, or clicking and pressing the back key, and then reads the view
 * after some frames. xUnit builds a new instance for each test case, so no table state passes from
 * one case to another. Load seats four named players and lets the slide-in finish, while
 * MarkFrames and Frames show which seats were given a new avatar frame. Clicks go to screen
 * positions, so a box or panel has to be open and settled before its buttons are clicked. Values
 * that a later step changes are copied first and asserted at the end.
 */
using Engine.Drawing;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Screen;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>The table's controller at single moments of a game: loading, team matches, tournaments, leaving, and the signals around play.</summary>
public sealed class GameViewControllerTests
{
    private readonly PlayingTable _table = new();

    private GameView View => _table.View;

    /// <summary>
    /// Seats 0 and 2 are the local player and the partner, seats 1 and 3 the opponents. The second
    /// load names a teammate and must keep the first pair; the third names none and must empty all
    /// four seats.
    /// </summary>
    [Fact]
    public void ASecondLoadOfATeamMatch_KeepsTheLocalAndPartnerSeatsAndFrames_WhileAnOrdinaryLoadClearsEverySeat()
    {
        var first = Load(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, TeammateUserId = "mate" });
        // Put on after the first load, so a seat that still shows the marked picture was left
        // alone by the second.
        MarkFrames();

        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, TeammateUserId = "mate" }));
        // Read straight after the signal, so the opponents' seats must be emptied while it is
        // handled, not some frames later.
        var kept = View.GetPlayers();
        _table.Host.Frames(3);
        var teamFrames = Frames();
        // Marked again, so that default frames found afterwards can only come from the ordinary
        // load and not from the team match before it.
        MarkFrames();
        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche }));
        _table.Host.Frames(3);

        Assert.Equal([first[0], null, first[2], null], kept);
        Assert.Equal(Marked, teamFrames[2]);
        Assert.Equal([true, true], new[] { teamFrames[1], teamFrames[3] }.Select(IsDefault));
        Assert.All(View.GetPlayers(), Assert.Null);
        Assert.All(Frames(), frame => Assert.True(IsDefault(frame), $"A seat cleared for an ordinary game wears {frame}."));
    }

    /// <summary>
    /// After four frames of 0.1 seconds the opponents must be 150 to 300 units outside their
    /// places, seat 1 to the left and seat 3 to the right. With a home X of -400, seat 1 has to be
    /// between -700 and -550. The partner must not have moved, and 1.5 seconds later everyone is
    /// home again.
    /// </summary>
    [Fact]
    public void ATeamMatch_SlidesOnlyTheOpponentsOutAndIn()
    {
        Load(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, TeammateUserId = "mate" });
        // ToArray keeps the resting places as they are before the second load starts the slide.
        var home = View.PlayerPositions.ToArray();

        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche, TeammateUserId = "mate" }));
        _table.Host.Frames(4, 0.1f);
        var moved = View.Players.Select(p => p.Transform.AnchoredPosition).ToArray();
        _table.Run(1.5f);

        Assert.InRange(moved[1].X, home[1].X - 300, home[1].X - 150);
        Assert.InRange(moved[3].X, home[3].X + 150, home[3].X + 300);
        Assert.Equal(home[2], moved[2]);
        Assert.Equal(home, View.Players.Select(p => p.Transform.AnchoredPosition));
    }

    [Theory]
    [InlineData(GameType.Training, false, typeof(GoToExitMenuSignal))]
    [InlineData(GameType.Standard, false, typeof(GoToExitMenuSignal))]
    [InlineData(GameType.Tournament, true, typeof(GoToTournamentExitMenuSignal))]
    public void TheLocalSeatsFrame_AndTheBackButton_FollowTheGamesType(GameType type, bool defaultFrame, Type exitSignal)
    {
        // The marked picture is neither the player's own frame nor a default one, so a seat whose
        // frame was never set fails in every row.
        MarkFrames();
        var game = new GameInformation { Type = type, Variant = GameVariantId.Coinche, LocalPlayer = _table.Account };
        _table.Manager.StartMultiplayer(game);
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Run(1.5f);

        // The key goes down in one frame and up after it, as a real press would reach the game.
        _table.Host.Lifecycle.ReportBackKeyDown();
        _table.Host.Frame();
        _table.Host.Lifecycle.ReportBackKeyUp();
        _table.Run(0.5f);

        // The player's own frame, or the default one in a tournament.
        var worn = Frames()[0];
        Assert.True(defaultFrame ? IsDefault(worn) : worn == Path.GetFileNameWithoutExtension(PlayingTable.OwnFrame), $"The local seat wears {worn}.");
        Assert.Equal("Zoé", View.LocalPlayer.NameLabel!.Text);
        // GetType is compared exactly, so a signal of a derived type would not count, and two
        // signals from one press would fail.
        Assert.Single(_table.Fired, s => s.GetType() == exitSignal);
        // The back button only asks to leave: the table must still be active and not on its way
        // out.
        Assert.True(View.Node.ActiveSelf && !View.IsHiding);
    }

    /// <summary>
    /// Follows the whole way out: the exit box opens, its confirm button is clicked, and within 1.5
    /// seconds the server is gone, the table is inactive, seats and deck are empty and the menu
    /// music plays.
    /// </summary>
    [Fact]
    public void TheExitBoxsConfirm_LeavesTheGame_FadesTheTableOut_AndCleansIt()
    {
        _table.PlayLocalSeatBySignals();
        _table.Manager.StartTraining();
        // Waits for a running trick, so that there is a game in progress to abandon.
        _table.RunUntil(() => _table.FiredOf<BeginTrickSignal>().Any(), 120);

        _table.Bus.Fire(new GoToExitMenuSignal());
        _table.Run(0.5f);
        var exit = _table.Views.ExitBox.View;
        // The box's state is taken before the click, which is expected to close it.
        var opened = (exit.Node.ActiveSelf, exit.HeaderText!.LocalizationKey, exit.ConfirmButtonText!.LocalizationKey, exit.CancelButtonText!.LocalizationKey);
        _table.Click(_table.ScreenCentre(exit.ConfirmButton!.Node));
        _table.Run(1.5f);

        Assert.Equal((true, "popup_abort.headline", "popup_abort.confirmButton", "popup_abort.cancelButton"), opened);
        Assert.Single(_table.FiredOf<MenuShowSignal>());
        Assert.Null(_table.Manager.CurrentServer);
        Assert.False(View.Node.ActiveSelf);
        Assert.All(View.GetPlayers(), Assert.Null);
        Assert.Empty(View.UIDeck.Cards);
        Assert.Contains("play MusicMenu", string.Join(";", _table.Output.Calls));
    }

    /// <summary>
    /// No game is loaded; the box alone is under test. Cancel must close it without a
    /// MenuShowSignal, the signal that the confirm button leads to.
    /// </summary>
    [Fact]
    public void TheExitBoxsCancel_ClosesTheBox_AndTheGameGoesOn()
    {
        _table.Bus.Fire(new GoToExitMenuSignal());
        _table.Run(0.5f);
        var exit = _table.Views.ExitBox.View;

        _table.Click(_table.ScreenCentre(exit.CancelButton!.Node));
        _table.Run(0.5f);

        Assert.False(exit.Node.ActiveSelf);
        Assert.Empty(_table.FiredOf<MenuShowSignal>());
    }

    [Fact]
    public void LeavingATournamentGame_BringsTheTournamentOverlayBackWithAFade()
    {
        Load(new GameInformation { Type = GameType.Tournament, Variant = GameVariantId.Vuzizo });

        _table.Bus.Fire(new MenuShowSignal());
        _table.Run(1.5f);

        // The list must hold a single true: the overlay was brought back once, and with a fade.
        Assert.Equal([true], _table.Tournament.ShownWithFade);
        Assert.Null(View.Settings);
    }

    /// <summary>
    /// The indicator must come up with the loss of the connection, stay up when the reconnect
    /// starts, and go on success as well as on failure. No frames run between the signals, so each
    /// change has to happen while its signal is handled.
    /// </summary>
    [Theory]
    [InlineData(typeof(ReconnectSuccessSignal))]
    [InlineData(typeof(ReconnectFailedSignal))]
    public void TheReconnectingIndicator_ShowsWhileTheConnectionIsLost_AndHidesWhenTheReconnectEndsEitherWay(Type end)
    {
        Load(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche });

        _table.Bus.Fire(new DisconnectedSignal());
        var disconnected = View.Reconnecting!.ActiveSelf;
        _table.Bus.Fire(new ReconnectStartSignal());
        var reconnecting = View.Reconnecting.ActiveSelf;
        // Attribute arguments must be constants, so a row can only carry the signal's type, and
        // the signal itself is built here.
        if (end == typeof(ReconnectSuccessSignal))
        {
            _table.Bus.Fire(new ReconnectSuccessSignal());
        }
        else
        {
            _table.Bus.Fire(new ReconnectFailedSignal("1006", "closed"));
        }

        Assert.True(disconnected && reconnecting);
        Assert.False(View.Reconnecting.ActiveSelf);
    }

    /// <summary>
    /// The controller is told which view the invitation came from. Only ViewId.Game leads to an
    /// alert; the other rows must open none, as the player is then looking at another screen.
    /// </summary>
    [Theory]
    [InlineData(ViewId.Game, true)]
    [InlineData(ViewId.Profile, false)]
    [InlineData(ViewId.Social, false)]
    public void ABlockedInvitation_IsToldOnlyWhenItCameFromTheTable_BelowAnOpenBiddingPanel(ViewId from, bool told)
    {
        _table.Views.GameViewController.OnInvitationBlocked(from);
        _table.Host.Frame();

        var alerts = _table.Opened.OfType<AlertMessagePopupViewModel>().ToList();
        Assert.Equal(told ? 1 : 0, alerts.Count);
        if (told)
        {
            var alert = alerts[0];
            Assert.Equal(
                ("popup.alertMessage.title.invitationBlocked", "popup.alertMessage.message.invitationBlocked", "popup.alertMessage.button.positive.invitationBlocked"),
                (alert.TitleKey, alert.MessageKey, alert.ConfirmKey));
            // Both bidding panels are named as prior views, whichever variant is played, so the
            // alert gives way to either.
            Assert.Equal([typeof(CoincheBiddingView), typeof(VuzizoBiddingView)], alert.PriorViews!);
        }
    }

    /// <summary>
    /// Three messages must show nothing: one without a sender, one without text, and one from a
    /// player who holds no seat. Only then does a seated player send a sentence, which must appear
    /// in that player's bubble.
    /// </summary>
    [Fact]
    public void Chat_ShowsInTheSendersBubble_OnlyWithASenderAndAText_AndFromASeatOfTheTable()
    {
        var players = Load(new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche });
        var bubbles = View.Players.Select(p => (UISpeechBubble)p.SpeechBubble!).ToList();

        _table.Views.GameViewController.ShowChatMessage(null, "/smiley smile");
        _table.Bus.Fire(new CommunicationReceived(players[1], ""));
        _table.Bus.Fire(new CommunicationReceived(new Player(7, isRobot: false), "/smiley smile"));
        _table.Run(0.5f);
        // Evaluated before the valid message is sent; the half second run before it gives a
        // wrongly accepted message time to show.
        var nothing = bubbles.All(b => !b.Node.ActiveSelf);
        _table.Bus.Fire(new CommunicationReceived(players[3], "/sentence 09"));
        _table.Run(0.5f);

        Assert.True(nothing);
        // The command "/sentence 09" becomes the key ending in sentence09, with the leading zero
        // kept.
        Assert.Equal("chat.sentenceCont.sentence09", bubbles[3].Shown!.Text!.Text);
        // Together with the earlier half second this makes 2.5 seconds after the message, by when
        // the bubble must have closed itself.
        _table.Run(2f);
        Assert.False(bubbles[3].Node.ActiveSelf);
    }

    /// <summary>
    /// Calls the handlers directly, without pointer input. The rules text must follow the variant,
    /// here the key for Contree, and the icon in the side panel must agree with the box both when
    /// it opens and when it closes.
    /// </summary>
    [Fact]
    public void TheRulesSwitch_ShowsTheVariantsRulesOnTheTable_AndTheBoxsExitHidesThemAgain()
    {
        Load(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Contree });
        var side = _table.Views.SideSettings.View;
        _table.Bus.Fire(new SettingsSideViewRequested());
        _table.Run(0.5f);

        side.OnRulesClicked();
        var shown = (View.UIRulesBox!.Node.ActiveSelf, View.UIRulesBox.RulesText!.LocalizationKey, side.RulesIconVisibility);
        View.UIRulesBox.OnRulesExited();

        Assert.Equal((true, "rulesBox.content.con", true), shown);
        Assert.False(View.UIRulesBox.Node.ActiveSelf);
        Assert.False(side.RulesIconVisibility);
        // The expected order starts with a false that comes before the rules are shown; the true
        // and the last false belong to the opening and the exit.
        Assert.Equal([false, true, false], _table.FiredOf<OnRulesToggled>().Select(t => t.IsVisible));
    }

    /// <summary>
    /// Unlike a direct call of the handlers, real clicks prove that the rules can be reached with
    /// the side panel open: a shade lying above them would catch the click.
    /// </summary>
    [Fact]
    public void TheRulesOpenedFromTheSidePanel_ShowAboveItsShade_AndTheirCloseButtonClosesThemAlone()
    {
        Load(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche });
        var side = _table.Views.SideSettings.View;
        _table.Bus.Fire(new SettingsSideViewRequested());
        _table.Run(0.5f);
        _table.Click(_table.ScreenCentre(side.RulesVisibleIcon.Parent!));
        _table.Run(0.5f);
        Assert.True(View.UIRulesBox!.Node.ActiveInHierarchy);

        var close = View.UIRulesBox.Node.GetComponentsInChildren<Engine.UI.Widgets.Button>().Single();
        var at = _table.ScreenCentre(close.Node);
        // The ray is cast before the click, because the click closes the box and would leave
        // nothing to hit. The hit node's name then tells in the failure message what covered the
        // button.
        var hit = _table.World.Input.Raycast(at);
        _table.Click(at);
        _table.Run(0.5f);

        Assert.True(IsUnder(hit, close.Node), $"The rules' close button is covered by {hit?.Name ?? "nothing"}.");
        Assert.False(View.UIRulesBox.Node.ActiveSelf);
        Assert.False(side.RulesIconVisibility);
    }

    /// <summary>
    /// Walks from the hit node up through its parents, since a ray may strike a child such as a
    /// label or an icon. The node itself counts as under itself, and a ray that hit nothing gives
    /// false.
    /// </summary>
    private static bool IsUnder(Engine.UI.Scene.Node? hit, Engine.UI.Scene.Node node)
    {
        for (var n = hit; n is not null; n = n.Parent)
        {
            if (n == node)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void TheSettingsButton_OpensAndClosesTheSidePanel_WhoseSwitchesStoreThePlayersChoice()
    {
        Load(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche });
        // Switched off before the panel opens, so the panel has to take the stored choice: music
        // must come up off while sound stays on.
        _table.Switches.HasMusicEnabled = false;
        var side = _table.Views.SideSettings.View;
        var button = _table.ScreenCentre(View.SettingsButton!.Node);

        // Nothing of a switch's on look (its green track, its knob on the right) is drawn while it is off.
        bool OnLookShows(Engine.UI.Widgets.Toggle look) => look.Graphic!.Node.GetComponentsInChildren<Engine.UI.Widgets.Image>().Any(i => i.Enabled && i.Node.ActiveInHierarchy);

        _table.Click(button);
        _table.Run(0.5f);
        var open = (side.Node.ActiveSelf, side.MusicToggle!.IsOn, side.SfxToggle!.IsOn);
        // Both looks are copied before the clicks and must agree with the toggles' values just
        // read: off for music, on for sound.
        var looks = (OnLookShows(side.MusicToggleLook!), OnLookShows(side.SfxToggleLook!));
        _table.Click(_table.ScreenCentre(side.MusicToggleLook!.Node));
        _table.Click(_table.ScreenCentre(side.SfxToggleLook!.Node));
        _table.Run(0.1f);
        var switched = (OnLookShows(side.MusicToggleLook), OnLookShows(side.SfxToggleLook));
        // The same screen point is clicked again, so this also fails if the open panel covers the
        // button.
        _table.Click(button);
        _table.Run(1f);

        Assert.Equal((true, false, true), open);
        Assert.Equal((false, true), looks);
        Assert.Equal((true, false), switched);
        // One change for each click, in click order, with the value after the switch.
        Assert.Equal(["music True", "sound False"], _table.Switches.Changes);
        Assert.False(side.Node.ActiveSelf);
    }

    /// <summary>
    /// The sizes cover three shapes of window: 16:9 twice, the wide 2340x1080 at 19.5:9, and the
    /// narrow 1024x768 at 4:3, where a side panel has the least width to spare.
    /// </summary>
    public static TheoryData<int, int> Windows() => new()
    {
        { 1280, 720 },
        { 1920, 1080 },
        { 2340, 1080 },
        { 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheOpenSidePanel_StaysInsideTheWindow_AndClearOfTheButtonThatClosesIt(int width, int height)
    {
        // The size is set before the game loads, so the seats and the panel are laid out for this
        // window.
        _table.World.SetScreenSize(new System.Numerics.Vector2(width, height));
        Load(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche });

        _table.Click(_table.ScreenCentre(View.SettingsButton!.Node));
        _table.Run(1f);

        var side = _table.Views.SideSettings.View;
        var panel = Tests.Support.ScreenRects.Of(_table.World, side.Box!);
        var button = Tests.Support.ScreenRects.Of(_table.World, View.SettingsButton.Transform);
        var overlap = panel.Intersect(button);
        Assert.True(side.Node.ActiveSelf, "The side settings did not open.");
        Assert.True(Tests.Support.ScreenRects.Inside(new Engine.Geometry.Rect(0, 0, width, height), panel), $"The panel at {panel} leaves the {width}x{height} window.");
        // An overlap of less than one square unit passes, so rounding at touching edges does not
        // fail the test.
        Assert.True(overlap.Width * overlap.Height < 1, $"The panel at {panel} covers the settings button at {button} in the {width}x{height} window.");
    }

    /// <summary>
    /// The second game is loaded over the first on the same table, so the tournament's background
    /// and the Coinche symbol must also be taken away again. Contree shows neither of the two
    /// symbols.
    /// </summary>
    [Fact]
    public void ALoadedGame_ShowsItsVariantsSymbolAndItsTypesBackground_AndClearsTheLastTrick()
    {
        Load(new GameInformation { Type = GameType.Tournament, Variant = GameVariantId.Coinche });

        Assert.True(View.CoincheSymbol!.ActiveSelf);
        Assert.False(View.VuzizoSymbol!.ActiveSelf);
        Assert.Equal((false, true, false), (View.DefaultBackground!.ActiveSelf, View.TournamentBackground!.ActiveSelf, View.SpecialEventBackground!.ActiveSelf));
        Assert.True(View.UILastTrick.LastTrickText!.ActiveSelf);

        Load(new GameInformation { Type = GameType.SpecialEvent, Variant = GameVariantId.Contree });
        Assert.False(View.CoincheSymbol.ActiveSelf || View.VuzizoSymbol.ActiveSelf);
        Assert.Equal((false, false, true), (View.DefaultBackground.ActiveSelf, View.TournamentBackground.ActiveSelf, View.SpecialEventBackground.ActiveSelf));
    }

    [Fact]
    public void APlayersName_ShowsAsWrittenWithoutMarkup_AndStaysInsideItsPill()
    {
        // One name joins the hard cases: markup tags, a control character, an emoji and sixty wide
        // letters.
        var name = "<color=#ff0000><size=90>Éva</size></color>\u0007\U0001F600 " + new string('W', 60);
        var players = Enumerable.Range(0, 4).Select(i => new Player(i, new Profile { Name = i == 1 ? name : "P" + i }, isRobot: false)).ToArray();
        var game = new GameInformation { Type = GameType.Standard, Variant = GameVariantId.Coinche };
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Bus.Fire(new StartGameSignal([.. players], new GameModeSettings { Variant = GameVariantId.Coinche, TargetScore = 2000 }, game));
        _table.Run(1.5f);

        var label = View.Players[1].NameLabel!;
        Assert.False(label.RichText);
        // The label must keep the name character for character, tags included, instead of reading
        // the tags as formatting.
        Assert.Equal(name, label.PlainText);
        // The mask on the parent is what cuts off the overlong name at the edge of the pill.
        Assert.NotNull(label.Node.Parent!.GetComponent<Engine.UI.Widgets.Mask>());
        Assert.Contains(0x1F600, Engine.Device.FontCodepoints.Missing(label.PlainText));
    }

    // A picture no frame loads, to see which seats were given a frame since.
    private const string Marked = "marked";

    /// <summary>
    /// Overwrites the frame picture of all four seats with one sprite that is recognised by its
    /// name alone.
    /// </summary>
    private void MarkFrames()
    {
        foreach (var seat in View.Players)
        {
            seat.Portrait!.AvatarElement!.AvatarFrame!.Sprite = new Sprite(Marked, new SpriteTexture(Marked, 8, 8));
        }
    }

    /// <summary>
    /// The pictures' names in seat order. A seat without a sprite gives "none", which matches
    /// neither the mark nor a default frame.
    /// </summary>
    private List<string> Frames() => View.Players.Select(seat => seat.Portrait!.AvatarElement!.AvatarFrame!.Sprite?.Name ?? "none").ToList();

    /// <summary>
    /// Sprites carry the bare file name, so folder and extension are cut from the known paths
    /// first: "frames/a.png" is compared as "a".
    /// </summary>
    private static bool IsDefault(string frame) => PlayingTable.DefaultFrames.Any(d => frame == Path.GetFileNameWithoutExtension(d));

    /// <summary>
    /// Fires the two signals that open a game, in the order a game sends them, without going
    /// through the manager, so no server plays on by itself. The 1.5 seconds let the seats slide
    /// in; a test that measures positions or clicks depends on that. The players returned are the
    /// seated ones, in seat order, for use as senders or for comparison.
    /// </summary>
    private Player[] Load(GameInformation game)
    {
        var players = Enumerable.Range(0, 4).Select(i => new Player(i, new Profile { Name = "P" + i, PelorinId = "u" + i }, isRobot: false)).ToArray();
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Bus.Fire(new StartGameSignal([.. players], new GameModeSettings { Variant = game.Variant, TargetScore = 1000 }, game));
        _table.Run(1.5f);
        return players;
    }
}
