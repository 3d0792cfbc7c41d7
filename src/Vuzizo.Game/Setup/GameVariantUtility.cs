using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Setup;

/// <summary>The variant codes sent to the server: one set for games against people, another for training games.</summary>
public static class GameVariantUtility
{
    public static string ServerString(GameVariantId variant) => variant switch
    {
        GameVariantId.Vuzizo => "bel",
        GameVariantId.Coinche => "coi",
        GameVariantId.VuzizoWithMelds => "ann",
        GameVariantId.Contree => "con",
        _ => throw new ArgumentOutOfRangeException(nameof(variant), variant, "No server code for this game variant."),
    };

    public static string ServerString(GameVariantId variant, GameType type) => type != GameType.Training
        ? ServerString(variant)
        : variant switch
        {
            GameVariantId.Vuzizo => "bet",
            GameVariantId.Coinche => "cot",
            GameVariantId.VuzizoWithMelds => "ant",
            GameVariantId.Contree => "cnt",
            _ => throw new ArgumentOutOfRangeException(nameof(variant), variant, "No server code for this game variant."),
        };
}
