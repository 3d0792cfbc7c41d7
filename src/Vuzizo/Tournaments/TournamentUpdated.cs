namespace Vuzizo.Tournaments;

/// <summary>The tournament data changed.</summary>
public sealed class TournamentUpdated;
