/*
 * Pairs the welcome bonus view with its controller under one id, carrying no data of its own.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.SignIn;

/// <summary>Opens the WelcomeBonus screen.</summary>
public class WelcomeBonusViewModel : ViewModel<WelcomeBonusUIView, WelcomeBonusUIViewController>
{
    public override ViewId Id => ViewId.WelcomeBonus;
}
