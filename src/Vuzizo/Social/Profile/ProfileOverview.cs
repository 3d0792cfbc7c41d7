using System.Globalization;
using Vuzizo.App.Players;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The overview's blocks of the profile: the six general statistics, the league (division and region) and the
/// sticker album with its progress.
/// </summary>
public sealed class ProfileOverview
{
    private readonly ProfileUIViewController _screen;

    public ProfileOverview(ProfileUIViewController screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    private ProfileParts Parts => _screen.Parts;

    private ProfileUIView View => _screen.View;

    /// <summary>The region's full name; −1 reads as no region.</summary>
    public string RegionText(int regionId) => Text("leagues.region.full." + regionId.ToString(CultureInfo.InvariantCulture));

    /// <summary>The album area, left as reset while the album is locked, absent or off.</summary>
    public void ProcessCollectionData(bool isAvailableByFeature, CollectionsAlbumOverview? overview, bool isLocked)
    {
        if (isLocked || overview is null || !isAvailableByFeature || overview.clientProperties is null)
        {
            return;
        }

        var name = overview.clientProperties.FirstOrDefault(p => p?.name == "name")?.value ?? string.Empty;
        var p = Parts;
        p.CollectionLayerComposition.SetActiveLayer("On");
        View.SetCollectionAlbumName(Text("collection.album.name." + name));
        var owned = overview.itemsOwnedCount;
        var max = overview.itemsMaxCount;
        p.CollectionProgressBar.Progress = max > 0 ? (float)owned / max : 0;
        var complete = owned >= max;
        p.CollectionProgressBar.ProgressText = complete
            ? Text("popup_profile.collection.albumComplete")
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, max);
        p.ProgressBarFillLayers.SetActiveLayer(complete ? "Green" : "Yellow");
        ProfileUIViewController.SetInteractable(p.CollectionIconButton, _screen.IsPlayerProfile);
    }

    public void ResetAlbum()
    {
        var p = Parts;
        p.CollectionLayerComposition.SetActiveLayer("Off");
        View.SetCollectionAlbumName(Text("collection.album.name.noAlbum"));
        p.CollectionProgressBar.Progress = 0;
        p.CollectionProgressBar.ProgressText = string.Empty;
        ProfileUIViewController.SetInteractable(p.CollectionIconButton, false);
    }

    /// <summary>The six general statistics of one map; "-" for what it lacks, and everywhere without a map.</summary>
    public void ShowGeneral(IReadOnlyDictionary<string, string>? map)
    {
        var values = ProfileStatistics.General(map, Text);
        var p = Parts;
        Show(p.StatsWinRatio, values.WinRatio);
        Show(p.StatsGamesPlayed, values.GamesPlayed);
        Show(p.StatsWinStreak, values.WinStreak);
        Show(p.StatsFavouriteVariant, values.FavouriteVariant);
        Show(p.StatsTournamentsJoined, values.TournamentsJoined);
        Show(p.StatsLeaguesConsecutive, values.LeaguesConsecutive);
    }

    /// <summary>The league area: on with the division's icon and name, off without league data or for an unranked player.</summary>
    public void ShowLeagues(PlayerProfileLeaguesDTO? leagues)
    {
        var p = Parts;
        var league = _screen.LeaguesManager;
        var shown = _screen.FeatureFlagManager.HasFeatureFlag(ProfileFeatureFlags.Leagues) && leagues is not null && league.IsAllowedToShowLeaguesData
                    && (!_screen.IsPlayerProfile || !league.IsLocked) && !string.IsNullOrEmpty(leagues.divisionId);
        p.DivisionLayerComposition.SetActiveLayer(shown ? "On" : "Off");
        p.DivisionName.SetText(Text("popup_profile.divisionNotRanked"));
        View.SetRegion(RegionText(leagues?.regionId ?? -1));
        if (!shown)
        {
            return;
        }

        var division = leagues!.divisionId!;
        if (division == "-1")
        {
            p.DivisionLayerComposition.SetActiveLayer("Off");
            return;
        }

        p.DivisionName.SetText(Text("leagues.division.name." + division));
        // The icon shows once its picture has come: an empty image would draw a white square.
        p.DivisionIcon.Enabled = false;
        _screen.SpriteAtlasManager.GetSprite(Vuzizo.Popups.Result.ResultPlayerTileUIElement.DivisionIconPrefix + division, Vuzizo.Interface.Atlases.SpriteAtlasId.LeaguesRaw, sprite =>
        {
            if (!_screen.IsDisposed && sprite is not null)
            {
                p.DivisionIcon.Sprite = sprite;
                p.DivisionIcon.Enabled = true;
            }
        });
    }

    private static void Show(Vuzizo.Interface.Elements.ProfileUIViewGenericStatsItemView item, string value)
    {
        if (item.Value is { } label)
        {
            label.RichText = false;
            label.Text = value;
        }
    }

    private string Text(string key) => _screen.LocalizationManager.GetLocalized(key);
}
