using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Grid;
using Vuzizo.Inventory.Popup;

namespace Vuzizo.Inventory.Screen;

/// <summary>
/// The inventory screen: every configured item by category in the grid, whether the player owns it or not, with one
/// link per category that scrolls to it and follows the category in view. A tapped item opens its popup, from which
/// the player may go on to the shop.
/// </summary>
public class InventoryUIViewController : UIViewController<InventoryUIView>
{
    public const string EnterEvent = "Enter_Inventory";
    public const string ShopExecutor = "inventory";
    public const float LinkScrollSeconds = 0.5f;

    private readonly List<InventoryLinkButtonElement> links = [];

    [Inject]
    public IInventoryScreenLinks ScreenLinks { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public InventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    /// <summary>The category links in display order.</summary>
    public IReadOnlyList<InventoryLinkButtonElement> Links => links;

    private InventoryGridAdapter Grid => view.InventoryGridAdapter;

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        Grid.OnInitializedSignal.AddListener(OnInventoryGridAdapterInitialized);
        Grid.OnTileClickedSignal.AddListener(OnInventoryItemClicked);
        Grid.OnCategoryFocusChangedSignal.AddListener(OnCategoryFocusChanged);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        ScreenLinks.Track(EnterEvent, 1);
        RefreshTiles();
    }

    public void OnInventoryGridAdapterInitialized() => RefreshTiles();

    public void OnInventoryManagerUpdated() => RefreshTiles();

    public void OnXpManagerChanged() => RefreshTiles();

    /// <summary>Rebuilds the categories, their links and the grid from the inventory's configuration; nothing before the grid is ready.</summary>
    public void RefreshTiles()
    {
        if (!Grid.IsInitialized)
        {
            return;
        }

        var categories = new List<InventoryCategoryModel> { new() };
        var configured = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in InventoryManager.InventoryClientConfig?.inventoryCategories ?? [])
        {
            var name = entry?.category ?? string.Empty;
            if (!configured.Add(name))
            {
                // A repeated name would give two links and two rows the same name: the first one stands.
                EngineConsole.LogWarning("InventoryUIViewController ## Category configured twice, only its first entry shows: " + name);
                continue;
            }

            categories.Add(new InventoryCategoryModel
            {
                Name = name,
                Items = (entry!.items ?? []).Where(item => item is not null)
                    .Select(item => new InventoryCellModel { InventoryItem = InventoryManager.GetItem(item!) })
                    .ToArray(),
            });
            var link = links.Find(l => l.Category == name) ?? GenerateLink(name);
            link.Node.SetAsLastSibling();
            links.Remove(link);
            links.Add(link);
        }

        foreach (var gone in links.Where(l => !configured.Contains(l.Category)).ToList())
        {
            links.Remove(gone);
            gone.Node.Destroy();
        }

        Grid.ResetData(categories);
        SetTopmostCategory();
    }

    /// <summary>Opens the item's popup; its shop button opens the shop once the popup has gone.</summary>
    public void OnInventoryItemClicked(InventoryCellModel model)
    {
        if (model?.InventoryItem is not { } item)
        {
            return;
        }

        ViewManager.Create(new InventoryItemPopupViewModel
        {
            InventoryItem = item,
            OnShopAction = () => ScreenLinks.OpenShop(ShopExecutor),
        });
    }

    public void OnLinkClicked(InventoryLinkButtonElement link)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Grid.SmoothScrollToCategory(link.Category, LinkScrollSeconds);
        SetFocusLink(link.Category);
    }

    /// <summary>Focuses exactly the link of <paramref name="category"/>.</summary>
    public void SetFocusLink(string? category)
    {
        foreach (var link in links)
        {
            link.SetFocus(link.Category == category);
            InventoryUIView.PaintLink(link);
        }
    }

    /// <summary>The category in view while the player scrolls; ignored during a link's own scroll.</summary>
    public void OnCategoryFocusChanged(string? category)
    {
        if (category is not null && !Grid.IsSmoothScrolling)
        {
            SetFocusLink(category);
        }
    }

    public void SetTopmostCategory()
    {
        if (Grid.GetTopMostCategory() is { } category)
        {
            SetFocusLink(category.Name);
        }
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    private InventoryLinkButtonElement GenerateLink(string category)
    {
        var root = (Node)Container.InstantiateTemplate(view.LinkTemplate, view.LinkContainer).Root;
        var link = root.GetComponent<InventoryLinkButtonElement>()
                   ?? throw new InvalidOperationException($"The link template {view.LinkTemplate.Id} has no inventory link on its root.");
        link.Button?.OnClick.AddListener(() => OnLinkClicked(link));
        link.Apply(category);
        links.Add(link);
        return link;
    }
}
