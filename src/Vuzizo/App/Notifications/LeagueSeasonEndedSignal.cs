namespace Vuzizo.App.Notifications;

/// <summary>The league season ended.</summary>
public sealed class LeagueSeasonEndedSignal;
