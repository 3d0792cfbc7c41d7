namespace Vuzizo.DevTools.Development;

/// <summary>The menu's tutorials the development menu replays.</summary>
public enum DevelopmentTutorial
{
    Menu,
    Booster,
    PiggyBank,
}
