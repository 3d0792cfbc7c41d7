using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile's statistics: the answer's album, join date and categories, the rows of the variants' table, the
/// general statistics of the chosen period, the statistics tab, and the failed load's alert that closes the screen.
/// </summary>
public sealed class ProfileStatisticsArea
{
    private readonly ProfileUIViewController _screen;

    public ProfileStatisticsArea(ProfileUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    public ProfileStatistics Statistics { get; private set; } = new();

    public List<ProfileGameStatisticsListItemModel> GameStatisticListModels { get; private set; } = [];

    private ProfileParts Parts => _screen.Parts;

    /// <summary>Starts over with no values and no rows.</summary>
    public void Reset()
    {
        Statistics = new ProfileStatistics();
        GameStatisticListModels = [];
    }

    /// <summary>The answer: the album, the join date, the categories, new rows, then the period's values.</summary>
    public void OnStatisticsLoaded(LoadPlayerStatisticsResponseUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        var collections = _screen.CollectionManager;
        _screen.Overview.ProcessCollectionData(collections.IsAvailableByFeature(), user.collections?.currentAlbumOverview, _screen.IsPlayerProfile && collections.IsLocked);
        var texts = _screen.LocalizationManager;
        if (user.install is { } install)
        {
            Parts.PlayerDateJoinedTextElement.SetText(texts.GetLocalizedFormat("popup_profile2.joined",
                ProfileStatistics.JoinDate(install.installTs, _screen.Clock.LocalZone, texts.GetLanguageCode(), CultureInfo.CurrentCulture)));
        }

        Statistics.Process(user.statistics);
        GameStatisticListModels = Statistics.BuildRows(_screen.UseAllTimeStats, key => texts.GetLocalized(key));
        UpdateStatistics();
        if (Parts.LayerComposition.Active?.Name == ProfileUIViewController.StatisticsLayer)
        {
            ShowStats();
        }
        else
        {
            Parts.LayerComposition.SetActiveLayer(ProfileUIViewController.OverviewLayer);
        }
    }

    /// <summary>
    /// A failed load: the overview with no values, and an alert that closes the screen; the alert keeps to its own
    /// texts, since the failure's message may carry the server's raw answer.
    /// </summary>
    public void OnStatisticsError(string message)
    {
        EngineConsole.LogWarning(ProfileUIViewController.ErrorLine + message);
        if (string.IsNullOrEmpty(_screen.UserId))
        {
            var account = _screen.Account;
            var player = _screen.ShownPlayer;
            EngineConsole.LogError(_screen.IsPlayerProfile
                ? $"ProfileUIViewController: Error: My user id is not set. Account null: {account is null}, Name: {account?.Name}"
                : $"ProfileUIViewController: Error: User id is not set. Profile null: {player?.Profile is null}, Name: {player?.Profile?.Name}");
        }

        Parts.LayerComposition.SetActiveLayer(ProfileUIViewController.OverviewLayer);
        GameStatisticListModels = [];
        Statistics.ClearGeneric();
        _screen.Overview.ShowGeneral(null);
        _screen.ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup_generic_error.headline",
            MessageKey = "popup_generic_error.message",
            ConfirmKey = "generic.ok",
            OnConfirmAction = _screen.Escape,
            OnCloseAction = _screen.Escape,
        });
    }

    /// <summary>The general statistics of the chosen period; every row follows the period.</summary>
    public void UpdateStatistics()
    {
        var allTime = _screen.UseAllTimeStats;
        _screen.Overview.ShowGeneral(allTime ? Statistics.GenericStats : Statistics.GenericStats30Days);
        foreach (var row in GameStatisticListModels)
        {
            row.ShowAllTimeStats = allTime;
            row.Update();
        }
    }

    /// <summary>The statistics tab: its badge done with, its flag kept, the rows bound.</summary>
    public void ShowStats()
    {
        Parts.TabButtons.GetButtonById(ProfileUIViewController.StatsTab)?.NotificationElement?.SetActive(false);
        var onboarding = _screen.OnboardingFlagsManager;
        if (!onboarding.HasFlag(OnboardingFlag.ProfileStats))
        {
            onboarding.AddFlag(OnboardingFlag.ProfileStats);
        }

        Parts.LayerComposition.SetActiveLayer(ProfileUIViewController.StatisticsLayer);
        var list = Parts.GameStatisticsList;
        if (list.Data is null)
        {
            list.Initialize();
        }

        list.SetItems(GameStatisticListModels);
    }
}
