/*
 * Fills the statistics, album and league areas of the profile. A loaded answer is processed into
 * the shared statistics object, turned into rows, and then drawn for the chosen period; a failed
 * one empties the same data and raises an alert. UpdateStatistics draws from the data held, so
 * switching the period needs no new request. The album and league methods turn their area on only
 * when the data and the locks allow it, and the album counts on ResetAlbum for its empty look.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.App.Players;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

public partial class ProfileUIViewController
{
    /// <summary>The answer: the album, the join date, the categories, new rows, then the period's values.</summary>
    public void OnStatisticsLoaded(LoadPlayerStatisticsResponseUser user)
    {
        // Comes before the null check, so a late answer is dropped whatever it holds.
        if (isDisposed)
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(user);
        // The album lock is the viewer's own, so it counts only on the own profile; another
        // player's album is shown regardless of it.
        ProcessCollectionData(CollectionManager.IsAvailableByFeature(), user.collections?.currentAlbumOverview, IsPlayerProfile && CollectionManager.IsLocked);
        if (user.install is { } install)
        {
            var culture = CultureInfo.CurrentCulture;
            Parts.PlayerDateJoinedTextElement.SetText(LocalizationManager.GetLocalizedFormat("popup_profile2.joined",
                ProfileStatistics.JoinDate(install.installTs, Clock.LocalZone, LocalizationManager.GetLanguageCode(), culture)));
        }

        // The order matters: the rows are built after the answer is processed, and
        // UpdateStatistics then walks the new rows.
        statistics.Process(user.statistics);
        gameStatisticListModels = statistics.BuildRows(useAllTimeStats, Text);
        UpdateStatistics();
        // A player who opened the statistics tab during loading stays there and gets the new rows
        // bound; otherwise the overview replaces the loading layer.
        if (Parts.LayerComposition.Active?.Name == StatisticsLayer)
        {
            ShowStats();
        }
        else
        {
            Parts.LayerComposition.SetActiveLayer(OverviewLayer);
        }
    }

    /// <summary>
    /// A failed load: the overview with no values, and an alert that closes the screen; the alert keeps to its own
    /// texts, since the failure's message may carry the server's raw answer.
    /// </summary>
    public void OnStatisticsError(string message)
    {
        if (isDisposed)
        {
            return;
        }

        EngineConsole.LogWarning(ErrorLine + message);
        // A missing id gets its own error line, which tells whether the account or profile was
        // null or merely lacked an id.
        if (string.IsNullOrEmpty(UserId))
        {
            EngineConsole.LogError(IsPlayerProfile
                ? $"ProfileUIViewController: Error: My user id is not set. Account null: {Account is null}, Name: {Account?.Name}"
                : $"ProfileUIViewController: Error: User id is not set. Profile null: {player?.Profile is null}, Name: {player?.Profile?.Name}");
        }

        Parts.LayerComposition.SetActiveLayer(OverviewLayer);
        // Rows and general values are emptied together, so nothing from an earlier answer stays
        // behind the alert.
        gameStatisticListModels = [];
        statistics.ClearGeneric();
        ShowGeneral(null);
        ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup_generic_error.headline",
            MessageKey = "popup_generic_error.message",
            ConfirmKey = "generic.ok",
            OnConfirmAction = Escape,
            OnCloseAction = Escape,
        });
    }

    /// <summary>The general statistics of the chosen period; every row follows the period.</summary>
    public void UpdateStatistics()
    {
        ShowGeneral(useAllTimeStats ? statistics.GenericStats : statistics.GenericStats30Days);
        foreach (var row in gameStatisticListModels)
        {
            // The period is set before Update, so the row redraws with the new choice.
            row.ShowAllTimeStats = useAllTimeStats;
            row.Update();
        }
    }

    /// <summary>The statistics tab: its badge done with, its flag kept, the rows bound.</summary>
    public void ShowStats()
    {
        Parts.TabButtons.GetButtonById(StatsTab)?.NotificationElement?.SetActive(false);
        // Apply reads this flag to decide on the tab's badge, so keeping it stops the badge from
        // returning at the next opening.
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileStats))
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.ProfileStats);
        }

        Parts.LayerComposition.SetActiveLayer(StatisticsLayer);
        var list = Parts.GameStatisticsList;
        // Missing data marks a list that is not set up yet; the check lets the tab be opened again
        // without a second set-up.
        if (list.Data is null)
        {
            list.Initialize();
        }

        list.SetItems(gameStatisticListModels);
    }

    /// <summary>The album area, left as reset while the album is locked, absent or off.</summary>
    public void ProcessCollectionData(bool isAvailableByFeature, CollectionsAlbumOverview? overview, bool isLocked)
    {
        if (isLocked || overview is null || !isAvailableByFeature || overview.clientProperties is null)
        {
            return;
        }

        // The properties are a list of name and value pairs whose entries may be null; the first
        // one called "name" counts.
        var name = overview.clientProperties.FirstOrDefault(p => p?.name == "name")?.value ?? string.Empty;
        var p = Parts;
        p.CollectionLayerComposition.SetActiveLayer("On");
        view.SetCollectionAlbumName(Text("collection.album.name." + name));
        var owned = overview.itemsOwnedCount;
        var max = overview.itemsMaxCount;
        // The cast comes before the division, since whole numbers would give 0 for any unfinished
        // album: 45 of 180 gives 0.25. A maximum of 0 skips the division.
        p.CollectionProgressBar.Progress = max > 0 ? (float)owned / max : 0;
        var complete = owned >= max;
        p.CollectionProgressBar.ProgressText = complete
            ? Text("popup_profile.collection.albumComplete")
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, max);
        p.ProgressBarFillLayers.SetActiveLayer(complete ? "Green" : "Yellow");
        // The icon leads to the viewer's own collection, so it takes no taps on another player's
        // profile.
        SetInteractable(p.CollectionIconButton, IsPlayerProfile);
    }

    private void ResetAlbum()
    {
        // Sets the layer, name, bar, text and icon together, because ProcessCollectionData returns
        // early without touching any of them.
        var p = Parts;
        p.CollectionLayerComposition.SetActiveLayer("Off");
        view.SetCollectionAlbumName(Text("collection.album.name.noAlbum"));
        p.CollectionProgressBar.Progress = 0;
        p.CollectionProgressBar.ProgressText = string.Empty;
        SetInteractable(p.CollectionIconButton, false);
    }

    private void ShowGeneral(IReadOnlyDictionary<string, string>? map)
    {
        // A null map is allowed; the failed load passes one to redraw the six items without
        // values.
        var values = ProfileStatistics.General(map, Text);
        var p = Parts;
        Show(p.StatsWinRatio, values.WinRatio);
        Show(p.StatsGamesPlayed, values.GamesPlayed);
        Show(p.StatsWinStreak, values.WinStreak);
        Show(p.StatsFavouriteVariant, values.FavouriteVariant);
        Show(p.StatsTournamentsJoined, values.TournamentsJoined);
        Show(p.StatsLeaguesConsecutive, values.LeaguesConsecutive);
    }

    private static void Show(Vuzizo.Interface.Elements.ProfileUIViewGenericStatsItemView item, string value)
    {
        if (item.Value is { } label)
        {
            // Markup is turned off before the text is set, so tags inside a value are shown as
            // characters.
            label.RichText = false;
            label.Text = value;
        }
    }

    /// <summary>The league area: on with the division's icon and name, off without league data or for an unranked player.</summary>
    private void ShowLeagues(PlayerProfileLeaguesDTO? leagues)
    {
        var p = Parts;
        // The league lock is the viewer's own and counts only on the own profile; the feature
        // flag, the manager's permission and a division id are needed for both kinds.
        var shown = FeatureFlagManager.HasFeatureFlag(ProfileFeatureFlags.Leagues) && leagues is not null && LeaguesManager.IsAllowedToShowLeaguesData
                    && (!IsPlayerProfile || !LeaguesManager.IsLocked) && !string.IsNullOrEmpty(leagues.divisionId);
        p.DivisionLayerComposition.SetActiveLayer(shown ? "On" : "Off");
        // Set before the early returns, so an area that stays off never keeps an older division's
        // name.
        p.DivisionName.SetText(Text("popup_profile.divisionNotRanked"));
        // The region is set even when the league area is off; missing league data passes -1.
        view.SetRegion(RegionText(leagues?.regionId ?? -1));
        if (!shown)
        {
            return;
        }

        var division = leagues!.divisionId!;
        // This id stands for an unranked player, so the layer just turned on goes off again and no
        // icon is requested.
        if (division == "-1")
        {
            p.DivisionLayerComposition.SetActiveLayer("Off");
            return;
        }

        p.DivisionName.SetText(Text("leagues.division.name." + division));
        // The icon shows once its picture has come: an empty image would draw a white square.
        p.DivisionIcon.Enabled = false;
        // The sprite may come after the screen has closed or not at all; in both cases the icon
        // stays disabled.
        SpriteAtlasManager.GetSprite(Vuzizo.Popups.Result.ResultPlayerTileUIElement.DivisionIconPrefix + division, Vuzizo.Interface.Atlases.SpriteAtlasId.LeaguesRaw, sprite =>
        {
            if (!isDisposed && sprite is not null)
            {
                p.DivisionIcon.Sprite = sprite;
                p.DivisionIcon.Enabled = true;
            }
        });
    }
}
