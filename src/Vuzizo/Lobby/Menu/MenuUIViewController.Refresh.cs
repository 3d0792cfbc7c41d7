using Engine.Device;
using Engine.Injection;
using Engine.UI.Sprites;
using Vuzizo.App.Interface;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Widgets;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Rules.Settings;
using Vuzizo.Shop;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Profile;
using Vuzizo.Wheel;

namespace Vuzizo.Lobby.Menu;

/// <summary>The menu's buttons and badges, each refreshed from the managers by its own rule.</summary>
public partial class MenuUIViewController
{
    /// <summary>The chips the welcome bonus holds back on a first-time user's shop button when the configuration names none.</summary>
    public const long DefaultWelcomeBonus = 2000;

    public const string DailyBonusTicket = "act_ticket";

    [Inject]
    public IDeviceInfo DeviceInfo { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IActivityBonusPaymentItems PaymentItems { get; set; } = null!;

    /// <summary>The game-mode button's key for the variant; "NOT_SET" for an unknown one.</summary>
    public static string GetGameModeKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Vuzizo => "menu.gameMode.vuzizo",
        GameVariantId.Coinche => "menu.gameMode.coinche",
        GameVariantId.VuzizoWithMelds => "menu.gameMode.vuzizoWithMelds",
        GameVariantId.Contree => "menu.gameMode.contree",
        _ => "NOT_SET",
    };

    /// <summary>The collection's notifications, one more while its tutorial waits; the button only with the feature; the tiles' states follow.</summary>
    public void RefreshCollection()
    {
        var collection = CollectionManager;
        var count = collection.GetNumNotifications() + (!OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionTutorial) && !collection.IsLocked ? 1 : 0);
        var button = view.CollectionButtonElement;
        ShowButton(button, collection.IsAvailableByFeature(), new CollectionUIViewModel().TemplateIdentifier);
        SetBadge(button.NotificationElement, count > 0, Interface.Widgets.BadgeCount.Text(count));
        foreach (var tile in CarouselTiles())
        {
            tile.SetState();
        }
    }

    /// <summary>Tickets and a waiting wheel; the badge only while the wheel or the golden wheel can be spun.</summary>
    public void RefreshDailyBonus()
    {
        var wheel = ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel);
        var premium = ActivityBonusManager.IsAvailable(ActivityBonusId.Premium);
        var count = InventoryManager.GetItem(DailyBonusTicket).Amount + (wheel ? 1 : 0);
        var button = view.DailyBonusButtonElement;
        ShowButton(button, true, new FortuneWheelViewModel().TemplateIdentifier);
        SetBadge(button.NotificationElement, count > 0 && (wheel || premium), Interface.Widgets.BadgeCount.Text(count));
    }

    /// <summary>Off the web build and with its flag, in the device's language.</summary>
    public void RefreshFeedback()
    {
        var button = view.FeedbackButtonElement;
        ShowButton(button, !IsWebBuild && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.FeedbackButtonEnabled), null);
        if (DeviceInfo.SystemLanguage == "French")
        {
            button.SetLayerFrench();
        }
        else
        {
            button.SetLayerEnglish();
        }
    }

    /// <summary>
    /// Without the new modes a melds variant falls back to Vuzizo (stored only when online with synchronised data);
    /// the button, its hint, the tiles and the tournament teaser follow the variant, and an open panel is decided again.
    /// </summary>
    public void RefreshGameMode()
    {
        if (FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.EnableNewGameModes))
        {
            AppManager.SetGameVariant(AppManager.GameVariantStorage, isTemporarily: false);
        }
        else if (AppManager.GameVariant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree)
        {
            AppManager.SetGameVariant(GameVariantId.Vuzizo, isTemporarily: !(IsOnline && recentAllUserData is not null));
        }

        var variant = AppManager.GameVariant;
        var button = view.GameModeButtonElement;
        button.SetLocaleKey(GetGameModeKey(variant));
        if (SettingsManager.HasHintGameTypeEnabled)
        {
            button.ShowHint();
        }
        else
        {
            button.HideHint();
        }

        foreach (var tile in CarouselTiles())
        {
            tile.SetGameMode(variant);
        }

        view.TournamentTeaseElement.SetGameMode(variant);
        RefreshStatusAfterVariantChange();
    }

    /// <summary>The gift button's badge stays hidden.</summary>
    public void RefreshGift()
    {
        ShowButton(view.GiftButtonElement, true, GiftTarget.TemplateIdentifier);
        SetBadge(view.GiftButtonElement.NotificationElement, false, string.Empty);
    }

    /// <summary>Unread messages, and the pending gifts for those who may receive them; no cap.</summary>
    public void RefreshInbox()
    {
        var count = InboxManager.GetUnreadMessagesCount() + (CanUseGifts ? GiftingManager.GetPendingGiftsCount() : 0);
        ShowButton(view.InboxButtonElement, true, new InboxUIViewModel().TemplateIdentifier);
        SetBadge(view.InboxButtonElement.NotificationElement, count > 0, Text(count));
    }

    /// <summary>Only with the leagues' flag; "1" while the unlocked leagues' tutorial waits.</summary>
    public void RefreshLeagues()
    {
        var button = view.LeaguesButtonElement;
        ShowButton(button, FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.Leagues), LeaguesTarget.TemplateIdentifier);
        SetBadge(button.NotificationElement, !OnboardingFlagsManager.HasFlag(OnboardingFlag.LeaguesTutorial) && !LeaguesManager.IsLocked, "1");
    }

    /// <summary>Missions and quest steps to claim, one more while the missions' tutorial waits; only with both features.</summary>
    public void RefreshMission()
    {
        var button = view.MissionButtonElement;
        ShowButton(button, MissionManager.HasFeatureAvailable && QuestManager.HasFeatureAvailable, new MissionViewModel().TemplateIdentifier);
        var count = MissionManager.Missions.Count(m => m.IsComplete && !m.IsClaimed)
            + QuestManager.GetStepModels().Count(s => s.IsComplete && !s.IsClaimed)
            + (OnboardingFlagsManager.HasFlag(OnboardingFlag.MissionTutorial) ? 0 : 1);
        if (button.NotificationElement is { } badge)
        {
            badge.SetValue(count);
        }
    }

    /// <summary>Only with the piggy bank; its look follows the bank's state.</summary>
    public void RefreshPiggy()
    {
        var piggy = PiggyBankManager;
        var button = view.PiggyBankButtonElement;
        ShowButton(button, piggy.HasFeature, new PiggyBankUIViewModel().TemplateIdentifier);
        if (piggy.HasFeature)
        {
            button.FullNotificationTextElement?.SetLocaleKey("piggyBank.full.speechBubble");
            button.UpdateState(piggy.IsLocked, piggy.IsFull, piggy.IsActivated, piggy.GetHasOnboardingFlag());
        }
    }

    /// <summary>The frame, the level, the avatar, and the badge while the profile editor is new.</summary>
    public void RefreshProfile()
    {
        var button = view.ProfileButtonElement;
        ShowButton(button, true, new ProfileViewModel().TemplateIdentifier);
        button.AvatarUIElement?.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        SetBadge(button.NotificationElement,
            FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.PlayerProfileEdit) && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileEdit), "!");
        button.SetLevel(XpManager.GetCurrentLevel());
        RequestAvatar(button.SetAvatar);
    }

    /// <summary>Unread answers of customer support.</summary>
    public void RefreshSettings()
    {
        var unread = HelpshiftManager.MessagesUnread;
        SetBadge(view.SettingsButtonElement.NotificationElement, unread > 0, Text(unread));
    }

    /// <summary>
    /// "!" while the shop is new or a video bonus waits in it; the balance, less the welcome bonus a first-time user
    /// has still to see granted.
    /// </summary>
    public void RefreshShop()
    {
        var videoBonus = AdManager.HasRewardedAdSupport && ActivityBonusManager.IsAvailable(ActivityBonusId.VideoAdsShop)
            && PaymentItems.HasPaymentItem(ActivityBonusId.VideoAdsShop);
        var button = view.ShopButtonElement;
        ShowButton(button, true, new ShopV2ViewModel().TemplateIdentifier);
        SetBadge(button.NotificationElement, !OnboardingFlagsManager.HasFlag(OnboardingFlag.Shop) || videoBonus, "!");
        if (button.VirtualCurrencyUIElement is { } chips)
        {
            chips.Amount = ShownChips();
        }
    }

    /// <summary>Buddy requests, for those who may have buddies.</summary>
    public void RefreshSocial()
    {
        var count = CanHaveBuddies ? BuddyManager.GetNumRequests() : 0;
        ShowButton(view.SocialButtonElement, true, SocialTarget.TemplateIdentifier);
        SetBadge(view.SocialButtonElement.NotificationElement, count > 0, Text(count));
    }

    /// <summary>The chip balance, less the welcome bonus for a first-time user (2000 when the synchronised data names none).</summary>
    public long ShownChips()
    {
        var balance = InventoryManager.ChipBalance;
        if (!GameStateManager.IsFirstTimeUser())
        {
            return balance;
        }

        var bonus = recentAllUserData?.configuration?.gifting?.WelcomeBonus_FB is { } configured ? (long)configured : DefaultWelcomeBonus;
        return Math.Max(balance - bonus, 0);
    }

    private bool CanUseGifts => FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.GiftingForAllEnabled) || FacebookManager.IsLoggedIn;

    private static string Text(long count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void SetBadge(NotificationElement? badge, bool visible, string text)
    {
        if (badge is null)
        {
            return;
        }

        badge.Node.SetActive(visible);
        badge.SetVisible(visible);
        badge.SetText(text);
    }

    /// <summary>Shows or hides a feature button; a shown one takes taps only when the app has the screen it opens.</summary>
    private void ShowButton(ButtonElement button, bool shown, string? templateIdentifier)
    {
        button.Node.SetActive(shown);
        if (button.Button is { } toolkitButton && templateIdentifier is not null)
        {
            toolkitButton.Interactable = HasScreen(templateIdentifier);
        }
    }

    private bool HasScreen(string templateIdentifier) => Screens.HasScreen(templateIdentifier);

    /// <summary>
    /// The local player's avatar; a player without one (a guest on the device) shows the default user avatar; the
    /// fallback picture when the atlases have neither.
    /// </summary>
    private void RequestAvatar(Action<Sprite?> onDone)
    {
        var url = string.IsNullOrEmpty(Account.AvatarUrl) ? AccountUtils.GetDefaultUserAvatarUrl() : Account.AvatarUrl;
        SpriteAtlasManager.GetSprite(url, [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote], sprite =>
        {
            if (!isDisposed)
            {
                onDone(sprite);
            }
        });
    }
}
