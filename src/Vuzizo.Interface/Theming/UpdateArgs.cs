/*
 * Carries the theme and tournament card back together, so a Swapper gets the same argument from
 * UpdateEvent and from Initialize's immediate swap.
 */
namespace Vuzizo.Interface.Theming;

/// <summary>The theme announced by <see cref="SpriteSwapper.UpdateEvent"/>.</summary>
public sealed class UpdateArgs
{
    public UpdateArgs(ThemeType theme, TournamentCardBack tournamentCardBack)
    {
        Theme = theme;
        TournamentCardBack = tournamentCardBack;
    }

    public ThemeType Theme { get; set; }

    public TournamentCardBack TournamentCardBack { get; set; }
}
