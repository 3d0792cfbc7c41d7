using Engine.Logging;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Xp;

/// <summary>
/// The player's experience status and the levels that inventory items need. Every change of the status fires one
/// <see cref="XpChanged"/> with the values before and after; a repeated status fires nothing. The first update
/// (at start or after <see cref="Reset"/>) reports the whole total as added, never as a level-up.
/// </summary>
public sealed class XpManager : IXpManager
{
    private readonly SignalBus _signalBus;
    private XpStatus? _status;
    private Feature[] _lockedInventoryItems = [];

    public XpManager(SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        _signalBus = signalBus;
    }

    /// <summary>The synchronisation's handler: the answer's XP data, without a level-up reward.</summary>
    public void OnSynchronizationDone(AllUserData? response) => UpdateData(response?.me?.xp, 0);

    public void UpdateData(XpData? data, long chipsReward)
    {
        if (data is null)
        {
            EngineConsole.LogWarning("## UpdateData ## No data available.");
            return;
        }

        _lockedInventoryItems = data.requirements?.lockedInventoryItems?.ToArray() ?? [];
        var next = data.status;
        if (next is null)
        {
            // No status to compare or report: the locked items above are all this answer carries.
            return;
        }

        var previous = _status;
        if (previous is not null && SameStatus(previous, next))
        {
            return;
        }

        var changed = new XpChanged
        {
            PreviousLevel = previous?.level ?? 1,
            PreviousXp = previous?.progression?.current ?? 0,
            PreviousXpForLevelUp = previous?.progression?.complete ?? 0,
            NewLevel = next.level,
            NewXp = next.progression?.current ?? 0,
            NewXpForLevelUp = next.progression?.complete ?? 0,
            AddedXp = next.total - (previous?.total ?? 0),
            LeveledUp = previous is not null && previous.level < next.level,
            LevelUpReward = chipsReward,
        };
        _status = next;
        _signalBus.Fire(changed);
    }

    public int GetCurrentLevel() => _status is null ? 1 : (int)_status.level;

    public long GetCurrentXp() => _status?.progression?.current ?? 0;

    public long GetTotalLevelXp() => _status?.progression?.complete ?? 0;

    public long GetInventoryItemXpLevel(string itemName) =>
        Array.Find(_lockedInventoryItems, feature => feature is not null && feature.item == itemName)?.level ?? 0;

    public void Reset() => _status = null;

    /// <summary>A status without progression counts as progression 0 of 0.</summary>
    private static bool SameStatus(XpStatus a, XpStatus b) =>
        a.level == b.level && a.total == b.total &&
        (a.progression?.current ?? 0) == (b.progression?.current ?? 0) &&
        (a.progression?.complete ?? 0) == (b.progression?.complete ?? 0);
}
