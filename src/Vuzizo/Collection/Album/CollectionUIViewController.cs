using System.Globalization;
using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.AlbumSelection;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;

namespace Vuzizo.Collection;

/// <summary>
/// The sticker album screen: the current album's collections as tiles with the album's reward and countdown, a
/// collection's stickers with a zoom on a found one, the earlier albums through the album selection, the packs and
/// duplicates buttons, and the place where the stickers of an opened pack land. All album data, timers and server
/// calls are the collection manager's; the screen reads them and animates. The controller wires the view's buttons and
/// signals; its countdowns, its loading, its button marks, the earlier albums and the flight of the stickers are
/// classes of their own.
/// </summary>
public class CollectionUIViewController : UIViewController<CollectionUIView>, ITickable
{
    public const string LockedLayer = "Locked";
    public const string NoAlbumLayer = "NoAlbum";
    public const string NextAlbumLayer = "NextAlbum";
    public const string LoadingDataLayer = "LoadingData";
    public const string AlbumLayer = "Album";
    public const string StickerLayer = "Sticker";
    public const string DataErrorLayer = "DataError";
    public const string ExitLayer = "Exit";
    public const string BackLayer = "Back";
    public const string SublineNone = "None";
    public const string SublineTimer = "Timer";
    public const string SublineExpiryPhase = "ExpiryPhase";
    public const string SublineNextAlbum = "NextAlbum";
    public const string SublineAlbumClosed = "AlbumClosed";

    private readonly List<CollectionOverviewItemModel> currentAlbumCollectionModels = [];
    private bool isDisposed;
    private AlbumStickerDistribution distribution = null!;
    private int selectedAlbumId;
    private EarlierAlbumFlow earlierAlbums = null!;
    private OpenCollectionPackFinishedInfo? finishedInfo;
    private AlbumPhases phases = null!;
    private AlbumPageDrawing drawing = null!;
    private AlbumMarks marks = null!;
    private CurrentAlbumLoading loading = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ICollectionScreenTracking Tracking { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    public bool AnimationRunning => distribution.IsRunning;

    public int SelectedAlbumId => selectedAlbumId;

    public Album? CurrentPreviousAlbum => earlierAlbums.Shown;

    public bool IsCurrentAlbumExpiredReported => phases.IsExpiredReported;

    /// <summary>Set by the first <see cref="Dispose"/>: answers that arrive later leave the screen alone.</summary>
    public bool IsDisposed => isDisposed;

    public IReadOnlyList<CollectionOverviewItemModel> CurrentAlbumCollectionModels => currentAlbumCollectionModels;

    private CollectionParts P => view.Parts;

    public override void Initialize()
    {
        base.Initialize();
        distribution = new AlbumStickerDistribution(view, this);
        phases = new AlbumPhases(view, this);
        drawing = new AlbumPageDrawing(view, CollectionManager, LocalizationManager, Container);
        earlierAlbums = new EarlierAlbumFlow(view, this);
        marks = new AlbumMarks(view, this, phases, drawing);
        loading = new CurrentAlbumLoading(view, this, phases);
        P.BackButton.OnClick.AddListener(ReturnToAlbumOverview);
        P.CloseButton.OnClick.AddListener(OnCloseClicked);
        P.ConfirmButton.OnClick.AddListener(OnCloseClicked);
        P.InfoButton.OnClick.AddListener(OnInfoClicked);
        P.AlbumButton.OnClick.AddListener(OnShowAlbumSelection);
        P.DuplicatesButton.OnClick.AddListener(OnShowDuplicates);
        P.MyPacksButton.OnClick.AddListener(OnShowPacks);
        P.StickerZoomBgButton.OnClick.AddListener(OnCloseStickerZoom);
        P.ZoomedStickerView.Initialize();
        P.ZoomedStickerView.OnStickerSelectedSignal.AddListener(OnZoomTapped);
        P.StickerView.OnStickerSelectedSignal.AddListener(OnStickerSelected);
        view.OnReceivedExternalRewardsSignal.AddListener(OnReceivedExternalRewards);
        P.AlbumButtonBadge.SetVisible(false);
        P.DuplicatesButtonBadge.SetVisible(false);
        P.MyPacksButtonBadge.SetVisible(false);
        P.DuplicatesProgressBar.SetVisible(false);
        P.Blocker.SetActive(false);
        P.StickerZoomBg.SetActive(false);
        P.DuplicatesButtonCanvasGroup.Alpha = 0;
        P.MyPacksButtonContainerCanvasGroup.Alpha = 0;
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        P.CollectionView.Node.SetActive(false);
        P.StickerView.Node.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        Tracking.TrackCollectionViewOpened();
        if (CollectionManager.IsLocked)
        {
            ShowFeatureLocked();
            return;
        }

        var album = CollectionManager.GetCurrentAlbum();
        if (!CollectionManager.IsNewAlbumAvailable() && album is null)
        {
            ShowNoCurrentAlbum();
            StartTutorialWhenNew();
            return;
        }

        P.AlbumTitle.Text = album is null ? string.Empty : drawing.AlbumName(album.clientProperties);
        loading.LoadAndShow();
        StartTutorialWhenNew();
    }

    public override void Escape()
    {
        if (distribution.IsRunning)
        {
            return;
        }

        if (!CollectionManager.IsLocked && CollectionManager.GetCurrentAlbum() is not null)
        {
            CollectionManager.RemoveAllAlbumNewTags();
        }

        base.Escape();
    }

    public override void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        P.BackButton.OnClick.RemoveListener(ReturnToAlbumOverview);
        P.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        P.InfoButton.OnClick.RemoveListener(OnInfoClicked);
        P.AlbumButton.OnClick.RemoveListener(OnShowAlbumSelection);
        P.DuplicatesButton.OnClick.RemoveAllListeners();
        P.MyPacksButton.OnClick.RemoveAllListeners();
        P.StickerZoomBgButton.OnClick.RemoveListener(OnCloseStickerZoom);
        P.StickerView.OnStickerSelectedSignal.RemoveListener(OnStickerSelected);
        view.OnReceivedExternalRewardsSignal.RemoveListener(OnReceivedExternalRewards);
        P.StickerView.Dispose();
        P.CollectionView.Dispose();
        P.ZoomedStickerView.OnStickerSelectedSignal.RemoveListener(OnZoomTapped);
        P.ZoomedStickerView.Dispose();
        isDisposed = true;
        base.Dispose();
    }

    /// <summary>The collection manager has sent a pack-opening request: the current album's tiles come on screen for the stickers.</summary>
    public void OnCollectionPackOpened()
    {
        if (isDisposed)
        {
            return;
        }

        var album = CollectionManager.GetCurrentAlbum();
        if (album is not null && album.id != selectedAlbumId)
        {
            ShowAlbum(album, false);
        }
        else if (P.MainLayerComp.Active?.Name == StickerLayer)
        {
            ReturnToAlbumOverview();
        }
    }

    public void OnUpdateDuplicateProgress() => UpdateDuplicateProgress();

    public void ReturnToAlbumOverview()
    {
        if (isDisposed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        P.BackButtonLayerComp.SetActiveLayer(ExitLayer);
        view.ShowCollectionOverview();
        if (!phases.IsExpiredReported && earlierAlbums.Shown is null)
        {
            UpdateAlbumRewardProgress();
            view.ToggleToAlbumRewardContainer();
        }
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (!earlierAlbums.ReturnToCurrent())
        {
            Escape();
        }
    }

    public void OnInfoClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        StartTutorial();
    }

    public void OnShowAlbumSelection()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ViewManager.Create(new CollectionAlbumSelectionUIViewModel { AlbumSelectedCallback = OnShowPreviousAlbum });
    }

    /// <summary>The album selection's answer: an album id to show, or 0 and below when it was closed.</summary>
    public void OnShowPreviousAlbum(int albumId) => earlierAlbums.Open(albumId);

    /// <summary>The duplicates screen, or before the first visit its tutorial, which leads into the screen when it closes.</summary>
    public void OnShowDuplicates()
    {
        if (isDisposed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionDuplicatesTutorial))
        {
            StartDuplicatesTutorial();
            return;
        }

        ViewManager.Create(new CollectionDuplicatesUIViewModel { OnDisposeAction = OnCloseDuplicatesView });
    }

    /// <summary>The tutorial marks itself seen when applied, so that its closing opens the duplicates screen.</summary>
    public void StartDuplicatesTutorial() => ViewManager.Create(new CollectionDuplicatesTutorialModel { OnDisposeAction = OnShowDuplicates });

    /// <summary>A claim may have changed the points and the packs while the duplicates screen covered the album.</summary>
    public void OnCloseDuplicatesView()
    {
        UpdateDuplicateProgressValues();
        UpdatePacksNotification();
    }

    public void OnShowPacks()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ViewManager.Create(ViewId.CollectionMyPacks);
    }

    public void StartTutorial() => ViewManager.Create(ViewId.CollectionTutorial);

    private void StartTutorialWhenNew()
    {
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionTutorial))
        {
            StartTutorial();
        }
    }

    public void Tick()
    {
        if (isDisposed || CollectionManager.IsLocked)
        {
            return;
        }

        marks.Tick();
        phases.Tick();
    }

    public void ShowFeatureLocked() => drawing.ShowFeatureLocked();

    public void ShowNoCurrentAlbum() => drawing.ShowNoCurrentAlbum();

    /// <summary>The album page of the current album or, with <paramref name="isPrevious"/>, of an earlier one.</summary>
    public void ShowAlbum(Album? album, bool isPrevious)
    {
        if (isDisposed)
        {
            return;
        }

        drawing.DrawAlbumFrame(isPrevious);
        if (album is null)
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is null.");
            ShowNoCurrentAlbum();
            return;
        }

        if (!isPrevious && CollectionManager.IsCurrentAlbumExpired())
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is closed.");
            ShowNoCurrentAlbum();
            return;
        }

        Tracking.TrackCollectionAlbumView(album.id, album.shortAlbumId);
        selectedAlbumId = album.id;
        drawing.DrawAlbumHeader(album, isPrevious);
        currentAlbumCollectionModels.Clear();
        currentAlbumCollectionModels.AddRange(drawing.TileModels(album));

        var grid = P.CollectionView;
        if (!grid.IsInitialized)
        {
            grid.Initialize();
        }

        grid.OnCollectionSelectedSignal.RemoveListener(OnOpenCollection);
        grid.OnCollectionSelectedSignal.RemoveListener(OnOpenPreviousCollection);
        grid.OnCollectionSelectedSignal.AddListener(isPrevious ? OnOpenPreviousCollection : OnOpenCollection);
        grid.SetItems(currentAlbumCollectionModels);
        P.BackButtonLayerComp.SetActiveLayer(ExitLayer);
    }

    public void OnOpenCollection(CollectionOverviewItemModel tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (phases.IsExpiredReported || CollectionManager.IsCurrentAlbumExpired())
        {
            ShowCurrentAlbumIsExpired();
            return;
        }

        ShowCollectionStickers(CollectionManager.GetCollection(tile.CollectionId), tile.AlbumId, tile.ShortAlbumId);
    }

    public void OnOpenPreviousCollection(CollectionOverviewItemModel tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ShowCollectionStickers(earlierAlbums.CollectionOf(tile.CollectionId), tile.AlbumId, tile.ShortAlbumId);
    }

    public void ShowCollectionStickers(AlbumCollection? collection, int albumId, int shortAlbumId)
    {
        if (collection is null)
        {
            Tracking.TrackCollectionStickerView(0, albumId, shortAlbumId);
            EngineConsole.LogWarning("## ShowCollectionStickers ## Collection not found.");
            P.MainLayerComp.SetActiveLayer(DataErrorLayer);
            return;
        }

        Tracking.TrackCollectionStickerView(collection.collectionId, albumId, shortAlbumId);
        if (collection.clientProperties is null)
        {
            EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "## ShowCollectionStickers ## Collection {0} has no clientProperties!", collection.collectionId));
        }

        drawing.DrawStickerPage(collection);
    }

    /// <summary>A found sticker tapped in the grid shows enlarged, drawn as owned.</summary>
    public void OnStickerSelected(StickerOverviewItemModel sticker)
    {
        ArgumentNullException.ThrowIfNull(sticker);
        P.StickerZoomBg.SetActive(true);
        AudioManager.PlaySfx(AudioGroup.Frequest);
        view.ShowSelectedSticker(AlbumPageDrawing.Zoomed(sticker));
    }

    public void OnCloseStickerZoom() => P.StickerZoomBg.SetActive(false);

    private void OnZoomTapped(StickerOverviewItemView _) => OnCloseStickerZoom();

    public void UpdateAlbumRewardProgress()
    {
        if (isDisposed)
        {
            return;
        }

        drawing.DrawAlbumRewardProgress();
    }

    public void UpdateDuplicateProgress() => marks.RefreshDuplicates();

    public void UpdateDuplicateProgressValues() => marks.DrawDuplicates();

    public void UpdatePacksNotification() => marks.DrawPacks();

    public void ShowCurrentAlbumIsExpired() => ViewManager.Create(new AlertMessagePopupViewModel
    {
        TitleKey = "popup.alertMessage.title.albumClosed",
        MessageKey = "popup.alertMessage.message.albumClosed",
        ConfirmKey = "popup.alertMessage.button.positive.albumClosed",
    });

    /// <summary>The pack rewards screen hands over the stickers: they are moved under the album and sent to their places.</summary>
    public void OnReceivedExternalRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? info)
    {
        ArgumentNullException.ThrowIfNull(stickers);
        if (isDisposed)
        {
            return;
        }

        UpdatePacksNotification();
        finishedInfo = info;
        distribution.Start(stickers, info);
    }

    /// <summary>The album celebration, only when this pack is what finished the album.</summary>
    public void OnShowAlbumFinishedRewards()
    {
        if (finishedInfo?.albumFinishedInfo is { finishedDueToPackOpening: true } album)
        {
            ViewManager.Create(new AlbumCompleteAnimationUIViewModel { InfoList = [album], OnDisposeAction = OnAlbumFinished });
        }
    }

    /// <summary>
    /// A finished album offers nothing more to open: the top buttons go and the data is fetched again, and the album
    /// page is drawn anew from it, so that its tiles and its reward bar show the finished album at once.
    /// </summary>
    public void OnAlbumFinished()
    {
        if (isDisposed)
        {
            return;
        }

        P.TopButtonBar.SetActive(false);
        UpdateAlbumRewardProgress();
        loading.ReloadFinished();
    }

    /// <summary>After a collection's celebration the packs screen comes back while packs are left.</summary>
    public void CheckForRemainingPacksToOpen()
    {
        if (isDisposed)
        {
            return;
        }

        UpdateAlbumRewardProgress();
        if (CollectionManager.GetNumUnopenedPacks() > 0)
        {
            ViewManager.Create(ViewId.CollectionMyPacks);
        }
    }
}
