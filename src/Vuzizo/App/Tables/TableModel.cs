using System.Globalization;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Tables;

/// <summary>A table tile of the main menu: the server's table selection and the tile's place in the carousel.</summary>
public class TableModel : ICarouselTable
{
    public TableModel(TableSelection? tableSelection = null, int siblingIndex = 0)
    {
        TableSelection = tableSelection;
        SiblingIndex = siblingIndex;
    }

    public TableSelection? TableSelection { get; set; }

    /// <summary>The table's place in the carousel order.</summary>
    public int SiblingIndex { get; set; }

    /// <summary>The id names a menu table (not <c>Basis</c>).</summary>
    public virtual bool IsValid => IdInt != (int)TableId.Basis && Enum.IsDefined(typeof(TableId), IdInt);

    public virtual GameType GameType => GameType.Standard;

    public virtual long EndTimestamp => 0;

    public virtual long StartTimestamp => 0;

    /// <summary>The table named by the id when valid, else <c>Basis</c>.</summary>
    public virtual TableId TableId => IsValid ? (TableId)IdInt : TableId.Basis;

    Enum ICarouselTable.TableId => TableId;

    /// <summary>Chip and training tables share the table tile; tournaments and special events have tiles of their own.</summary>
    TableTileKind ICarouselTable.TileKind => GameType switch
    {
        GameType.Tournament => TableTileKind.Tournament,
        GameType.SpecialEvent => TableTileKind.SpecialEvent,
        _ => TableTileKind.Table,
    };

    /// <summary>The selection's id; empty without one.</summary>
    public string Id => TableSelection?.id ?? string.Empty;

    /// <summary>The id as a number, −1 when it is not one.</summary>
    public int IdInt => int.TryParse(Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;

    public long Fee => TableSelection?.entryFee?.chips ?? 0;

    public long Win => TableSelection?.winnings?.chips ?? 0;

    public string[]? Packs => TableSelection?.possibleCollectionPacks;

    public bool HasPacks => Packs is { Length: > 0 };

    /// <summary>A table without lock information counts as locked.</summary>
    public bool IsLocked => TableSelection?.xpLockInfo?.locked ?? true;

    /// <summary>The unlock level; −1 without lock information.</summary>
    public int Level => TableSelection?.xpLockInfo?.unlockLevel ?? -1;
}
