namespace Vuzizo.Lobby.Tutorials;

/// <summary>The tutorial elements placed in the main menu's template, one list per tutorial over the menu.</summary>
public sealed class MenuTutorialElementSet
{
    public required TutorialElement[] Tutorial { get; init; }

    public required TutorialElement[] Booster { get; init; }

    public required TutorialElement[] PiggyBank { get; init; }
}
