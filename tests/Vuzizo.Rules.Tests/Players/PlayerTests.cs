/*
 * Checks a player's team, displayed name, events, starting state and handling of injected
 * profiles. Teams come from the seat number alone, so no test needs a table of four. The two small
 * profile classes at the end supply a bare name and a profile with a dependency.
 */
using Engine.Injection;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Tests.Players;

public class PlayerTests
{
    /// <summary>
    /// Seats of equal parity are partners: 0 with 2 and 1 with 3. Both directions are asserted
    /// because the relation must be symmetric, and the robot flag must not affect it.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, false)]
    public void IsTeammate_HoldsForTheOtherPlayerOfTheSameParity(int a, int b, bool teammates)
    {
        var first = new Player(a, false);
        var second = new Player(b, true);
        Assert.Equal(teammates, first.IsTeammate(second));
        Assert.Equal(teammates, second.IsTeammate(first));
    }

    [Fact]
    public void IsTeammate_IsFalseForItselfAndForNoPlayer()
    {
        var player = new Player(0, false);
        Assert.False(player.IsTeammate(player));
        Assert.False(player.IsTeammate(null));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Team_IsTheIndexModuloTwo(int index, int team) => Assert.Equal(team, new Player(index, false).Team);

    [Fact]
    public void Username_FallsBackToTheGuestName_WhenTheProfileHasNoName()
    {
        // Set before the players are built, so the test holds whether the name is looked up on
        // construction or on reading. The call is static, so the setting belongs to no single
        // player.
        GuestName.Use(() => "Invité");

        Assert.Equal("Invité", new Player(1, new NamedProfile { Name = "" }, false).Username);
        Assert.Equal("Invité", new Player(1, false).Username);
        Assert.Equal("Lou", new Player(1, new NamedProfile { Name = "Lou" }, false).Username);
    }

    [Fact]
    public void Events_CarryThePlayerAsSender_AndTheTurnTimer()
    {
        var player = new Player(2, true);
        var seen = new List<string>();
        player.StartTurnEvent += (sender, args) => seen.Add($"start {args.Timer} {((Player)sender!).Index}");
        player.EndTurnEvent += (sender, _) => seen.Add($"end {((Player)sender!).Index}");
        player.ProfileUpdatedEvent += (_, _) => seen.Add("profile");
        player.OnBuddyInvitationStatusChangedSignal.AddListener(() => seen.Add("buddy"));

        // The single list fixes both order and count: each call must notify its listeners once and
        // before it returns. Assigning Profile is itself what raises the profile event.
        player.OnStartTurn(15);
        player.OnEndTurn();
        player.Profile = new NamedProfile { Name = "Lou" };
        player.UpdateBuddyInvitationStatus();

        Assert.Equal(["start 15 2", "end 2", "profile", "buddy"], seen);
    }

    [Fact]
    public void ANewPlayer_HasAnEmptyHand_NoPoints_AndAnUnknownDivision()
    {
        var player = new Player(3, true);
        Assert.Empty(player.Hand.Cards);
        Assert.Equal(0, player.Score);
        Assert.Equal("-1", player.divisionId);
        Assert.True(player.IsRobot);
        // A negative seat is refused in the constructor, since team and partner are worked out
        // from the index.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Player(-1, false));
    }

    [Fact]
    public void AnInjectedPlayer_InjectsTheProfilesItIsGiven()
    {
        var container = new DiContainer();
        container.Bind<string>().FromInstance("avatar source");
        var before = new LoadingProfile();
        var player = new Player(0, before, false);
        // Injection has to come before the new profile is assigned, because the player can pass on
        // dependencies only once it has been injected itself.
        container.Inject(player);

        var after = new LoadingProfile();
        player.Profile = after;

        // The profile given to the constructor stays without its source: injecting the player does
        // not reach back to a profile it already holds.
        Assert.Null(before.Source);
        Assert.Equal("avatar source", after.Source);
    }

    /// <summary>A profile that is only its name.</summary>
    private class NamedProfile : IPlayerProfile
    {
        public string Name { get; init; } = string.Empty;
    }

    /// <summary>A profile with a dependency, as the avatar-loading profile has.</summary>
    private sealed class LoadingProfile : NamedProfile
    {
        [Inject]
        public string? Source { get; private set; }
    }
}
