using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Notifications;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Social.TeamMatch;

namespace Vuzizo.Tests.Social.TeamMatch;

public class TeamMatchManagerInstallerTests
{
    public static TheoryData<string, Action<SignalBus>, string> Signals() => new()
    {
        { "the menu shown", bus => bus.Fire(new MenuShowSignal()), "reset" },
        { "the menu shown with the shop", bus => bus.Fire(new MenuShowSignal { OpenShop = true }), "reset" },
        { "the game-connecting view done", bus => bus.Fire(new FinishedGameConnectingSignal()), "reset" },
        { "the teammate's acceptance", bus => bus.Fire(new TeamMatchAcceptedSignal { TeammateUserId = "u-7" }), "accepted u-7" },
        { "the teammate's refusal", bus => bus.Fire(new TeamMatchDeclinedSignal { TeammateUserId = "u-7" }), "declined u-7" },
        { "the teammate gone from the lobby", bus => bus.Fire(new TeamMatchAbortedByTeammateSignal()), "left" },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EachSignal_ReachesTheTeamMatch_Once(string what, Action<SignalBus> fire, string expected)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<MenuShowSignal>();
        container.DeclareSignal<FinishedGameConnectingSignal>();
        container.DeclareSignal<TeamMatchAcceptedSignal>();
        container.DeclareSignal<TeamMatchDeclinedSignal>();
        container.DeclareSignal<TeamMatchAbortedByTeammateSignal>();
        var teamMatch = new RecordingTeamMatch();
        container.Bind<ITeamMatchManager>().FromInstance(teamMatch);
        container.Install(new TeamMatchManagerInstaller());
        container.Start();

        fire(container.Resolve<SignalBus>());

        Assert.True(teamMatch.Calls.SequenceEqual([expected]), $"{what}: {string.Join(", ", teamMatch.Calls)}");
    }

    private sealed class RecordingTeamMatch : ITeamMatchManager
    {
        public List<string> Calls { get; } = [];

        public bool HasTeamMatchEnabled => true;

        public string? TeamMateUserId => null;

        public bool IsTeamMatchAcceptedByTeamMate => false;

        public bool IsTeamMatchDeclinedByTeammate => false;

        public bool IsTeamMatchAcceptedByMe => false;

        public bool IsTeamMatchDeclinedByMe => false;

        public long TeamMatchCountdown => 14;

        public long RemainingTeamMatchCountdown => 14;

        public void OnTeamMatchAccepted(string? userId) => Calls.Add("accepted " + userId);

        public void OnTeamMatchDeclined(string? userId) => Calls.Add("declined " + userId);

        public void OnTeammateLeft() => Calls.Add("left");

        public void Reset() => Calls.Add("reset");

        public void RequestOrAcceptTeamMatchByMe(GameInformation gameInformation) => Calls.Add("accept");

        public void DeclineTeamMatchByMe(string? userId) => Calls.Add("decline " + userId);

        public void AbortTeamMatching() => Calls.Add("abort");
    }
}
