using Vuzizo.Backend.GraphQl;

namespace Vuzizo.App.Flags;

/// <summary>
/// What the onboarding-flag manager needs of the backend: sending one flag or several (the add-onboarding-flag
/// operation), whose answer hands the server's whole list back to the manager.
/// </summary>
public interface IOnboardingFlagUpload
{
    void AddSingleFlag(OnboardingFlag flag);

    void AddMultipleFlags(List<OnboardingFlag> flags);
}
