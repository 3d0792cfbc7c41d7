using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Composition.Operations;

/// <summary>
/// The onboarding-flag and game-state managers' backend ports over the account-state operations. The flag operation
/// hands its answers to the onboarding-flag manager, which in turn sends through this binding, so it is reached lazily.
/// </summary>
public sealed class AccountStateOperations : IOnboardingFlagUpload, IGameStateUpdate
{
    private readonly Lazy<AddOnboardingFlagProcess> _flags;
    private readonly UpdateGameStateProcess _states;

    public AccountStateOperations(Lazy<AddOnboardingFlagProcess> flags, UpdateGameStateProcess states)
    {
        ArgumentNullException.ThrowIfNull(flags);
        ArgumentNullException.ThrowIfNull(states);
        _flags = flags;
        _states = states;
    }

    public void AddSingleFlag(OnboardingFlag flag) => _flags.Value.AddSingleFlag(flag);

    public void AddMultipleFlags(List<OnboardingFlag> flags) => _flags.Value.AddMultipleFlags(flags);

    public void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError) => _states.Execute(key, value, onSuccess, onError);
}
