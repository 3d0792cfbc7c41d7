namespace Vuzizo.Game.Servers.Online;

/// <summary>The decline-team-matching mutation with the teammate's user id.</summary>
public interface IDeclineTeamMatchingProcess
{
    void Execute(string teammateUserId, Action<string> responseCallback, Action<string> errorCallback);
}
