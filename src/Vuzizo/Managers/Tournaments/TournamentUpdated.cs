namespace Vuzizo.Managers.Tournaments;

/// <summary>The tournament data changed.</summary>
public sealed class TournamentUpdated;
