using Vuzizo.Game.Setup;
using Vuzizo.Interface.Theming;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Interface;

/// <summary>The visual theme of a game: its look by the game's type, and its tournament card back by the game's variant.</summary>
public static class GameThemes
{
    /// <summary>Tournaments and special events have a look of their own; chip and training games take the standard one.</summary>
    public static ThemeType ThemeOf(GameType type) => type switch
    {
        GameType.Tournament => ThemeType.Tournament,
        GameType.SpecialEvent => ThemeType.SpecialEvent,
        _ => ThemeType.Standard,
    };

    /// <summary>The Coinche and Vuzizo tournaments have backs of their own; the other variants show the plain one.</summary>
    public static TournamentCardBack CardBackOf(GameVariantId variant) => variant switch
    {
        GameVariantId.Coinche => TournamentCardBack.Coinche,
        GameVariantId.Vuzizo => TournamentCardBack.Vuzizo,
        _ => TournamentCardBack.Plain,
    };

    /// <summary>Takes the theme, then the card back, of the game being loaded (zero, one or two updates).</summary>
    public static void LoadGame(this SpriteSwapper swapper, GameInformation gameInformation)
    {
        ArgumentNullException.ThrowIfNull(swapper);
        ArgumentNullException.ThrowIfNull(gameInformation);
        swapper.Theme = ThemeOf(gameInformation.Type);
        swapper.TournamentCardBack = CardBackOf(gameInformation.Variant);
    }
}
