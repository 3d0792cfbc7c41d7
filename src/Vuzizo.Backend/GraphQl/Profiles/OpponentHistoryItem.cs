using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>One player the local player played a game with.</summary>
public class OpponentHistoryItem
{
    /// <summary>The player was the local player's teammate.</summary>
    public bool teammate;

    /// <summary>The kind of game played together.</summary>
    public string? competitionType;

    public PLUser? user;
}
