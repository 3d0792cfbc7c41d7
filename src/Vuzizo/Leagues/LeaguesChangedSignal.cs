namespace Vuzizo.Leagues;

/// <summary>The league data changed.</summary>
public sealed class LeaguesChangedSignal;
