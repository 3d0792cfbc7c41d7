namespace Vuzizo.Popups.Prompts;

/// <summary>
/// The tracking pre-prompt: its button only closes it. The opener asks the platform for the tracking permission in
/// the view model's dispose callback, once the popup has gone, however it was closed.
/// </summary>
public partial class PreIdfaPopupUIViewController : PopupUIViewController<PreIdfaPopupUIView>
{
    public override void Initialize()
    {
        base.Initialize();
        view.ConfirmButtonElement.Button?.OnClick.AddListener(Escape);
    }

    public override void Apply(Vuzizo.Interface.ViewModels.IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<PreIdfaPopupViewModel>()?.GetPopupViewModel<PopupViewModelSnapshot>());
    }
}
