namespace Vuzizo.Startup.Dialogs;

/// <summary>
/// Asks whether the account found for a provider login may replace the one on this device. Confirm runs its action
/// once per press; cancel, also by the back key, runs its action at most once; a close from elsewhere runs neither.
/// </summary>
public sealed class AccountOverrideUIViewController
{
    private readonly AccountOverrideUIView _view;
    private readonly Func<bool> _backKeyWentDown;
    private AccountOverrideViewModel? _viewModel;
    private bool _hasOnCancelTriggered;

    public AccountOverrideUIViewController(AccountOverrideUIView view, Func<bool> backKeyWentDown)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(backKeyWentDown);
        _view = view;
        _backKeyWentDown = backKeyWentDown;
    }

    public void Initialize()
    {
        _view.CancelButtonElement.OnClick.AddListener(OnCancelClicked);
        _view.ConfirmButtonElement.OnClick.AddListener(OnConfirmClicked);
    }

    /// <summary>Keeps an account-override model; another kind of model leaves the kept one.</summary>
    public void Apply(object? viewModel)
    {
        if (viewModel is AccountOverrideViewModel model)
        {
            _viewModel = model;
        }
    }

    public void OnConfirmClicked()
    {
        _viewModel?.OnConfirmAction?.Invoke();
        Escape();
    }

    public void OnCancelClicked() => TriggerOnClose();

    public void TriggerOnClose()
    {
        if (_hasOnCancelTriggered)
        {
            return;
        }

        _hasOnCancelTriggered = true;
        _viewModel?.OnCancelAction?.Invoke();
        Escape();
    }

    /// <summary>The back key cancels first; then the dialog closes in every case.</summary>
    public void Escape()
    {
        if (_backKeyWentDown())
        {
            TriggerOnClose();
        }

        _view.Escape();
    }
}
