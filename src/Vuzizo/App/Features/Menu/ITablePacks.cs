namespace Vuzizo.App.Features.Menu;

/// <summary>Whether the carousel's tiles show the album's packs that a table's games may win.</summary>
public interface ITablePacks
{
    /// <summary>The album is open to the player now.</summary>
    bool IsAvailable { get; }
}
