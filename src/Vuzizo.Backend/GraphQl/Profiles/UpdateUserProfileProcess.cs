using Engine.Logging;
using Engine.Signals;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Stores the local player's name and avatar on the server. The outcome goes out on the signal bus, not to the
/// caller: the raw answer, unparsed (GraphQL errors included), or the failure.
/// </summary>
public sealed class UpdateUserProfileProcess : GraphQlOperation
{
    private readonly SignalBus _signalBus;

    public UpdateUserProfileProcess(IGraphQlService graphQlService, SignalBus signalBus)
        : base(graphQlService)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        _signalBus = signalBus;
    }

    public void Execute(string? avatarUrl, string? avatarUrlBackup, string? userName, string? trigger)
    {
        EngineConsole.Log($"UpdateUserProfileProcess ## Execute! Name: {userName}, AvatarUrl: {avatarUrl}, AvatarUrlBackup: {avatarUrlBackup}, Trigger: {trigger}");
        var request = new UpdateUserProfileRequest();
        request.variables.name = userName;
        request.variables.avatarURL = avatarUrl;
        request.variables.avatarUrlBackup = avatarUrlBackup;
        request.variables.trigger = trigger;
        OneOutcome.Subscribe(
            Send(request),
            answer =>
            {
                Log.Debug("## UpdateUserProfileProcess ## Response: " + AnswerExcerpt.ForDebug(answer));
                _signalBus.Fire(new UpdateUserProfileProcessResponseSignal(answer));
            },
            error =>
            {
                EngineConsole.LogWarning("## UpdateUserProfileProcess ## Error: " + AnswerExcerpt.Of(error.Message));
                _signalBus.Fire(new UpdateUserProfileProcessErrorSignal(error));
            });
    }
}
