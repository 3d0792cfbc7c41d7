using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>Opens the welcome-bonus screen that greets a first-time player with the chips of the bonus.</summary>
public class WelcomeBonusViewModel : ViewModel<WelcomeBonusUIView, WelcomeBonusUIViewController>
{
    public override ViewId Id => ViewId.WelcomeBonus;
}
