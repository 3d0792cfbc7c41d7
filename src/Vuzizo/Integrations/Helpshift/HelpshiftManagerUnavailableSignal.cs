namespace Vuzizo.Integrations.Helpshift;

/// <summary>
/// The player asked for customer support (its help centre, a help section or the feedback form) on a platform
/// without the support SDK: the interface tells the player that it is not available here.
/// </summary>
/// <param name="IsGameModeHelp">The help section about the game rules was asked for, which the rules video stands in for.</param>
public sealed record HelpshiftManagerUnavailableSignal(bool IsGameModeHelp);
