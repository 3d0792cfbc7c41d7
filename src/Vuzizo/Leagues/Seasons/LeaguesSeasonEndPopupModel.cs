using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues.Seasons;

/// <summary>Opens the popup of the league season's end with the player's season reward.</summary>
public class LeaguesSeasonEndPopupModel : PopupViewModel<LeaguesSeasonEndPopupUIView, LeaguesSeasonEndPopupUIViewController>
{
    public override ViewId Id => ViewId.LeaguesSeasonEndPopup;
}
