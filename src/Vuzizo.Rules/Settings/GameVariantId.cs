namespace Vuzizo.Rules.Settings;

/// <summary>The four variants of the game.</summary>
public enum GameVariantId
{
    Vuzizo = 0,
    Coinche = 1,
    VuzizoWithMelds = 2,
    Contree = 3,
}
