using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Startup.Ports;

/// <summary>The onboarding flags as the start-up reads and adds them.</summary>
public interface IOnboardingFlags : IOnboardingFlagsReceiver
{
    bool HasFlag(OnboardingFlag flag);

    /// <summary>Adds a flag not held yet, locally first, and sends it to the server.</summary>
    void AddFlag(OnboardingFlag flag);
}
