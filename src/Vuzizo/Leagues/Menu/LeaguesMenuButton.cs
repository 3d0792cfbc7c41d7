using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby;

namespace Vuzizo.Leagues.Menu;

/// <summary>The leagues' button on the main menu, with "1" while the unlocked leagues were never explained; a tap opens the leagues or their tutorial.</summary>
public sealed class LeaguesMenuButton : MenuEntry, IMenuButtonEntry
{
    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Leagues;

    public IReadOnlyList<ViewId> ReturnsFrom => [ViewId.Leagues];

    /// <summary>The leagues' tutorial while the unlocked leagues were never explained, else the leagues.</summary>
    private ScreenTarget LeaguesTarget =>
        LeaguesManager.IsLocked || OnboardingFlagsManager.HasFlag(OnboardingFlag.LeaguesTutorial)
            ? ScreenTarget.Of(new LeaguesUIViewModel())
            : ScreenTarget.Of(new LeaguesTutorialViewModel());

    public void Refresh() => RefreshLeagues();

    public void OnClicked() => OnLeaguesClicked();

    /// <summary>Only with the leagues' flag; "1" while the unlocked leagues' tutorial waits.</summary>
    public void RefreshLeagues()
    {
        var button = Menu.Button(Slot);
        button.Show(FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.Leagues), LeaguesTarget.TemplateIdentifier);
        button.SetBadge(!OnboardingFlagsManager.HasFlag(OnboardingFlag.LeaguesTutorial) && !LeaguesManager.IsLocked, "1");
    }

    public void OnLeaguesClicked()
    {
        Menu.PlayClick();
        LeaguesTarget.Open(ViewManager);
    }

    /// <summary>The button follows the leagues; the season's end they may bring is the season ends' flow.</summary>
    public void OnLeaguesManagerChanged() => RefreshLeagues();

    public void OnFeatureFlagManagerChanged() => RefreshLeagues();

    public void OnOnboardingFlagsManagerUpdated() => RefreshLeagues();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<FeatureFlagManagerChangedSignal>(_ => OnFeatureFlagManagerChanged()),
        MenuRoute.On<LeaguesChangedSignal>(_ => OnLeaguesManagerChanged()),
        MenuRoute.On<OnboardingFlagsManagerUpdatedSignal>(_ => OnOnboardingFlagsManagerUpdated()),
    ];
}
