/*
 * Checks how player models are filled from a table's participant and from backend users. A result
 * model derives its slot, bot flag and user id from the participant, while Apply fills profile and
 * leagues from a user or copies another model. Missing backend data is replaced by defaults, so
 * callers get a leagues object and a name even then.
 */
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.App.Tables;

public class ResultPlayerModelTests
{
    /// <summary>
    /// Builds the least a model needs: the slot, the bot flag and a user with an id.
    /// </summary>
    private static Participant Seat(int slot, string? userId, bool replacedByBot = false) =>
        new() { slot = slot, replacedByBot = replacedByBot, user = new PLUser { userId = userId } };

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(1, 2, 3)]
    public void TheSlot_IsCountedFromTheLocalPlayer(int slot, int localSlot, int relative)
    {
        // Slots go round a table of four, starting at the local player: slot 3 seen from 2 is 1,
        // and slot 1 seen from 2 wraps to 3. Zero is the local player.
        var model = new ResultPlayerModel(Seat(slot, "u"), localSlot);

        Assert.Equal(relative, model.Slot);
        Assert.Equal(relative == 0, model.IsLocal);
    }

    /// <summary>
    /// Either sign is enough: a real user whose seat was taken over counts as a bot, and so does
    /// the user id "-1" without any replacement.
    /// </summary>
    [Theory]
    [InlineData("u-7", false, false)]
    [InlineData("u-7", true, true)]
    [InlineData("-1", false, true)]
    public void ASeatIsABot_WhenReplacedOrWithoutARealUser(string userId, bool replaced, bool bot) =>
        Assert.Equal(bot, new ResultPlayerModel(Seat(1, userId, replaced), 0).IsBot);

    [Fact]
    public void TheUserId_IsTheParticipants_AndCannotBeWritten()
    {
        // The initialiser compiles because the property has a setter, but the assigned value has
        // no effect; the id still comes from the participant.
        var model = new ResultPlayerModel(Seat(1, "u-7"), 0) { UserId = "other" };

        Assert.Equal("u-7", model.UserId);
    }

    [Fact]
    public void Apply_CopiesTheBaseFieldsTheFlagsAndTheParticipant()
    {
        var source = new ResultPlayerModel(Seat(3, "u-9"), 0) { IsTournament = true, IsWinnerTeam = true };
        // Fills the inherited fields on the existing model, so the copy below has to carry both
        // these and the result flags.
        source.Apply(new PLUser { userId = "u-9", profile = new PLUserProfile { name = "Zoé" }, leagues = new LeagueResponse { regionId = 4, divisionId = "gold" } });

        var copy = new ResultPlayerModel().Apply(source);

        // The participant is shared by reference, not cloned, so both models see a later change to
        // it.
        Assert.Same(source.Participant, copy.Participant);
        Assert.Equal(("Zoé", 4, "gold", "u-9", true, true), (copy.Profile!.Name, copy.Leagues.RegionId, copy.Leagues.DivisionId, copy.UserId, copy.IsTournament, copy.IsWinnerTeam));
    }

    [Fact]
    public void APlayerFromTheBackend_WithoutLeaguesOrName_GetsRegionZeroNoDivisionAndTheGuestName()
    {
        // The guest name of this test's own context: another test class may set the shared fallback meanwhile.
        Vuzizo.Rules.Players.GuestName.Use(() => "Guest");

        var model = new PlayerModel().Apply(new PLUser { userId = "u-1" });

        // The backend user has neither leagues nor experience, yet both can be read without a null
        // check and give region 0, no division and level 0.
        Assert.Equal((0, (string?)null, "u-1", 0L), (model.Leagues.RegionId, model.Leagues.DivisionId, model.UserId, model.XP.Level));
        Assert.Equal("Guest", model.Profile!.Name);
    }
}
