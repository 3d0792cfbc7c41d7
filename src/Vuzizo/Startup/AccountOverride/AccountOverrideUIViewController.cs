using Engine.Injection;
using Engine.Lifecycle;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>
/// The account-override question's flow: confirm runs its action once per press; cancel, also by the back key, runs
/// its action at most once; a close from elsewhere runs neither. The dialog closes in every case.
/// </summary>
public partial class AccountOverrideUIViewController : UIViewController<AccountOverrideUIView>
{
    private AccountOverrideViewModel? _overrideViewModel;
    private bool _hasOnCancelTriggered;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.CancelButtonElement.OnClick.AddListener(OnCancelClicked);
        view.ConfirmButtonElement.OnClick.AddListener(OnConfirmClicked);
    }

    /// <summary>Keeps an account-override model; another kind of model leaves the kept one.</summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<AccountOverrideViewModel>() is { } model)
        {
            _overrideViewModel = model;
        }
    }

    public void OnConfirmClicked()
    {
        _overrideViewModel?.OnConfirmAction?.Invoke();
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
        _overrideViewModel?.OnCancelAction?.Invoke();
        Escape();
    }

    /// <summary>The back key cancels first; then the dialog closes.</summary>
    public override void Escape()
    {
        if (Lifecycle.BackKeyDown && !_hasOnCancelTriggered)
        {
            TriggerOnClose();
            return;
        }

        base.Escape();
    }
}
