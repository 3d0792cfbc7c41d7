using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Setup;

/// <summary>
/// The description of one game about to start or being played: a plain mutable record shared by reference, which
/// the starting screen creates, the game server completes with the variant and the local player, and the lobby
/// with the match id.
/// </summary>
public class GameInformation
{
    public GameType Type { get; set; }

    /// <summary>Set by the game server when the game loads.</summary>
    public GameVariantId Variant { get; set; }

    /// <summary>The local player's public profile; set by the game server when the game loads.</summary>
    public IPlayerProfile? LocalPlayer { get; set; }

    /// <summary>Chips the game costs; 0 for training and tournament games.</summary>
    public float EntryFee { get; set; }

    /// <summary>Chips the table pays to the winners; 0 for training and tournament games.</summary>
    public float Winnings { get; set; }

    /// <summary>The match on the server; set by the lobby.</summary>
    public string? MatchId { get; set; }

    /// <summary>"training", "tournament", or the text id of the chosen table.</summary>
    public string? Identifier { get; set; }

    /// <summary>The partner's user id in a team match; empty, absent or "-1" for none.</summary>
    public string? TeammateUserId { get; set; }

    /// <summary>"new_match", "result_flow_new_match" or "result_flow_team_matching".</summary>
    public string? GameStartedFrom { get; set; }

    public List<string>? PossibleCollectionPacks { get; set; }

    /// <summary>The table selection's id as a number, −1 when it is not one.</summary>
    public int Id { get; set; }

    public bool ContinuousPlay { get; set; }

    public bool HasStarted { get; set; }

    public bool AbortRequested { get; set; }

    public bool IsTeamMatch => !string.IsNullOrEmpty(TeammateUserId) && TeammateUserId != "-1";
}
