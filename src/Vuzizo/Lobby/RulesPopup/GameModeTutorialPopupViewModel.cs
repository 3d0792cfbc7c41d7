using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>Opens the popup that offers the rules videos; its title key comes from the <c>Title</c> view parameter.</summary>
public class GameModeTutorialPopupViewModel : PopupViewModel<GameModeTutorialPopupUIView, GameModeTutorialPopupUIViewController>
{
    public string? TitleKey { get; set; }

    public override ViewId Id => ViewId.GameModeTutorialPopup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
    }
}
