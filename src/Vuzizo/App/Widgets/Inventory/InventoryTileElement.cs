/*
 * Takes one inventory item through Apply, works out its level lock and remaining time from the XP
 * manager and the server clock, and writes the results to child elements, each of which may be
 * absent. Apply and a countdown that reaches zero in Update both end in Refresh, the full redraw.
 * Between redraws Update only subtracts the frame time and rewrites the countdown text.
 * RefreshState comes last in a redraw because it reads the lock and timer fields set before it.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Engine.UI.Scene;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>
/// The tile of one item in the inventory grid: its picture, title and unlock level, a look by state (locked,
/// disabled, enabled, active) and, while a timed item runs, its countdown. An avatar frame whose time has run out
/// asks the inventory to reload once per <see cref="Apply"/>, so that the server can take it off.
/// </summary>
public class InventoryTileElement : Component
{
    public const string StateDisabledLayer = "Disabled";
    public const string StateDisabledLockedLayer = "DisabledLocked";
    public const string StateEnabledLayer = "Enabled";
    public const string StateEnabledActiveLayer = "EnabledActive";
    public const string InfoKey = "inventory.tile.info";
    public const string TimerKey = "inventory.tile.timer";
    public const float TimerMonospace = 8;

    /// <summary>
    /// The order counts: Initialize turns these keys into suffixes position by position, and
    /// Countdown hands the array over as it stands, days first and seconds last.
    /// </summary>
    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    private InventoryItem? inventoryItem;
    private long featureXpLevel;
    private bool hasLevelLock;
    private bool hasTimer;
    private bool hasTimerCompleted;
    private bool isWaitingForData;
    private TimeSpan endTimeSpan;
    /// <summary>
    /// Four entries from the start, so that a countdown drawn before Initialize has a suffix,
    /// though an empty one, for each unit.
    /// </summary>
    private string[] timerLocales = ["", "", "", ""];

    [Inject]
    public IClock Clock { get; set; } = null!;

    public ButtonElement? ButtonElement { get; set; }

    public InventoryItemElement? ItemElement { get; set; }

    public LayerComposition? StateLayerComposition { get; set; }

    public TextElement? InfoTextElement { get; set; }

    public TextElement? InfoActiveTextElement { get; set; }

    public TextElement? LevelTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public InventoryItem? InventoryItem => inventoryItem;

    public long FeatureXpLevel => featureXpLevel;

    public bool HasLevelLock => hasLevelLock;

    public bool HasTimer => hasTimer;

    public bool HasTimerCompleted => hasTimerCompleted;

    public TimeSpan EndTimeSpan => endTimeSpan;

    /// <summary>The state layer shown, or none before the first item.</summary>
    public string? State => StateLayerComposition?.Active?.Name;

    /// <summary>Run when the container fills the tile: the countdown's unit suffixes.</summary>
    [Inject]
    public void Initialize() => timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocalized(key)).ToArray();

    public void Apply(InventoryItem item)
    {
        // Cleared before the redraw, because Refresh sets it again at once when the new item is a
        // frame that has expired too.
        isWaitingForData = false;
        inventoryItem = item;
        Refresh();
    }

    /// <summary>Redraws the tile: content, info, level, timer, title and state, in that order.</summary>
    public void Refresh()
    {
        if (inventoryItem is not { } item)
        {
            return;
        }

        // This draw still uses the timer flags of the previous redraw; SetTimerStats below draws
        // the picture again with the new ones.
        ItemElement?.Apply(item);
        // Both lines get the plain text first, and the timer text replaces it below only for an
        // unlocked item with time left. Without this reset a finished countdown would stay on the
        // tile.
        InfoTextElement?.SetLocaleKey(InfoKey);
        InfoActiveTextElement?.SetLocaleKey(InfoKey);

        featureXpLevel = XpManager.GetInventoryItemXpLevel(item.Name);
        // The comparison is strict: level 5 opens an item that needs level 5, level 4 does not.
        hasLevelLock = XpManager.GetCurrentLevel() < featureXpLevel;
        LevelTextElement?.SetText(featureXpLevel.ToString(CultureInfo.InvariantCulture));

        endTimeSpan = ItemExpiry.Remaining(item.ExpireTs, ServerTiming.CurrentServerTime);
        hasTimer = endTimeSpan > TimeSpan.Zero;
        // An item with ExpireTs 0 and no time left has neither flag set, so it counts as untimed
        // and not as expired.
        hasTimerCompleted = !hasTimer && item.ExpireTs > 0;
        ItemElement?.SetTimerStats(hasTimer, hasTimerCompleted);
        if (!hasLevelLock && hasTimer)
        {
            var countdown = Countdown();
            InfoTextElement?.SetLocaleKey(TimerKey, countdown);
            InfoActiveTextElement?.SetLocaleKey(TimerKey, countdown);
        }

        TitleTextElement?.SetLocaleKey("item." + item.Name + ".name");
        RefreshState(item);
    }

    protected override void Update()
    {
        if (!hasTimer || inventoryItem is null)
        {
            return;
        }

        // Counted down locally by frame time: with 0.5 s left and a frame of 0.6 s the result is
        // -0.1 s, which falls through to the redraw below.
        endTimeSpan -= TimeSpan.FromSeconds(Clock.UnscaledDeltaTime);
        if (endTimeSpan > TimeSpan.Zero)
        {
            // A locked tile counts down without showing it, so that its expiry is still noticed.
            if (!hasLevelLock)
            {
                var countdown = Countdown();
                // Only the parameter changes: Refresh has already set TimerKey under the same lock
                // condition.
                InfoTextElement?.SetLocaleParameters(countdown);
                InfoActiveTextElement?.SetLocaleParameters(countdown);
            }

            return;
        }

        // Measures the remaining time anew from the server clock. If some is left the countdown
        // goes on from there; otherwise hasTimer turns false and Update goes idle.
        Refresh();
    }

    private string Countdown() => endTimeSpan.ToTimerFormat(timerLocales, 2, false, " ", true, TimerMonospace);

    private void RefreshState(InventoryItem item)
    {
        switch (item.Category)
        {
            case InventoryConstant.ItemCategoryAvatarFrame:
                if (hasTimerCompleted && !isWaitingForData)
                {
                    // The server takes an expired frame off at its next answer; one reload per Apply is enough.
                    isWaitingForData = true;
                    InventoryManager.FetchServerData();
                }

                // The first match wins: a locked frame looks locked even when active, and an
                // unlocked, inactive one is enabled with an amount of 1 but disabled with 0.
                StateLayerComposition?.SetActiveLayer(
                    hasLevelLock ? StateDisabledLockedLayer
                    : item.IsActive ? StateEnabledActiveLayer
                    : item.Amount > 0 ? StateEnabledLayer
                    : StateDisabledLayer);
                break;
            case InventoryConstant.ItemCategoryBooster:
                // A booster has no disabled look, even with an amount of 0. An active one whose
                // time has run out falls back to enabled before new data arrives.
                StateLayerComposition?.SetActiveLayer(
                    hasLevelLock ? StateDisabledLockedLayer
                    : !item.IsActive || hasTimerCompleted ? StateEnabledLayer
                    : StateEnabledActiveLayer);
                break;
            // No layer is chosen here, so the tile keeps the look it had before.
            default:
                EngineConsole.LogWarning("InventoryTileElement ## Undefined category for item! Name: " + item.Name + ", Category: " + item.Category);
                break;
        }
    }
}
