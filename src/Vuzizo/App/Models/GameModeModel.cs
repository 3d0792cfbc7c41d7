using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Models;

/// <summary>One tile of the game-mode screen: the variant and its daily playing hours.</summary>
public sealed class GameModeModel
{
    public GameVariantId Id { get; set; }

    public int StartHour { get; set; }

    public int EndHour { get; set; }
}
