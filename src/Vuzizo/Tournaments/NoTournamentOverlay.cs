using Vuzizo.Table.Screen;

namespace Vuzizo.Tournaments;

/// <summary>
/// The tournament overlay while this build has no tournament screen: no tournament game is ever seated, so there is
/// no overlay to bring back when a table hides.
/// </summary>
public sealed class NoTournamentOverlay : ITournamentOverlay
{
    public void ShowWithFade(bool value)
    {
    }
}
