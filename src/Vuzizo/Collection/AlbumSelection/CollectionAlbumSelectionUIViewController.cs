/*
 * Fills the card list from the collection manager and hands the player's choice to the callback in
 * the view model. Initialize connects the buttons and the scroll signal, then Apply builds the
 * card models and shows either the row or the empty line. From there each scroll report reaches
 * UpdateNavigation, which compares the first visible index with the number of models, placeholders
 * included, to switch the arrows. Dispose takes the listeners off again.
 */
using Engine.Injection;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>
/// The album selection: the player's earlier albums side by side, filled with placeholder cards up to the four the
/// list shows at once, with arrows while more lie to either side. A tap on an album answers its id once and closes
/// the screen; the close button answers -1. The back key closes it without an answer.
/// </summary>
public class CollectionAlbumSelectionUIViewController : UIViewController<CollectionAlbumSelectionUIView>
{
    public const string NoAlbumsLayer = "NoAlbums";
    public const string AlbumsLayer = "Albums";
    /// <summary>
    /// Completed with the album's name property: a name of "spring" gives the key
    /// "collection.album.name.spring".
    /// </summary>
    public const string AlbumNamePrefix = "collection.album.name.";
    public const string CurrentKey = "collection.albumSelection.current";
    public const string CompletedKey = "collection.albumSelection.completed";
    public const string ProgressKey = "collection.albumSelection.progress";
    /// <summary>
    /// Also sets the viewport's width in the template, so the row widens with it and the panel has
    /// to have room.
    /// </summary>
    public const int MaxVisibleItems = 4;
    public const float ScrollSeconds = 0.25f;

    private readonly List<CollectionAlbumSelectionListItemModel> albumListModels = [];
    private CollectionAlbumSelectionUIViewModel? model;
    private Action<int>? onAlbumSelectedCallback;
    /// <summary>
    /// True while OnAlbumSelected is attached to the list; it lets StopListening run both after a
    /// choice and on disposal.
    /// </summary>
    private bool listening;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ICollectionScreenTracking Tracking { get; set; } = null!;

    public IReadOnlyList<CollectionAlbumSelectionListItemModel> AlbumListModels => albumListModels;

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnCloseView);
        view.ScrollToLeftButton.OnClick.AddListener(OnScrollToLeft);
        view.ScrollToRightButton.OnClick.AddListener(OnScrollToRight);
        view.AlbumSelectionList.OnScrollIndexChangedSignal.AddListener(UpdateNavigation);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // A view model of another type leaves both fields null; the screen still works, but closes
        // without telling anyone.
        model = value as CollectionAlbumSelectionUIViewModel;
        onAlbumSelectedCallback = model?.AlbumSelectedCallback;
        Tracking.TrackCollectionAlbumSelectionView();
        // Emptied first, since a second Apply would otherwise append its cards to the earlier
        // ones.
        albumListModels.Clear();
        var albums = CollectionManager.GetPreviousAlbums();
        if (albums is null || albums.Count == 0)
        {
            ShowNoAlbumsAvailable();
            return;
        }

        view.MainLayers.SetActiveLayer(AlbumsLayer);
        foreach (var album in albums.Where(a => a is not null))
        {
            albumListModels.Add(Item(album));
        }

        // Two albums get two placeholders, six get none. With at least four models, the first call
        // to UpdateNavigation gets past its guard and sets both arrows.
        while (albumListModels.Count < MaxVisibleItems)
        {
            albumListModels.Add(new CollectionAlbumSelectionListItemModel { IsPlaceholder = true });
        }

        var list = view.AlbumSelectionList;
        // The tap listener is attached together with the one-time initialisation, so applying
        // again does not attach it twice and answer a tap twice.
        if (!list.IsInitialized)
        {
            list.Initialize();
            list.OnAlbumSelectedEvent.AddListener(OnAlbumSelected);
            listening = true;
        }

        list.SetItems(albumListModels);
        // Sets the arrows for the starting position without waiting for a first scroll report.
        UpdateNavigation(0, 0);
    }

    public override void Dispose()
    {
        view.CloseButton.OnClick.RemoveListener(OnCloseView);
        view.ScrollToLeftButton.OnClick.RemoveListener(OnScrollToLeft);
        view.ScrollToRightButton.OnClick.RemoveListener(OnScrollToRight);
        view.AlbumSelectionList.OnScrollIndexChangedSignal.RemoveListener(UpdateNavigation);
        StopListening();
        base.Dispose();
    }

    /// <summary>
    /// Shows the arrows for the first card in view at <paramref name="index"/> and the scroll <paramref name="position"/>
    /// from the start; a report past the last full row of cards leaves them as they are.
    /// </summary>
    public void UpdateNavigation(int index, double position)
    {
        var count = albumListModels.Count;
        // With six cards, index 0 shows only the right arrow, 1 shows both, 2 only the left; index
        // 3 would need a seventh card and is ignored.
        if (index + MaxVisibleItems > count)
        {
            return;
        }

        // The position test brings up the left arrow while the first card is still partly in view,
        // once more than a tenth of the way is scrolled.
        view.ScrollToLeftButton.Node.SetActive(index > 0 || position > 0.1);
        view.ScrollToRightButton.Node.SetActive(index < count - MaxVisibleItems);
    }

    public void OnScrollToRight()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var list = view.AlbumSelectionList;
        if (list.CurrentIndex < albumListModels.Count)
        {
            // One card per tap, counted from the first card in view at the last scroll report. The
            // arrows are not touched here: the movement itself raises the signal that updates
            // them.
            list.SmoothScrollTo(list.CurrentIndex + 1, ScrollSeconds);
        }
    }

    public void OnScrollToLeft()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var list = view.AlbumSelectionList;
        // At index 0 the target stays 0, which pulls a partly scrolled first card fully back into
        // view.
        list.SmoothScrollTo(Math.Max(0, list.CurrentIndex - 1), ScrollSeconds);
    }

    public void OnAlbumSelected(CollectionAlbumSelectionListItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // Detached before answering, so a second tap while the screen fades out cannot send
        // another id.
        StopListening();
        onAlbumSelectedCallback?.Invoke(item.AlbumId);
        Escape();
    }

    public void OnCloseView()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // No album has to be named here: EarlierAlbumFlow.Open reads 0 and below as a closed
        // selection and goes back to the current album.
        onAlbumSelectedCallback?.Invoke(-1);
        Escape();
    }

    public void ShowNoAlbumsAvailable()
    {
        view.MainLayers.SetActiveLayer(NoAlbumsLayer);
        view.ScrollToLeftButton.Node.SetActive(false);
        view.ScrollToRightButton.Node.SetActive(false);
    }

    private void StopListening()
    {
        if (listening)
        {
            view.AlbumSelectionList.OnAlbumSelectedEvent.RemoveListener(OnAlbumSelected);
            listening = false;
        }
    }

    private CollectionAlbumSelectionListItemModel Item(Backend.Synchronisation.CollectionsAlbumOverview album)
    {
        // Missing properties, no matching entry or a null value all end in an empty name, so the
        // lookup then uses the prefix alone.
        var name = album.clientProperties?.FirstOrDefault(p => p?.name == CollectionsProperties.Name)?.value ?? string.Empty;
        // For 45 of 60 stickers the share is 0.75, which the card draws as 0.73; without the cast
        // to float, whole-number division would give 0. All three labels are filled whatever the
        // album's state, and the card picks one by its flags, with the current album taking
        // precedence over a finished one.
        return new CollectionAlbumSelectionListItemModel
        {
            AlbumId = album.albumId,
            AlbumName = LocalizationManager.GetLocalized(AlbumNamePrefix + name),
            Progress = album.itemsOwnedCount,
            Goal = album.itemsMaxCount,
            IsComplete = album.itemsOwnedCount == album.itemsMaxCount,
            // An album without stickers shows an empty bar rather than a share of nothing.
            AlbumPercentage = album.itemsMaxCount <= 0 ? 0f : (float)album.itemsOwnedCount / album.itemsMaxCount,
            IsCurrentAlbum = album.IsCurrent,
            CurrentProgressText = LocalizationManager.GetLocalizedFormat(CurrentKey, album.itemsOwnedCount, album.itemsMaxCount),
            CompletedText = LocalizationManager.GetLocalized(CompletedKey),
            InProgressText = LocalizationManager.GetLocalized(ProgressKey),
        };
    }
}
