using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues.Seasons;

/// <summary>Opens the popup of the season's end that shows the previous global rankings.</summary>
public class HallOfFameSeasonEndPopupModel : PopupViewModel<HallOfFameSeasonEndPopupUIView, HallOfFameSeasonEndPopupUIViewController>
{
    public override ViewId Id => ViewId.HallOfFameSeasonEndPopup;
}
