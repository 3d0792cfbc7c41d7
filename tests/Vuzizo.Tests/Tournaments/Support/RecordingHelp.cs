using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Helpshift;

namespace Vuzizo.Tests.Tournaments.Support;

/// <summary>A customer-support manager that records which of its help pages was asked for, in order.</summary>
internal sealed class RecordingHelp : IHelpshiftManager
{
    public List<string> Opened { get; } = [];

    public long MessagesUnread => 0;

    public void Install()
    {
    }

    public void Login()
    {
    }

    public void OpenFeedbackForm() => Opened.Add("feedback");

    public void OpenGameModeHelp() => Opened.Add("game mode");

    public void OpenGeneralHelp() => Opened.Add("general");

    public void OpenTournamentHelp() => Opened.Add("tournament");

    public void OnSynchronizationDone(HelpshiftClientConfigResponse? config)
    {
    }
}
