/*
 * Checks how XpManager turns status data into XpChanged signals and into the values its getters
 * return. The constructor declares the signal, then subscribes a list to it and only then makes
 * the manager, so each change is recorded in order. Tests feed data in through UpdateData, or
 * through OnSynchronizationDone as a full synchronisation would, and compare the recorded signals
 * as tuples made by Values.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Xp;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.App.Xp;

public class XpManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new();
    private readonly List<XpChanged> _changes = [];
    private readonly XpManager _xp;

    public XpManagerTests()
    {
        _bus.DeclareSignal<XpChanged>();
        _bus.Subscribe<XpChanged>(_changes.Add);
        _xp = new XpManager(_bus);
    }

    [Fact]
    public void TheFirstSynchronisation_ReportsTheWholeTotal_WithoutALevelUp()
    {
        _xp.OnSynchronizationDone(Sync(Data(4, 1200, 150, 400)));

        var change = Assert.Single(_changes);
        // Before the first status the previous state reads as level 1 without XP. The step to 4 is
        // still no level-up, and the whole total of 1200 counts as added.
        Assert.Equal((1L, 0L, 0L, 4L, 150L, 400L, 1200L, false, 0L), Values(change));
        Assert.Equal((4, 150L, 400L), (_xp.GetCurrentLevel(), _xp.GetCurrentXp(), _xp.GetTotalLevelXp()));
    }

    [Fact]
    public void ARepeatedStatus_StaysSilent_ButReplacesTheLockedItems()
    {
        _xp.UpdateData(Data(4, 1200, 150, 400, ("booster_a", 6)), 0);
        // Dropping the first signal leaves the list empty, so any signal from the repeated status
        // would show. The locked items are replaced and not merged: booster_a falls back to 0.
        _changes.Clear();

        _xp.UpdateData(Data(4, 1200, 150, 400, ("booster_b", 9)), 0);

        Assert.Empty(_changes);
        Assert.Equal((0L, 9L), (_xp.GetInventoryItemXpLevel("booster_a"), _xp.GetInventoryItemXpLevel("booster_b")));
    }

    [Fact]
    public void AGameResultThatLevelsUp_ReportsTheDifferenceOfTotals_AndTheReward()
    {
        _xp.UpdateData(Data(4, 1200, 350, 400), 0);

        _xp.UpdateData(Data(5, 1300, 50, 500), 2000);

        // The added XP is 1300 - 1200 = 100, from the totals; the XP within the level falls from
        // 350 to 50 and could not give it.
        Assert.Equal((4L, 350L, 400L, 5L, 50L, 500L, 100L, true, 2000L), Values(_changes[^1]));
    }

    [Fact]
    public void AfterReset_AHigherLevelIsNoLevelUp()
    {
        _xp.UpdateData(Data(4, 1200, 350, 400), 0);
        _xp.Reset();
        Assert.Equal(1, _xp.GetCurrentLevel());

        _xp.UpdateData(Data(7, 5000, 10, 900), 0);

        // Reset makes the next status a first one again: previous level 1, no level-up and the
        // full 5000 as added.
        Assert.Equal((1L, false, 5000L), (_changes[^1].PreviousLevel, _changes[^1].LeveledUp, _changes[^1].AddedXp));
    }

    [Fact]
    public void NoData_OnlyWarns()
    {
        // User data without its inner part and a null status both end in the same warning, hence
        // two messages.
        _xp.OnSynchronizationDone(new AllUserData());
        _xp.UpdateData(null, 0);

        Assert.Empty(_changes);
        Assert.Equal(2, _host.Messages.Count(m => m.Type == LogType.Warning && m.Text == "## UpdateData ## No data available."));
    }

    [Fact]
    public void WithoutStatus_TheValuesAreTheirDefaults()
    {
        Assert.Equal((1, 0L, 0L, 0L), (_xp.GetCurrentLevel(), _xp.GetCurrentXp(), _xp.GetTotalLevelXp(), _xp.GetInventoryItemXpLevel("x")));
    }

    [Fact]
    public void AStatusWithoutProgression_ReadsAsNoProgress()
    {
        _xp.UpdateData(new XpData { status = new XpStatus { level = 2, total = 50 } }, 0);
        // The same status again must stay silent even though it has no progression to compare;
        // Single below checks that.
        _xp.UpdateData(new XpData { status = new XpStatus { level = 2, total = 50 } }, 0);

        Assert.Equal((2L, 0L, 0L), (Assert.Single(_changes).NewLevel, _changes[0].NewXp, _changes[0].NewXpForLevelUp));
    }

    private static AllUserData Sync(XpData data) => new() { me = new PelorinUserData { xp = data } };

    private static XpData Data(long level, long total, long current, long complete, params (string Item, int Level)[] locked) => new()
    {
        status = new XpStatus { level = level, total = total, progression = new XpProgression { current = current, complete = complete } },
        requirements = new XpRequirements { lockedInventoryItems = [.. locked.Select(l => new Feature { item = l.Item, level = l.Level })] },
    };

    /// <summary>
    /// The order is the previous level, XP and XP needed, the same three for the new state, then
    /// the added XP, the level-up flag and the reward.
    /// </summary>
    private static (long, long, long, long, long, long, long, bool, long) Values(XpChanged c) =>
        (c.PreviousLevel, c.PreviousXp, c.PreviousXpForLevelUp, c.NewLevel, c.NewXp, c.NewXpForLevelUp, c.AddedXp, c.LeveledUp, c.LevelUpReward);
}
