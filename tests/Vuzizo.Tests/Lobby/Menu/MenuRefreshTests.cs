using Engine.Signals;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Menu;
using Vuzizo.Rules.Settings;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>Each manager's signal refreshes the one part of the menu that depends on it, by that part's rule.</summary>
public class MenuRefreshTests
{
    private readonly MenuBed _bed = new();
    private readonly Collection _collection = new();
    private readonly Counts _counts = new();
    private readonly StandInHelpshift _support = new();

    public MenuRefreshTests()
    {
        _bed.Bus.DeclareSignal<CollectionUpdatedSignal>();
        _bed.Bus.DeclareSignal<InboxManagerChangedSignal>();
        _bed.Bus.DeclareSignal<GiftingChangedSignal>();
        _bed.Bus.DeclareSignal<BuddiesChangedSignal>();
        _bed.Bus.DeclareSignal<HelpshiftManagerMessagesUnreadChangedSignal>();
        var c = _bed.Popups.Container;
        c.Bind<ICollectionManager>().FromInstance(_collection);
        c.Bind<IInboxManager>().FromInstance(_counts);
        c.Bind<IGiftingManager>().FromInstance(_counts);
        c.Bind<IBuddyManager>().FromInstance(_counts);
        c.Bind<IHelpshiftManager>().FromInstance(_support);
        _bed.Create().Show();
    }

    /// <summary>
    /// The tutorial adds one to the news only while it is undone and the album unlocked: 0 news
    /// gives "1" in the second row but "0" when locked in the third. A total of 12 is written "9+".
    /// A locked album still shows real news, as the 3 in the last row does, and a total of 0 hides
    /// the badge though its text reads "0".
    /// </summary>
    public static TheoryData<int, bool, bool, bool, string> Collections => new()
    {
        // notifications, tutorial done, locked; badge shown, text
        { 12, false, false, true, "9+" },
        { 0, false, false, true, "1" },
        { 0, false, true, false, "0" },
        { 0, true, false, false, "0" },
        { 3, true, true, true, "3" },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void The_album_counts_its_news_and_its_waiting_tutorial_capped_at_nine(int notifications, bool tutorialDone, bool locked, bool shown, string text)
    {
        _collection.Notifications = notifications;
        _collection.IsLocked = locked;
        if (tutorialDone)
        {
            _bed.Onboarding.AddFlag(OnboardingFlag.CollectionTutorial);
        }

        _bed.Bus.Fire(new CollectionUpdatedSignal());

        var badge = _bed.View.CollectionButtonElement!.NotificationElement!;
        Assert.Equal((shown, text), (badge.Node.ActiveSelf, badge.Text!.Text));
    }

    /// <summary>
    /// The 25 unread messages stay 25 while the gifting flag is off, though 4 gifts wait; with it
    /// on the inbox shows 25 + 4 = 29. The 12 requests appear in full, without the album's cap at
    /// nine.
    /// </summary>
    [Fact]
    public void The_inbox_and_buddy_badges_give_their_whole_counts_and_gifts_count_only_for_those_who_may_receive_them()
    {
        _counts.Unread = 25;
        _counts.Gifts = 4;
        _counts.Requests = 12;

        _bed.Bus.Fire(new InboxManagerChangedSignal());
        Assert.Equal("25", Badge(_bed.View.InboxButtonElement!));
        Assert.False(_bed.View.SocialButtonElement!.NotificationElement!.Node.ActiveSelf);

        _bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.GiftingForAllEnabled }, new FeatureFlag { name = FeatureFlagNames.DisableFbRequirementForBuddies }]);
        _bed.Bus.Fire(new GiftingChangedSignal());
        _bed.Bus.Fire(new BuddiesChangedSignal());

        Assert.Equal(("29", "12"), (Badge(_bed.View.InboxButtonElement!), Badge(_bed.View.SocialButtonElement!)));
    }

    [Fact]
    public void Unread_support_answers_show_on_the_settings_button()
    {
        _support.MessagesUnread = 2;

        _bed.Bus.Fire(new HelpshiftManagerMessagesUnreadChangedSignal());

        Assert.Equal("2", Badge(_bed.View.SettingsButtonElement!));
    }

    /// <summary>
    /// The bonus is taken off only for a first-time user, and the result stops at zero: 2500 - 2000
    /// = 500, while 1500 - 2000 gives 0. The row without a configured bonus also expects 500, so
    /// 2000 is held back then too.
    /// </summary>
    public static TheoryData<bool, long, long?, long> Chips => new()
    {
        // first-time user, balance, configured welcome bonus, shown
        { true, 2500, 2000, 500 },
        { true, 1500, 2000, 0 },
        { true, 2500, null, 500 },
        { false, 2500, 2000, 2500 },
    };

    [Theory]
    [MemberData(nameof(Chips))]
    public void A_first_time_users_shop_button_holds_the_welcome_bonus_back(bool firstTime, long balance, long? bonus, long shown)
    {
        // A player counts as first-time when no FirstTimeUsingAppTimestamp state is stored, so the
        // empty list makes a new one.
        _bed.GameStates.UpdateGameStates(firstTime ? [] : [new GameStateResponse { key = GameStateConstant.FirstTimeUsingAppTimestamp, value = "1" }]);
        _bed.Inventory.ChipBalance = balance;
        var data = new AllUserData
        {
            me = new PelorinUserData { tablesSelection = new TablesSelection() },
            configuration = bonus is { } b ? new SyncGameConfigResponse { gifting = new SyncGiftingResponse { WelcomeBonus_FB = (int)b } } : null,
        };

        _bed.Bus.Fire(new SynchronizationDone(data, false));

        Assert.Equal(shown, _bed.Entry<Vuzizo.Shop.Menu.ShopMenuButton>().ShownChips());
    }

    /// <summary>
    /// Contree is kept only with the new modes' flag. Storing is a separate matter: it needs both
    /// online and synchronised, and the last row shows that it also happens when the variant stays
    /// Contree.
    /// </summary>
    public static TheoryData<bool, bool, bool, GameVariantId, bool> Variants => new()
    {
        // new modes' flag, online, synchronised; variant shown, change stored
        { false, true, true, GameVariantId.Vuzizo, true },
        { false, false, true, GameVariantId.Vuzizo, false },
        { false, true, false, GameVariantId.Vuzizo, false },
        { true, true, true, GameVariantId.Contree, true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_stored_contree_falls_back_to_vuzizo_without_the_new_modes_and_is_stored_only_online_with_data(
        bool newModes, bool online, bool synchronised, GameVariantId shown, bool stored)
    {
        _bed.App.GameVariant = GameVariantId.Contree;
        _bed.App.GameVariantStorage = GameVariantId.Contree;
        // Drops whatever was recorded during the set-up, so that only changes made from here on
        // are counted.
        _bed.App.VariantChanges.Clear();
        _bed.Network.IsOnline = online;
        if (newModes)
        {
            _bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.EnableNewGameModes }]);
        }

        if (synchronised)
        {
            _bed.Bus.Fire(new SynchronizationDone(new AllUserData { me = new PelorinUserData { tablesSelection = new TablesSelection() } }, false));
        }

        _bed.Controller.RefreshGameMode();

        Assert.Equal(shown, _bed.App.GameVariant);
        // A change marked temporary alters the variant shown without counting as stored.
        Assert.Equal(stored, _bed.App.VariantChanges.Any(c => !c.IsTemporarily));
        Assert.Equal(MenuUIViewController.GetGameModeKey(shown),
            _bed.View.GameModeButtonElement!.TextElement!.Node.GetComponent<Vuzizo.Interface.Localization.LocaTextBase>()!.LocalizationKey);
    }

    /// <summary>
    /// Gives "hidden" for an inactive badge, because its text can still hold a number, as the "0"
    /// rows of the album do.
    /// </summary>
    private static string Badge(Vuzizo.Interface.Widgets.NotificationButtonElement button)
    {
        var badge = button.NotificationElement!;
        return badge.Node.ActiveSelf ? badge.Text!.Text : "hidden";
    }

    private sealed class Collection : ICollectionManager
    {
        public long Notifications { get; set; }

        public bool IsLocked { get; set; }

        public int UnlockLevel => 1;

        public bool IsShortAlbumAvailable => false;

        public long GetNumNotifications() => Notifications;

        public bool IsCurrentAlbumExpired() => false;

        public Vuzizo.Backend.Synchronisation.Album? GetCurrentAlbum() => null;

        public long GetNumUnopenedPacks() => 0;

        public bool CanClaimDuplicates() => false;

        public bool IsAvailable() => true;

        public bool IsAvailableByFeature() => true;

        public bool CanAskForCollectionsPack(GameInformation gameInformation) => false;

        public bool HasGrantedPackPending() => false;
    }

    /// <summary>
    /// One object stands in for three managers, so a test sets all the counts in one place. The
    /// members that the menu is not meant to use throw, rather than return an empty result that
    /// would let such a call go unnoticed.
    /// </summary>
    private sealed class Counts : IInboxManager, IGiftingManager, IBuddyManager
    {
        public int Unread { get; set; }

        public int Gifts { get; set; }

        public int Requests { get; set; }

        public int GetUnreadMessagesCount() => Unread;

        public IReadOnlyList<InboxMessageModel> GetMessages() => throw new NotSupportedException("The menu reads the unread count only.");

        public void MarkAsRead(InboxMessageModel? value) => throw new NotSupportedException("The menu reads the unread count only.");

        public void DeleteMessage(InboxMessageModel? value) => throw new NotSupportedException("The menu reads the unread count only.");

        public void RunDeepLinks(InboxMessageModel message, string? links) => throw new NotSupportedException("The menu reads the unread count only.");

        public int GetPendingGiftsCount() => Gifts;

        public int GetNumRequests() => Requests;
    }
}
