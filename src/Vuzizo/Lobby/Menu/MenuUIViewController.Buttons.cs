using Vuzizo.App.Players;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection;
using Vuzizo.Collection.ShortAlbum;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Shop;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Profile;
using Vuzizo.Wheel;

namespace Vuzizo.Lobby.Menu;

/// <summary>The menu's feature buttons: each clicks and opens its screen; those that need the network open the offline alert instead.</summary>
public partial class MenuUIViewController
{
    public const string MissionsTabRewards = "rewards";
    public const string MissionsTabMissions = "missions";
    public const string ShopExecutor = "main_menu";

    /// <summary>The Facebook invitation popup's template, opened instead of the buddies' screens without a Facebook login.</summary>
    public static readonly string FacebookIncentiveIdentifier = ViewTemplateIdentifier.Folder + "FacebookIncentivePopupUIView" + ViewTemplateIdentifier.Extension;

    /// <summary>The leagues' tutorial while the unlocked leagues were never explained, else the leagues.</summary>
    private ScreenTarget LeaguesTarget =>
        LeaguesManager.IsLocked || OnboardingFlagsManager.HasFlag(OnboardingFlag.LeaguesTutorial)
            ? ScreenTarget.Of(new LeaguesUIViewModel())
            : ScreenTarget.Of(new LeaguesTutorialViewModel());

    private bool CanHaveBuddies => FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.DisableFbRequirementForBuddies) || FacebookManager.IsLoggedIn;

    private ScreenTarget SocialTarget => CanHaveBuddies ? ScreenTarget.Of(new SocialUIViewModel()) : ScreenTarget.Of(new Popups.FacebookIncentive.FacebookIncentivePopupViewModel());

    private ScreenTarget GiftTarget => CanUseGifts ? ScreenTarget.Of(new GiftingUIViewModel()) : ScreenTarget.Of(new Popups.FacebookIncentive.FacebookIncentivePopupViewModel());

    /// <summary>The variant's hint is done with once the player opens the game modes.</summary>
    public void OnGameModeClicked()
    {
        PlayClick();
        SettingsManager.SetHintGameTypeActive(false);
        RefreshGameMode();
        ViewManager.Create(new GameModeViewModel());
    }

    /// <summary>The short-album choice while a short album is on offer, else the album.</summary>
    public void OnCollectionClicked()
    {
        PlayClick();
        if (CollectionManager.IsShortAlbumAvailable)
        {
            ViewManager.Create(new CollectionShortAlbumPopupModel());
        }
        else
        {
            ViewManager.Create(new CollectionUIViewModel());
        }
    }

    public void OnPiggyBankClicked()
    {
        PlayClick();
        AnalyticsManager.Track("Click_Piggy_Bank", 1, null, null, AnalyticFlag.Pelorin);
        ViewManager.Create(new PiggyBankUIViewModel());
    }

    public void OnDailyBonusClicked()
    {
        PlayClick();
        if (IsOnline)
        {
            ViewManager.Create(new FortuneWheelViewModel());
        }
        else
        {
            OpenPresetAlert(ViewPresetId.NoInternet, null);
        }
    }

    public void OnGiftClicked()
    {
        PlayClick();
        if (CanUseGifts)
        {
            AnalyticsManager.Track("Open_Gifting", 1, null, null, AnalyticFlag.Pelorin);
        }

        GiftTarget.Open(ViewManager);
    }

    public void OnFeedbackClicked()
    {
        PlayClick();
        HelpshiftManager.OpenFeedbackForm();
    }

    public void OnInboxClicked()
    {
        PlayClick();
        AnalyticsManager.Track("Open_Inbox", 1, null, null, AnalyticFlag.Pelorin);
        ViewManager.Create(new InboxUIViewModel());
    }

    public void OnLeaguesClicked()
    {
        PlayClick();
        LeaguesTarget.Open(ViewManager);
    }

    /// <summary>The rewards tab while a quest step waits to be claimed, else the missions.</summary>
    public void OnMissionClicked()
    {
        PlayClick();
        var reward = QuestManager.GetStepModels().Any(s => s.IsComplete && !s.IsClaimed);
        ViewManager.Create(new MissionViewModel { ActiveTab = reward ? MissionsTabRewards : MissionsTabMissions });
    }

    /// <summary>Online the own profile with its league; offline, without a click, the offline alert.</summary>
    public void OnProfileClicked()
    {
        if (!IsOnline)
        {
            OpenPresetAlert(ViewPresetId.NoInternet, null);
            return;
        }

        PlayClick();
        ViewManager.Create(new ProfileViewModel
        {
            leagues = new PlayerProfileLeaguesDTO { regionId = LeaguesManager.GetRegion(), divisionId = LeaguesManager.GetDivisionId() },
        });
    }

    public void OnSocialClicked()
    {
        PlayClick();
        SocialTarget.Open(ViewManager);
        if (CanHaveBuddies)
        {
            AnalyticsManager.Track("Open_Friends", 1, null, null, AnalyticFlag.Pelorin);
        }
    }

    public void OnSettingsClicked()
    {
        PlayClick();
        OpenSettings();
    }

    /// <summary>The shop, online or once the feature flags came; otherwise, without a click, the offline alert.</summary>
    public void OnShopClicked() => OpenShop(withSound: true);

    private void OpenShop(bool withSound)
    {
        if (!IsOnline && !FeatureFlagManager.IsSetOnce)
        {
            OpenPresetAlert(ViewPresetId.NoInternet, null);
            return;
        }

        if (withSound)
        {
            PlayClick();
        }

        ViewManager.Create(new ShopV2ViewModel { Executor = ShopExecutor });
    }
}
