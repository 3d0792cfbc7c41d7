namespace Vuzizo.Backend.GraphQl;

/// <summary>The failure text the league loads share, and their style.</summary>
internal static class LeagueAnswers
{
    public const string FailureText = "Could not parse leagues data";

    /// <summary>
    /// The league loads' style. A missing record fails with <see cref="FailureText"/> in every load, the rankings
    /// included, so that a screen waiting for an answer (the hall of fame's spinner) always gets one.
    /// </summary>
    public static readonly NamedMessageStyle Style = new(FailureText, NamedMessageStyle.LeaguesErrorLine);
}
