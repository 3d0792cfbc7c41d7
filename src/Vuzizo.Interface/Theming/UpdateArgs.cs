using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Interface.Theming;

/// <summary>The theme announced by <see cref="SpriteSwapper.UpdateEvent"/>.</summary>
public sealed class UpdateArgs
{
    public UpdateArgs(GameType gameType, GameVariantId gameVariant)
    {
        GameType = gameType;
        GameVariant = gameVariant;
    }

    public GameType GameType { get; set; }

    public GameVariantId GameVariant { get; set; }
}
