using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>
/// One inventory item as a picture: an avatar frame inside the avatar, any other item as its icon, with its amount
/// and, for a booster, its clock (spinning while the booster runs, else still with the duration its name carries).
/// The tiles, the menu's booster panel, the item popup and the item grant show their items through it.
/// </summary>
public class InventoryItemElement : Component
{
    public const string AmountLayerNone = "None";
    public const string AmountLayerOn = "On";
    public const string PlusText = "+";
    public const string MinutesKey = "generic.time.minutes";
    public const string HoursKey = "generic.time.hours";
    public const string DaysKey = "generic.time.days";
    public const string Packs = "packs";

    protected bool hasTimer;
    protected bool hasTimerCompleted;
    protected bool hasLevelLock;
    protected InventoryItem? inventoryItem;

    private string _iconName = string.Empty;

    public AvatarUIElement? AvatarUIElement { get; set; }

    public ClockElement? ClockElement { get; set; }

    public InventoryAmountElement? ItemBalanceElement { get; set; }

    public LayerComposition? AmountLayerComposition { get; set; }

    public Image? IconElement { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    /// <summary>The player, whose own avatar an avatar frame is shown around.</summary>
    [Inject]
    public Account Account { get; set; } = null!;

    public InventoryItem? InventoryItem => inventoryItem;

    public bool HasTimer => hasTimer;

    public bool HasTimerCompleted => hasTimerCompleted;

    public bool HasLevelLock => hasLevelLock;

    /// <summary>The name of the picture last asked for and the atlas it comes from, as "atlas/name"; empty for none.</summary>
    public string IconName => _iconName;

    public void Apply(InventoryItem item)
    {
        inventoryItem = item;
        Refresh();
    }

    public void SetTimerStats(bool timer, bool timerCompleted)
    {
        hasTimer = timer;
        hasTimerCompleted = timerCompleted;
        Refresh();
    }

    /// <summary>Redraws the item: its level lock first, then the look of its kind.</summary>
    public void Refresh()
    {
        if (inventoryItem is not { } item)
        {
            return;
        }

        hasLevelLock = XpManager.GetCurrentLevel() < XpManager.GetInventoryItemXpLevel(item.Name);
        if (item.Category == InventoryConstant.ItemCategoryAvatarFrame)
        {
            RefreshAvatarFrame(item);
        }
        else if (item.Category == InventoryConstant.ItemCategoryBooster)
        {
            RefreshBalanceBooster();
            RefreshTimerBooster();
            ShowIcon(item.ImageUrl, SpriteAtlasId.Item);
        }
        else if (item.Name == InventoryConstant.ItemChips)
        {
            ShowAmount(item.Name, item.Amount, !hasLevelLock);
            ShowIcon(item.ImageUrl, SpriteAtlasId.Shop);
            ClockElement?.SetClockActive(false, false);
        }
        else if (InventoryUtility.IsCollectionPack(item.Name))
        {
            ShowAmount(item.Name, item.Amount, !hasLevelLock && item.CanShowAmount);
            ShowIcon(item.Name, SpriteAtlasId.CollectionPack);
            ClockElement?.SetClockActive(false, false);
        }
        else
        {
            EngineConsole.LogWarning("InventoryItemElement ## Undefined category for item! Name: " + item.Name + ", Category: " + item.Category);
        }
    }

    /// <summary>A booster's amount: "+" when the player has none, else the count; never its balance icon.</summary>
    public virtual void RefreshBalanceBooster()
    {
        if (inventoryItem is not { } item)
        {
            return;
        }

        if (item.Amount <= 0)
        {
            ItemBalanceElement?.SetText(PlusText);
        }
        else
        {
            ItemBalanceElement?.SetItem(item.ImageUrl, item.Amount);
        }

        AmountLayerComposition?.SetActiveLayer(hasLevelLock || !item.CanShowAmount ? AmountLayerNone : AmountLayerOn);
    }

    /// <summary>A running booster spins its clock; any other shows still the duration its name carries, or no clock without one.</summary>
    public virtual void RefreshTimerBooster()
    {
        if (inventoryItem is not { } item || ClockElement is not { } clock)
        {
            return;
        }

        if (item.IsActive && hasTimer && !hasTimerCompleted)
        {
            clock.SetClockActive(true, true);
            clock.SetTimeActive(false);
            return;
        }

        var duration = InventoryUtility.ParseNameTime(item.Name);
        if (duration <= TimeSpan.Zero)
        {
            clock.SetClockActive(false, false);
            clock.SetTimeActive(false);
            return;
        }

        clock.SetClockActive(true, false);
        clock.SetTimeActive(true);
        var (key, value) = DurationText(duration);
        clock.TimeTextElement?.SetLocaleKey(key, value);
    }

    /// <summary>The key and value that name a duration: minutes when it has a minutes part, else hours, else days.</summary>
    public static (string Key, double Value) DurationText(TimeSpan duration)
    {
        if (duration.Minutes != 0)
        {
            return (MinutesKey, Math.Floor(duration.TotalMinutes));
        }

        return duration.Hours != 0 ? (HoursKey, Math.Floor(duration.TotalHours)) : (DaysKey, Math.Floor(duration.TotalDays));
    }

    private void RefreshAvatarFrame(InventoryItem item)
    {
        ItemBalanceElement?.SetItem(item.Name, 0);
        AmountLayerComposition?.SetActiveLayer(AmountLayerNone);
        ClockElement?.SetClockActive(false, false);
        ClockElement?.SetTimeActive(false);
        IconElement?.Node.SetActive(false);
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{SpriteAtlasId.Item}/{item.ImageUrl}");
        _iconName = wanted;
        if (AvatarUIElement is { } avatar)
        {
            avatar.Node.SetActive(true);
            avatar.SetAvatarFrame(new AvatarFrameItem(item.Name, item.ImageUrl, item.ImageUrl));
            RevealFrame(avatar, item.ImageUrl, wanted);
            ShowPlayerAvatar(avatar, wanted);
        }
    }

    // The frame is shown around the player's own face, which may come later than the frame (a download).
    private void ShowPlayerAvatar(AvatarUIElement avatar, string wanted) => Account.GetLargeAvatarImage(sprite =>
    {
        if (!IsDestroyed && _iconName == wanted && sprite is not null && avatar.AvatarImage is { } image)
        {
            image.Sprite = sprite;
            image.Color = Engine.Geometry.Color.White;
        }
    }, Profile.SmallPicture);

    // The frame's image is clear until its picture has come, so that its placeholder never shows; a picture the atlas
    // lacks leaves the frame clear.
    private void RevealFrame(AvatarUIElement avatar, string picture, string wanted)
    {
        if (avatar.AvatarFrame is not { } frame)
        {
            return;
        }

        frame.Color = Engine.Geometry.Color.White.WithAlpha(0);
        if (string.IsNullOrEmpty(picture))
        {
            return;
        }

        SpriteAtlasManager.GetSprite(picture, SpriteAtlasId.Item, sprite =>
        {
            // A later item may have asked for another picture meanwhile.
            if (!IsDestroyed && _iconName == wanted && sprite is not null)
            {
                frame.Sprite = sprite;
                frame.Color = Engine.Geometry.Color.White;
            }
        });
    }

    private void ShowAmount(string name, long amount, bool visible)
    {
        ItemBalanceElement?.SetItem(name, amount);
        AmountLayerComposition?.SetActiveLayer(visible ? AmountLayerOn : AmountLayerNone);
    }

    private void ShowIcon(string name, SpriteAtlasId atlas)
    {
        AvatarUIElement?.Node.SetActive(false);
        var wanted = string.Create(CultureInfo.InvariantCulture, $"{atlas}/{name}");
        if (IconElement is not { } icon)
        {
            _iconName = wanted;
            return;
        }

        icon.Node.SetActive(true);
        if (wanted == _iconName)
        {
            return;
        }

        _iconName = wanted;
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        SpriteAtlasManager.GetSprite(name, atlas, sprite =>
        {
            // A later item may have asked for another picture meanwhile.
            if (!IsDestroyed && _iconName == wanted && sprite is not null)
            {
                // The placeholder is a tinted disc: the picture shows in its own colours.
                icon.Sprite = sprite;
                icon.Color = Engine.Geometry.Color.White;
            }
        });
    }
}
