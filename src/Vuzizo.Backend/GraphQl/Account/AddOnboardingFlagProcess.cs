using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Sends onboarding flags by member name and hands the server's answer, the player's complete set, to the
/// onboarding-flag manager, so that the server's set wins. Nothing is reported to the caller; a failure only leaves
/// the manager's local list until the next synchronisation replaces it.
/// </summary>
public sealed class AddOnboardingFlagProcess : GraphQlOperation
{
    private readonly IOnboardingFlagsReceiver _onboardingFlagsManager;

    public AddOnboardingFlagProcess(IGraphQlService graphQlService, IOnboardingFlagsReceiver onboardingFlagsManager)
        : base(graphQlService)
    {
        ArgumentNullException.ThrowIfNull(onboardingFlagsManager);
        _onboardingFlagsManager = onboardingFlagsManager;
    }

    public void AddSingleFlag(OnboardingFlag flag) => AddMultipleFlags([flag]);

    public void AddMultipleFlags(List<OnboardingFlag> flags)
    {
        ArgumentNullException.ThrowIfNull(flags);
        var request = new AddOnboardingFlagsRequest();
        request.variables.names = [.. flags.Select(flag => flag.ToString())];
        Send(request).Subscribe(OnResponse, OnError);
    }

    private void OnResponse(IResponse response)
    {
        var answer = response?.Data;
        Log.Debug("OnAddOnboardingFlagResponse: raw response: " + AnswerExcerpt.ForDebug(answer));
        if (answer is null)
        {
            EngineConsole.LogWarning("Response Data is null.");
            return;
        }

        AddOnboardingFlagResponse? parsed;
        try
        {
            parsed = GraphQlJson.Read<AddOnboardingFlagResponse>(answer, ParseKind.Utility);
        }
        catch (ArgumentException)
        {
            parsed = null;
        }

        if (parsed?.data?.addOnboardingFlags is { } flags)
        {
            _onboardingFlagsManager.UpdateOnboardingFlags(flags);
        }
        else
        {
            EngineConsole.LogWarning("Response Data is not parsable.");
        }
    }

    private static void OnError(Exception error) =>
        EngineConsole.Log("OnAddOnboardingFlagResponse: error: " + AnswerExcerpt.Of(error.Message));
}
