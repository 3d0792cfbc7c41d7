/*
 * Describes the special-event tile through TableModel's overrides. Both times are read from the
 * held event on each access, so a replaced Response takes effect without rebuilding the tile.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;

namespace Vuzizo.App.Tables;

/// <summary>The special-event tile: always valid, timed by its special event's record (0 without one).</summary>
public class SpecialEventTableModel : TableModel
{
    public SpecialEventTableModel(SpecialEventModel? specialEventModel, TableSelection? tableSelection = null, int siblingIndex = 0)
        : base(tableSelection, siblingIndex)
    {
        SpecialEventModel = specialEventModel;
    }

    public SpecialEventModel? SpecialEventModel { get; set; }

    public override bool IsValid => true;

    public override GameType GameType => GameType.SpecialEvent;

    /// <summary>
    /// Gives 0 both when no event is held and when its Response is null.
    /// </summary>
    public override long StartTimestamp => SpecialEventModel?.Response?.startTs ?? 0;

    public override long EndTimestamp => SpecialEventModel?.Response?.endTs ?? 0;

    public override TableId TableId => TableId.SpecialEvent;
}
