using Vuzizo.Table.Screen;

namespace Vuzizo.Tournaments;

/// <summary>
/// No tournament overlay, for the development table, which seats no tournament game: there is no overlay to bring
/// back when its table hides.
/// </summary>
public sealed class NoTournamentOverlay : ITournamentOverlay
{
    public void ShowWithFade(bool value)
    {
    }
}
