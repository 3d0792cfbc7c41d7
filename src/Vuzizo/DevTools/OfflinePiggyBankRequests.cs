using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Flags;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.PiggyBank;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.DevTools;

/// <summary>
/// The piggy bank's requests in a development scene without a backend: loading, confirming and opening fail as
/// offline, and an onboarding flag stays on the device.
/// </summary>
public sealed class OfflinePiggyBankRequests(string scene) : IPiggyBankRequests, IOnboardingFlagUpload
{
    private readonly string _scene = scene ?? throw new ArgumentNullException(nameof(scene));

    /// <summary>The app's piggy-bank manager over these requests: no synchronisation reaches it, so it holds no bank.</summary>
    public static PiggyBankManager Manager(SignalBus signalBus, IClock clock, string scene)
    {
        var requests = new OfflinePiggyBankRequests(scene);
        return new PiggyBankManager(signalBus, requests, new ServerTiming(clock, new TimeZoneInfoUtility()), new OnboardingFlagsManager(signalBus, requests));
    }

    public void Load(Action<PiggyBankRecord> onSuccess, Action<string> onError) => onError($"The {_scene} has no backend to load the piggy bank from.");

    public void ConfirmActive(Action<ConfirmPiggyBankActiveResult> onSuccess, Action<string> onError) =>
        onError($"The {_scene} has no backend to confirm the piggy bank with.");

    public void Open(Action<OpenPiggyBankResult> onSuccess, Action<string> onError) => onError($"The {_scene} has no backend to open the piggy bank with.");

    public void AddSingleFlag(OnboardingFlag flag)
    {
    }

    public void AddMultipleFlags(List<OnboardingFlag> flags)
    {
    }
}
