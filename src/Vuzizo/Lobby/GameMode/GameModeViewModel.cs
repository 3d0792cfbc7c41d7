/*
 * Ties the GameMode view and its controller to ViewId.GameMode, which LobbyModule also lists in
 * LinkIds.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.GameMode;

/// <summary>Opens the GameMode screen.</summary>
public class GameModeViewModel : ViewModel<GameModeUIView, GameModeUIViewController>
{
    public override ViewId Id => ViewId.GameMode;
}
