using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Interface;
using Vuzizo.App.Inventory;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.App.Widgets.Inventory;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Inventory.Grant;

/// <summary>
/// Presents the items the player has just received: each one zooms in with its name and sends its amount to its
/// balance (chips to the chip balance, packs to the pack balance, anything else to the inventory's); with more than
/// one item a summary shows them all with a confirm button, with one the screen closes by itself. Nothing of the
/// sequence runs once the view is gone.
/// </summary>
public class ItemGrantUIViewController : UIViewController<ItemGrantUIView>
{
    public const string SummaryKey = "itemGrant.summary";
    public const float SummaryStagger = 0.2f;

    private readonly List<GrantInventoryItemElement> items = [];
    private GrantInventoryItemElement? currentItem;
    private int currentItemIndex;
    private ItemGrantViewModel? itemGrantViewModel;
    private bool isDisposed;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public InventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public Account Account { get; set; } = null!;

    public IReadOnlyList<GrantInventoryItemElement> Items => items;

    public GrantInventoryItemElement? CurrentItem => currentItem;

    /// <summary>The summary with all the items is showing, or has shown.</summary>
    public bool IsInSummary { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmButtonClicked);
        view.OnShowDoneSignal.AddListener(OnViewShowDone);
        view.TitleTextElement.SetText(string.Empty);
        view.BottomLeftSideElement.Initialize();
        view.TopRightSideElement.Initialize();
        view.HideConfirm();
        view.HideIntro();
        view.HideTitle();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        itemGrantViewModel = value.Cast<ItemGrantViewModel>();
        RefreshChipItemBalance();
        RefreshFeatureNavigation();
        CreateItems();
    }

    public override void Dispose()
    {
        isDisposed = true;
        view.OnShowDoneSignal.RemoveListener(OnViewShowDone);
        base.Dispose();
    }

    /// <summary>The chip balance before the grant: the balance less the first chips granted, never below 0.</summary>
    public void RefreshChipItemBalance()
    {
        var balance = InventoryManager.ChipBalance;
        var chips = Granted.FirstOrDefault(i => i.Name == InventoryConstant.ItemChips);
        view.ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, chips is null ? balance : Math.Max(0, balance - chips.Amount));
    }

    /// <summary>
    /// The navigation bar as the main menu shows it: the same buttons shown, the player's avatar with its frame and
    /// level, no badges; and its balances before the grant: the packs held less the packs granted, and the items
    /// granted yet to come. Without the menu the bar keeps the buttons of its template.
    /// </summary>
    public void RefreshFeatureNavigation()
    {
        var navigation = view.FeatureNavigationElement;
        if (ViewManager.TryGet<MenuUIView>(out var menu) && menu is not null)
        {
            navigation.Bar.SetActiveStates(menu.FeatureNavigationElement);
        }

        navigation.ProfileAvatar.SetAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        navigation.ProfileLevel.SetText(XpManager.GetCurrentLevel().ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var badge in navigation.Badges)
        {
            badge.SetVisible(false);
        }

        Account.GetLargeAvatarImage(sprite =>
        {
            if (!isDisposed && sprite is not null && navigation.ProfileAvatar.AvatarImage is { } image)
            {
                image.Sprite = sprite;
                image.Color = Engine.Geometry.Color.White;
            }
        }, Profile.SmallPicture);
        var held = InventoryManager.Inventory.Where(i => InventoryUtility.IsCollectionPack(i.Name)).Sum(i => Math.Max(0, i.Amount));
        var granted = Granted.Where(i => InventoryUtility.IsCollectionPack(i.Name)).Sum(i => Math.Max(0, i.Amount));
        view.PackItemBalanceElement.SetItem(InventoryConstant.ItemPacksGeneric, Math.Max(0, held - granted));
        view.InventoryItemBalanceElement.SetItem("inventory", 0);
    }

    public void CreateItems()
    {
        foreach (var granted in Granted)
        {
            var root = (Node)Container.InstantiateTemplate(view.ItemTemplate, view.ItemContainer).Root;
            var element = root.GetComponent<GrantInventoryItemElement>()
                          ?? throw new InvalidOperationException($"The granted-item template {view.ItemTemplate.Id} has no granted item on its root.");
            element.Apply(granted);
            element.FlightBalanceElement?.SetItem(granted.Name, granted.Amount, InventoryUtility.IsCollectionPack(granted.Name) || granted.Name == InventoryConstant.ItemChips ? null : granted.ImageUrl);
            element.Hide();
            items.Add(element);
        }
    }

    public void OnViewShowDone()
    {
        if (isDisposed)
        {
            return;
        }

        itemGrantViewModel?.OnReadyAction?.Invoke();
        Own(view.AnimateShowIntro().OnComplete(() => Unless(DisplayNextItem)));
    }

    /// <summary>Shows the next item; after the last one, the summary, or with one item alone the screen closes.</summary>
    public void DisplayNextItem()
    {
        if (currentItemIndex >= items.Count)
        {
            if (items.Count == 1)
            {
                Escape();
            }
            else
            {
                DisplaySummary();
            }

            return;
        }

        var item = items[currentItemIndex++];
        currentItem = item;
        var name = item.InventoryItem?.Name ?? string.Empty;
        var kind = InventoryUtility.IsCollectionPack(name) ? InventoryConstant.ItemPacksGeneric : name;
        view.TitleTextElement.SetLocaleParameters();
        view.TitleTextElement.SetLocaleKey("item." + name + ".name");
        view.HideTitle();
        if (kind == InventoryConstant.ItemPacksGeneric)
        {
            view.TitleTextElement.SetLocaleKey("item." + name + ".name", "<sprite=0>");
        }

        var sequence = Tween.Sequence().Append(item.AnimateZoomIn()).Append(view.AnimateShowTitle());
        if (kind == InventoryConstant.ItemChips)
        {
            sequence.Join(view.TopRightSideElement.AnimateShow());
        }
        else if (!view.BottomLeftSideElement.IsVisible)
        {
            sequence.Join(view.BottomLeftSideElement.AnimateShow());
        }

        sequence.OnComplete(() => Unless(() => Fly(item, kind)));
        Own(sequence);
    }

    public void DisplaySummary()
    {
        IsInSummary = true;
        view.TitleTextElement.SetLocaleParameters();
        view.TitleTextElement.SetLocaleKey(SummaryKey);
        var sequence = Tween.Sequence()
            .Join(view.BottomLeftSideElement.AnimateHide())
            .Join(view.TopRightSideElement.AnimateHide())
            .Join(view.AnimateShowTitle());
        for (var i = 0; i < items.Count; i++)
        {
            sequence.Insert(i * SummaryStagger, items[i].AnimateZoomIn());
        }

        sequence.OnComplete(() => Unless(() => Own(view.AnimateShowConfirm())));
        Own(sequence);
    }

    public void OnConfirmButtonClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    private IReadOnlyList<InventoryItem> Granted => itemGrantViewModel?.InventoryItems ?? [];

    private void Fly(GrantInventoryItemElement item, string kind)
    {
        var target = kind switch
        {
            InventoryConstant.ItemChips => view.ChipItemBalanceElement,
            InventoryConstant.ItemPacksGeneric => view.PackItemBalanceElement,
            _ => view.InventoryItemBalanceElement,
        };

        void Away() => Unless(() => Own(Tween.Sequence().Join(item.AnimateHide()).Join(view.AnimateHideTitle()).OnComplete(() => Unless(DisplayNextItem))));

        if (item.FlightBalanceElement is not { } balance || item.InventoryItem is not { Amount: > 0 } || item.InventoryItem.Category == InventoryConstant.ItemCategoryAvatarFrame)
        {
            Away();
            return;
        }

        Own(balance.AnimateToJumpStyle(target, view.Node, targetOnly: true, skipBounce: false, Away));
    }

    private void Unless(Action step)
    {
        if (!isDisposed && !view.IsDestroyed)
        {
            step();
        }
    }
}
