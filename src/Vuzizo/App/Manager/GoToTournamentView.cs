namespace Vuzizo.App.Manager;

/// <summary>The tournament screen is to be shown.</summary>
public sealed class GoToTournamentView;
