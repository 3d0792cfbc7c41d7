using Engine.Signals;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.App.Flags;

/// <summary>
/// The first-time hints the player has seen, by flag name, as the server keeps them. A new flag is held at once
/// and sent to the server, whose answer replaces the whole list (and fires the updated signal then).
/// </summary>
public sealed class OnboardingFlagsManager : IOnboardingFlagsReceiver
{
    private readonly List<string> _flags = [];
    private readonly SignalBus _signalBus;
    private readonly IOnboardingFlagUpload _upload;

    public OnboardingFlagsManager(SignalBus signalBus, IOnboardingFlagUpload upload)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(upload);
        _signalBus = signalBus;
        _upload = upload;
    }

    /// <summary>The names of the flags held.</summary>
    public IReadOnlyList<string> Flags => _flags;

    /// <summary>Replaces the held list (none counts as empty) and fires <see cref="OnboardingFlagsManagerUpdatedSignal"/>.</summary>
    public void UpdateOnboardingFlags(List<string>? syncedFlags)
    {
        _flags.Clear();
        _flags.AddRange((syncedFlags ?? []).Where(flag => flag is not null));
        _signalBus.Fire(new OnboardingFlagsManagerUpdatedSignal());
    }

    public bool HasFlag(OnboardingFlag flag) => _flags.Contains(flag.ToString(), StringComparer.Ordinal);

    /// <summary>A held flag fires the updated signal at once; a new one is held and sent, and the server's answer fires it.</summary>
    public void AddFlag(OnboardingFlag flag)
    {
        if (HasFlag(flag))
        {
            _signalBus.Fire(new OnboardingFlagsManagerUpdatedSignal());
            return;
        }

        _flags.Add(flag.ToString());
        _upload.AddSingleFlag(flag);
    }

    /// <summary>Holds and sends, in one request, the flags not held yet; with none left it only fires the updated signal.</summary>
    public void AddFlags(List<OnboardingFlag> flags)
    {
        ArgumentNullException.ThrowIfNull(flags);
        var added = flags.Distinct().Where(flag => !HasFlag(flag)).ToList();
        if (added.Count == 0)
        {
            _signalBus.Fire(new OnboardingFlagsManagerUpdatedSignal());
            return;
        }

        _flags.AddRange(added.Select(flag => flag.ToString()));
        _upload.AddMultipleFlags(added);
    }
}
