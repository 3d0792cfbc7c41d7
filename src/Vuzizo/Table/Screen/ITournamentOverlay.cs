namespace Vuzizo.Table.Screen;

/// <summary>What the table needs of the tournament overlay: to come back with a fade when a tournament game's table hides.</summary>
public interface ITournamentOverlay
{
    void ShowWithFade(bool value);
}
