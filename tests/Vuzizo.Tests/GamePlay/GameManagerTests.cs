/*
 * Checks the parts of the game manager that work during play: passing the player's actions to the
 * current server, replacing a running game, counting wins with a partner and locking the chat
 * after a message. Server.Calls records what reached the server and Cooldown records each start
 * and end of a chat lock with its time. A game has to be started before actions can go anywhere,
 * and leaving it drops the server but keeps the game information.
 */
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Tests.GamePlay;

public class GameManagerTests
{
    private readonly GameManagerBed _bed = new();

    [Fact]
    public void PlayersActionsGoToTheCurrentServerUntilTheGameIsLeft()
    {
        var info = _bed.Start(GameType.Standard);
        var server = _bed.Server;

        _bed.Manager.OnGameStarted();
        _bed.Manager.RequestAbortMatching();
        _bed.Manager.SendBidOffer(new BidOffer(null, false, TrumpType.Hearts, 90));
        _bed.Manager.MakePlay(new Card(CardSuitType.Spades, CardRankType.Ace));
        _bed.Manager.ShowMeld(new Meld(MeldType.Suit3));
        _bed.Manager.OnApplicationPauseChanged(true);
        _bed.Manager.LeaveGame();
        // Leaving twice must reach the server once. The play and the chat message after it find no
        // server and are dropped without an error.
        _bed.Manager.LeaveGame();
        _bed.Manager.MakePlay(new Card(CardSuitType.Spades, CardRankType.King));
        _bed.Manager.SendChatMessage("hello");

        // OnGameStarted and RequestAbortMatching do not appear in this list; their effect is on
        // the flags of the game information.
        Assert.Equal(["load Standard", "offer 90", "play Ace of Spades", "meld Suit3", "pause True", "leave"], server.Calls);
        Assert.True(info.HasStarted);
        Assert.True(info.AbortRequested);
        Assert.Null(_bed.Manager.CurrentServer);
        Assert.Same(info, _bed.Manager.GetGameInformation());
        // The chat message was sent after leaving, so it must not start a lock either.
        Assert.Empty(_bed.Cooldown);
    }

    [Fact]
    public void StartingAGameLeavesTheOneInProgress()
    {
        _bed.Start(GameType.Standard);
        // Kept because the bed's Server is a different one after the next start.
        var first = _bed.Server;

        _bed.Start(GameType.Tournament);

        Assert.Equal(["load Standard", "leave"], first.Calls);
        Assert.Equal(["load Tournament"], _bed.Server.Calls);
    }

    [Fact]
    public void TeamWinsAreCountedPerPartnerUntilAGameThatIsNoTeamMatch()
    {
        for (var game = 0; game < 3; game++)
        {
            _bed.Start(GameType.Standard, "m", teammate: "mate");
            _bed.Manager.UpdateWonGameStats("mate");
        }

        // The id "-1", an empty id and null mean no partner. They are not counted, and they leave
        // the three wins with "mate" in place; only starting a game without a partner clears
        // those.
        _bed.Manager.UpdateWonGameStats("-1");
        _bed.Manager.UpdateWonGameStats("");
        _bed.Manager.UpdateWonGameStats(null);

        Assert.Equal(3, _bed.Manager.GetNumberOfTeamWins("mate"));
        Assert.Equal(0, _bed.Manager.GetNumberOfTeamWins("-1"));
        Assert.Equal(0, _bed.Manager.GetNumberOfTeamWins("stranger"));

        _bed.Start(GameType.Standard, "m", teammate: "-1");

        Assert.Equal(0, _bed.Manager.GetNumberOfTeamWins("mate"));
    }

    // Each step: seconds to wait first, then whether a message is sent; the expected lock lengths follow.
    [Theory]
    [InlineData(false, new[] { 0.0, 3.5 }, new[] { 3.0, 6.0 })]
    [InlineData(false, new[] { 0.0, 3.5, 13.0 }, new[] { 3.0, 6.0, 3.0 })]
    [InlineData(false, new[] { 0.0, 3.5, 6.5 }, new[] { 3.0, 6.0, 9.0 })]
    [InlineData(false, new[] { 0.0, 7.5 }, new[] { 3.0, 3.0 })]
    [InlineData(true, new[] { 0.0, 3.5, 3.5 }, new[] { 3.0, 3.0, 3.0 })]
    public void ChatCooldownGrowsWithinTheWindowAndFallsBackAfterAQuietOne(bool spamProtectionOff, double[] waits, double[] locks)
    {
        if (spamProtectionOff)
        {
            _bed.Flags.Flags.Add(GameManager.DisableChatSpamProtectionFlag);
        }

        _bed.Start(GameType.Standard);
        // In the third row messages go out at 0, 3.5 and 10 seconds. The locks end at 3 and 9.5,
        // so each new message comes half a second after a lock and the next lock is 3 seconds
        // longer. In the fourth row 4.5 seconds have passed since the lock ended, and it falls
        // back to 3.
        foreach (var wait in waits)
        {
            _bed.Seconds(wait);
            _bed.Manager.SendChatMessage("/smiley smile");
        }

        // Lets the last lock run out, so that each start has an end to be paired with.
        _bed.Seconds(40);

        var starts = _bed.Cooldown.Where(c => c.InCooldown).Select(c => c.Time).ToList();
        var ends = _bed.Cooldown.Where(c => !c.InCooldown).Select(c => c.Time).ToList();
        Assert.Equal(locks.Length, starts.Count);
        Assert.Equal(locks, starts.Zip(ends, (s, e) => Math.Round(e - s, 1)));
        // The extra call is the load; the rest shows that each message reached the server.
        Assert.Equal(waits.Length + 1, _bed.Server.Calls.Count);
    }
}
