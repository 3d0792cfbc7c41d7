/*
 * Fills the swap confirmation from the mission manager's swap count and carries the player's
 * answer back to the opener. Initialize hooks up the buttons, Apply keeps the model and draws the
 * popup through Refresh, and confirming runs the model's action. The count is read only in
 * Refresh, so a change while the popup is open shows after the next Refresh.
 */
using Engine.Injection;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>
/// Asks before a mission is swapped: with swaps left it names how many and offers cancel and confirm; with none it
/// only explains, with the cancel button. Confirming runs the opener's action, then the popup closes.
/// </summary>
public partial class MissionSwapConfirmationPopupUIViewController : PopupUIViewController<MissionSwapConfirmationPopupUIView>
{
    public const string TitleKey = "popup.missionSwapConfirmation.title";
    public const string DescriptionKey = "popup.missionSwapConfirmation.description";
    public const string NoMoreSwapSuffix = ".noMoreSwapPossible";
    public const string InfoKey = "popup.missionSwapConfirmation.info";
    public const string CancelKey = "popup.missionSwapConfirmation.button.cancel";
    public const string ConfirmKey = "popup.missionSwapConfirmation.button.confirm";

    private MissionSwapConfirmationPopupViewModel? _model;

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // A model of another type stops here: the earlier model and texts stay as they were.
        if (value.Cast<MissionSwapConfirmationPopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        _model = model;
        Refresh();
    }

    /// <summary>The texts and buttons for the swaps left now.</summary>
    public void Refresh()
    {
        var swaps = MissionManager.Swaps;
        // With 2 swaps the title key stays "popup.missionSwapConfirmation.title"; with 0 it
        // becomes "popup.missionSwapConfirmation.title.noMoreSwapPossible". The description key
        // takes the same suffix, so both variants need locale entries.
        var suffix = swaps > 0 ? string.Empty : NoMoreSwapSuffix;
        view.TitleTextElement.SetLocaleKey(TitleKey + suffix);
        view.DescriptionTextElement.SetLocaleKey(DescriptionKey + suffix);
        view.InfoBlock.SetActive(swaps > 0);
        if (swaps > 0)
        {
            view.InfoTextElement.SetLocaleKey(InfoKey, swaps);
        }

        view.CancelButtonElement.TextElement?.SetLocaleKey(CancelKey);
        view.ConfirmButtonElement.TextElement?.SetLocaleKey(ConfirmKey);
        view.ConfirmButtonElement.Node.SetActive(swaps > 0);
    }

    public void OnCancelClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        EscapeBase();
    }

    public void OnConfirmClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // The action runs while the popup is still open, since EscapeBase comes after it. Without
        // a model or an action, confirming only closes.
        _model?.OnConfirmAction?.Invoke();
        EscapeBase();
    }
}
