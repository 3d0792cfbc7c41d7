/*
 * Stands in for the app manager, the inventory and the platform behind the menu, so that a test
 * can set what the menu reads and check afterwards what it asked for. Calls that start a game,
 * change the variant, reload or quit do no real work: they add to a list or raise a counter.
 * Several other members throw NotSupportedException, so a call the menu is not expected to make
 * fails where it happens. The three fakes share no state, and each test is free to set their
 * properties before or after the menu is built.
 */
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Platform;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.Lobby.Support;

/// <summary>The app manager as the menu uses it: the variant, and every game or screen started, in order.</summary>
internal sealed class RecordingAppManager : IAppManager
{
    /// <summary>
    /// Holds one text per start, games and screens mixed, so the order between the two kinds can be
    /// read only here; Games keeps the details of the games alone.
    /// </summary>
    public List<string> Started { get; } = [];

    public List<GameInformation> Games { get; } = [];

    public List<(GameVariantId Variant, bool IsTemporarily)> VariantChanges { get; } = [];

    public AppState State { get; set; } = AppState.Menu;

    public GameVariantId GameVariant { get; set; } = GameVariantId.Vuzizo;

    public GameVariantId GameVariantStorage { get; set; } = GameVariantId.Vuzizo;

    public AllUserData? AllUserData { get; set; }

    public PauseIgnore IgnoreApplicationPause { get; set; }

    /// <summary>The backend's media address the screens download pictures from; none unless a test sets one.</summary>
    public string? MediaUrl { get; set; }

    public string? GetMediaUrl() => MediaUrl;

    /// <summary>
    /// Does nothing with the data: AllUserData stays as the test set it.
    /// </summary>
    public void OnSynchronizationDone(AllUserData allUserData)
    {
    }

    /// <summary>
    /// Records the request together with its temporary flag, then switches GameVariant in both
    /// cases. GameVariantStorage is left alone even for a lasting change, so a test tells the two
    /// apart by the flag in VariantChanges.
    /// </summary>
    public void SetGameVariant(GameVariantId newVariant, bool isTemporarily)
    {
        VariantChanges.Add((newVariant, isTemporarily));
        GameVariant = newVariant;
    }

    public void StartGame(GameInformation value)
    {
        Games.Add(value);
        Started.Add("game " + value.Identifier);
    }

    public void StartTournamentTutorial() => Started.Add("tournament tutorial");

    public void StartTournamentView() => Started.Add("tournament");

    public void StartTrainingGame() => Started.Add("training");
}

/// <summary>The chips and the items the menu reads.</summary>
internal sealed class MenuInventory : IInventoryManager
{
    /// <summary>
    /// Filled by GetItem on first request; a name keeps its one item for the life of the fake.
    /// </summary>
    private readonly Dictionary<string, InventoryItem> _items = [];

    public long ChipBalance { get; set; }

    public InventoryItem GetItem(string name)
    {
        // An unknown name gets an item without category data instead of null. It is stored, so
        // that a test can fetch it first, set its amount, and have a later lookup by the same name
        // return that very object.
        if (!_items.TryGetValue(name, out var item))
        {
            item = new InventoryItem(name, null);
            _items[name] = item;
        }

        return item;
    }

    public void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId) =>
        throw new NotSupportedException("The menu never changes the inventory.");

    public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId) =>
        throw new NotSupportedException("The menu never changes the inventory.");

    /// <summary>
    /// The limit is inclusive: a balance of 100 covers 100 but not 101.
    /// </summary>
    public bool HasEnoughChips(long value) => ChipBalance >= value;

    /// <summary>How often the inventory was asked to reload from the server.</summary>
    public int Reloads { get; private set; }

    /// <summary>
    /// Only counts. No item changes and no update signal is fired, so whatever waits for a reload
    /// goes on waiting until the test fires the signal.
    /// </summary>
    public void FetchServerData() => Reloads++;

    public bool IsFetchingServerData => false;

    public ActiveAvatarFrame GetActiveAvatarFrame() => new() { name = "af_gold" };
}

/// <summary>The platform as the menu asks it: its type, and whether the program was asked to quit.</summary>
internal sealed class MenuPlatform : IPlatformManager
{
    public int Quits { get; private set; }

    public PlatformType PlatformType { get; set; } = PlatformType.Tablet;

    /// <summary>
    /// Counts the request and returns, so the test run goes on after it.
    /// </summary>
    public void Quit() => Quits++;

    public bool HasActiveHomeButton { get; set; }

    public NotificationPermissionStatusId NotificationPermissionStatusId => NotificationPermissionStatusId.NotDetermined;

    public string AdvertisingIdDefault => string.Empty;

    /// <summary>
    /// Has a value from the start and can be replaced by a test, as CreateInstallId throws here.
    /// </summary>
    public string InstallId { get; set; } = "install-1";

    public string Name => "desktop";

    public string PushToken => string.Empty;

    public string VendorId => string.Empty;

    public TrackingAuthorizationId TrackingAuthorizationStatus { get; set; } = TrackingAuthorizationId.NotAvailable;

    /// <summary>How often the tracking permission was asked for; the answer comes at once.</summary>
    public int TrackingRequests { get; private set; }

    public bool HasNotificationsEnabled => false;

    public bool HasInAppUpdateAvailable => false;

    public bool HasMinOSVersion(int major, int minor) => true;

    public void CreateInstallId() => throw Unused();

    public void OnAppFocus(AppFocusSignal signal) => throw Unused();

    public void OnAppPause(AppPauseSignal signal) => throw Unused();

    public void OnFirebaseManagerPushTokenReceived() => throw Unused();

    public void OpenAlert(string title, string message, string? confirm) => throw Unused();

    public void RefreshInstallIdBackup(Action? onSuccess, Action<Exception>? onError) => throw Unused();

    public void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError) => throw Unused();

    public void RequestInstallIdBackup(Action<string?>? onDone) => throw Unused();

    public void RequestInAppReview(Action? onDone) => throw Unused();

    public void RequestUrlAppReview() => throw Unused();

    public void ResetApplicationBadge() => throw Unused();

    public void OpenUrl(string value) => throw Unused();

    public void RequestInAppUpdate(Action? onDone) => throw Unused();

    public void RequestInAppUpdateStatus(Action? onDone) => throw Unused();

    public void RequestPermissionNotification(NotificationTypeId[] types, Action? onDone) => throw Unused();

    /// <summary>
    /// Raises the count first and then calls back before returning, so code in the callback already
    /// sees the new count. TrackingAuthorizationStatus is not changed by the request; a test that
    /// needs another answer sets it itself.
    /// </summary>
    public void RequestPermissionTracking(Action? onDone)
    {
        TrackingRequests++;
        onDone?.Invoke();
    }

    public void SetApplicationBadge(int value) => throw Unused();

    public void SetSleepModeActive(bool value) => throw Unused();

    /// <summary>
    /// Returns the exception rather than throwing it, so that the throw sits in the member that was
    /// called and the stack trace begins there.
    /// </summary>
    private static NotSupportedException Unused() => new("The menu asks the platform only for its type and to quit.");
}
