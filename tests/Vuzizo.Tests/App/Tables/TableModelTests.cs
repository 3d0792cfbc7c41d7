/*
 * Checks how table models turn backend responses into ids, stakes, locks, times and game types,
 * and what they answer when the response is missing. The plain model is built from a table
 * selection, the tournament and special event models from their own responses. The cases without
 * data matter as much as the filled ones, because callers read these properties without asking
 * first whether a response exists.
 */
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.App.Tables;

public class TableModelTests
{
    [Theory]
    [InlineData("3", 3, true, TableId.Expert)]
    [InlineData("1000", 1000, true, TableId.SpecialEvent)]
    [InlineData("7", 7, false, TableId.Basis)]
    [InlineData("-1", -1, false, TableId.Basis)]
    [InlineData("expert", -1, false, TableId.Basis)]
    [InlineData(null, -1, false, TableId.Basis)]
    public void TheId_NamesAMenuTableOnlyWhenItIsADefinedNumber(string? id, int idInt, bool valid, TableId tableId)
    {
        // The id must be a number and a defined table. "7" parses, so IdInt is 7, but it names no
        // table and falls back to Basis; the name "expert" is not accepted and gives -1.
        var model = new TableModel(new TableSelection { id = id });

        Assert.Equal((id ?? "", idInt, valid, tableId), (model.Id, model.IdInt, model.IsValid, model.TableId));
    }

    [Fact]
    public void ATableWithoutSelectionOrLockInformation_IsLocked_AtLevelMinusOne_WithoutStakeOrPacks()
    {
        // Covers both ways of lacking lock information: no selection at all, and a selection with
        // an id but no fee, winnings or lock. Both must answer alike.
        foreach (var model in new[] { new TableModel(), new TableModel(new TableSelection { id = "2" }) })
        {
            // Missing information counts as locked, so a table does not open merely because the
            // backend left its lock out.
            Assert.True(model.IsLocked);
            Assert.Equal(-1, model.Level);
            Assert.Equal((0L, 0L), (model.Fee, model.Win));
            Assert.False(model.HasPacks);
            Assert.Equal(GameType.Standard, model.GameType);
            Assert.Equal((0L, 0L), (model.StartTimestamp, model.EndTimestamp));
        }
    }

    [Fact]
    public void ASelection_GivesItsStakeLockAndPacks()
    {
        // Each value differs from the answer a model without data gives, so none of the checks can
        // pass by a default.
        var model = new TableModel(new TableSelection
        {
            id = "2",
            entryFee = new TableSelectionEntryFee { chips = 500 },
            winnings = new TableSelectionWinnings { chips = 900 },
            xpLockInfo = new TableSelectionLockState { locked = false, unlockLevel = 4 },
            possibleCollectionPacks = ["pack_a"],
        }, siblingIndex: 3);

        Assert.Equal((500L, 900L, false, 4, true, 3), (model.Fee, model.Win, model.IsLocked, model.Level, model.HasPacks, model.SiblingIndex));
    }

    [Fact]
    public void TheTrainingTable_IsFreeUnlockedAndShared()
    {
        var model = GameConstant.TrainingTableModel;

        // Reading the constant twice gives one instance, so a change made to it anywhere would
        // show everywhere.
        Assert.Same(model, GameConstant.TrainingTableModel);
        Assert.Equal(("0", true, TableId.Training, GameType.Training), (model.Id, model.IsValid, model.TableId, model.GameType));
        // Unlike a table without lock information, this one is unlocked and at level 0 rather than
        // -1.
        Assert.Equal((0L, 0L, false, 0), (model.Fee, model.Win, model.IsLocked, model.Level));
    }

    [Fact]
    public void ATournamentTableWithoutATournament_AnswersZeroNoneAndFalse()
    {
        // Both the tournament and its configuration are null, so each property must answer from a
        // default instead of throwing.
        var model = new TournamentTableModel(null, null);

        Assert.Equal((0, 0L, 0L, 0L, 0L), (model.MatchAmount, model.PostStartStatusDuration, model.PreEndStatusDuration, model.StartTimestamp, model.EndTimestamp));
        Assert.Null(model.GetEntry(GameVariantId.Coinche));
        Assert.False(model.HasGameModeSupport(GameVariantId.Vuzizo));
        Assert.Equal((TableId.Tournament, GameType.Tournament), (model.TableId, model.GameType));
    }

    [Fact]
    public void ATournamentTable_ReadsTheTournamentAndItsConfiguration()
    {
        var coinche = new SyncTournamentsEntryResponse { variant = "coi", highestScore = 120 };
        // Its variant is none the game knows, and it stands before the Coinche entry, so picking
        // simply the first entry would give the wrong result for Coinche.
        var other = new SyncTournamentsEntryResponse { variant = "xyz" };
        var model = new TournamentTableModel(
            new SyncTournamentsResponse
            {
                matchesPerTournament = 5,
                startTs = 100,
                endTs = 200,
                tournamentEntries = [other, coinche, new SyncTournamentsEntryResponse { variant = "coi" }],
                variants = ["coi"],
            },
            new ClientConfigTournament { justStartedDuration = 60, endingSoonDuration = 30 });

        Assert.Equal((5, 60L, 30L, 100L, 200L), (model.MatchAmount, model.PostStartStatusDuration, model.PreEndStatusDuration, model.StartTimestamp, model.EndTimestamp));
        // Two entries carry "coi", and the first one in the list is returned.
        Assert.Same(coinche, model.GetEntry(GameVariantId.Coinche));
        // The unknown "xyz" is read as the Vuzizo variant, so a lookup for Vuzizo finds this
        // entry.
        Assert.Same(other, model.GetEntry(GameVariantId.Vuzizo));
        Assert.True(model.HasGameModeSupport(GameVariantId.Coinche));
        // Support depends on the list of variants, not on the entries: an entry is found for
        // Vuzizo above, yet it is not supported here.
        Assert.False(model.HasGameModeSupport(GameVariantId.Vuzizo));
        // An entry without a ranking from the backend reads -1, which keeps it apart from a real
        // place.
        Assert.Equal(-1, new SyncTournamentsEntryResponse().ranking);
    }

    [Fact]
    public void ASpecialEventTable_IsValidEvenWithoutItsEvent_AndTakesTheEventsTimes()
    {
        // Without its event the table stays valid and its times are zero, so validity does not
        // show that an event is present.
        var without = new SpecialEventTableModel(null);
        var with = new SpecialEventTableModel(new SpecialEventModel(new SyncSpecialEventResponse { startTs = 10, endTs = 20, eventName = "Spring" }));

        Assert.True(without.IsValid);
        Assert.Equal((0L, 0L), (without.StartTimestamp, without.EndTimestamp));
        Assert.Equal((10L, 20L), (with.StartTimestamp, with.EndTimestamp));
        Assert.Equal((TableId.SpecialEvent, GameType.SpecialEvent), (with.TableId, with.GameType));
    }
}
