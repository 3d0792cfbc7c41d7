using Engine.Injection;
using Vuzizo.App.Collection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection.ShortAlbum;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Inventory;

namespace Vuzizo.Collection.Menu;

/// <summary>The album's button on the main menu: its news and its waiting tutorial on the badge; a tap opens the album or the short-album choice.</summary>
public sealed class CollectionMenuButton : MenuEntry, IMenuButtonEntry
{
    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Collection;

    public IReadOnlyList<ViewId> ReturnsFrom => [];

    public void Refresh() => RefreshCollection();

    public void OnClicked() => OnCollectionClicked();

    /// <summary>The collection's notifications, one more while its tutorial waits; the button only with the feature; the tiles' states follow.</summary>
    public void RefreshCollection()
    {
        var collection = CollectionManager;
        var count = collection.GetNumNotifications() + (!OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionTutorial) && !collection.IsLocked ? 1 : 0);
        var button = Menu.Button(Slot);
        button.Show(collection.IsAvailableByFeature(), new CollectionUIViewModel().TemplateIdentifier);
        button.SetBadge(count > 0, BadgeCount.Text(count));
        Menu.Carousel.RefreshTileStates();
    }

    /// <summary>The short-album choice while a short album is on offer, else the album.</summary>
    public void OnCollectionClicked()
    {
        Menu.PlayClick();
        if (CollectionManager.IsShortAlbumAvailable)
        {
            ViewManager.Create(new CollectionShortAlbumPopupModel());
        }
        else
        {
            ViewManager.Create(new CollectionUIViewModel());
        }
    }

    public void OnCollectionManagerChanged() => RefreshCollection();

    public void OnInventoryManagerUpdated() => RefreshCollection();

    public void OnOnboardingFlagsManagerUpdated() => RefreshCollection();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<CollectionUpdatedSignal>(_ => OnCollectionManagerChanged()),
        MenuRoute.On<InventoryManagerUpdatedSignal>(_ => OnInventoryManagerUpdated()),
        MenuRoute.On<OnboardingFlagsManagerUpdatedSignal>(_ => OnOnboardingFlagsManagerUpdated()),
    ];
}
