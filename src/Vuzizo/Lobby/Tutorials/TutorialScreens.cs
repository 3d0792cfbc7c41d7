using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The tutorials laid over the main menu.</summary>
public static class TutorialScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [MenuTutorialTemplates.Menu, MenuTutorialTemplates.Booster, MenuTutorialTemplates.PiggyBank];
}
