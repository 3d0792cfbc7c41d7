namespace Vuzizo.DevTools.Development;

/// <summary>The tabs of the development menu.</summary>
public enum DevelopmentTabUIElementId
{
    Basis = 0,
    Account = 1,
    Ads = 2,
    Game = 3,
    Misc = 4,
}
