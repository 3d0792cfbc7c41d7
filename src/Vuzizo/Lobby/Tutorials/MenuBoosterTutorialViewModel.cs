using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>Opens the MenuBoosterTutorial screen.</summary>
public class MenuBoosterTutorialViewModel : TutorialViewModel<MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>
{
    /// <summary>The booster campaign the tutorial presents.</summary>
    public string? Campaign { get; set; }

    public override ViewId Id => ViewId.MenuBoosterTutorial;
}
