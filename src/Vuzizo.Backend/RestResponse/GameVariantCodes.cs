using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.RestResponse;

/// <summary>The backend's codes of the variants, as its answers and the variant arguments of its operations use them.</summary>
public static class GameVariantCodes
{
    /// <summary>"coi", "ann" or "con"; "bel" for Vuzizo and for any value outside the four variants.</summary>
    public static string ServerString(GameVariantId variant) => variant switch
    {
        GameVariantId.Coinche => "coi",
        GameVariantId.VuzizoWithMelds => "ann",
        GameVariantId.Contree => "con",
        _ => "bel",
    };

    /// <summary>The variant of "bel", "coi", "ann" or "con"; Vuzizo for any other code, none included.</summary>
    public static GameVariantId FromServerString(string? code) => code switch
    {
        "coi" => GameVariantId.Coinche,
        "ann" => GameVariantId.VuzizoWithMelds,
        "con" => GameVariantId.Contree,
        _ => GameVariantId.Vuzizo,
    };
}
