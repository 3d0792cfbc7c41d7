using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.App.Utilities;
using Vuzizo.App.Network;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.AlbumSelection;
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
/// calls are the collection manager's; the screen reads them and animates.
/// </summary>
public partial class CollectionUIViewController : UIViewController<CollectionUIView>, ITickable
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
    public const string AlbumNamePrefix = "collection.album.name.";
    public const string CollectionNamePrefix = "collection.collection.name.";
    public const string StickerNamePrefix = "collection.sticker.name.";
    public const string ChipsReward = "chips";
    public const string CollectedStatus = "COLLECTED";

    private readonly List<CollectionOverviewItemModel> currentAlbumCollectionModels = [];
    private bool isDisposed;
    private AlbumStickerDistribution distribution = null!;
    private int selectedAlbumId;
    private Album? currentPreviousAlbum;
    private OpenCollectionPackFinishedInfo? finishedInfo;
    private AlbumPhases phases = null!;
    private AlbumPageDrawing drawing = null!;
    private bool duplicatesStale;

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

    public Album? CurrentPreviousAlbum => currentPreviousAlbum;

    public IReadOnlyList<CollectionOverviewItemModel> CurrentAlbumCollectionModels => currentAlbumCollectionModels;

    private CollectionParts P => view.Parts;

    public override void Initialize()
    {
        base.Initialize();
        distribution = new AlbumStickerDistribution(view, this);
        phases = new AlbumPhases(view, this);
        drawing = new AlbumPageDrawing(view, CollectionManager, LocalizationManager, Container);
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
        LoadAndShowCollectionData();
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
        if (!phases.IsExpiredReported && currentPreviousAlbum is null)
        {
            UpdateAlbumRewardProgress();
            view.ToggleToAlbumRewardContainer();
        }
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (currentPreviousAlbum is not null && CollectionManager.GetCurrentAlbum() is { } current)
        {
            currentPreviousAlbum = null;
            ShowAlbum(current, false);
            return;
        }

        Escape();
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
    public void OnShowPreviousAlbum(int albumId)
    {
        EngineConsole.Log("## OnShowPreviousAlbum ## albumId: " + albumId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (albumId <= 0)
        {
            if (currentPreviousAlbum is not null && CollectionManager.GetCurrentAlbum() is { } current)
            {
                currentPreviousAlbum = null;
                ShowAlbum(current, false);
            }

            return;
        }

        P.MainLayerComp.SetActiveLayer(LoadingDataLayer);
        P.BackButtonLayerComp.SetActiveLayer(ExitLayer);
        currentPreviousAlbum = null;
        CollectionManager.GetPreviousAlbum(albumId, album =>
        {
            if (isDisposed)
            {
                return;
            }

            EngineConsole.Log("## ShowPreviousAlbum ## album id: " + album.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            currentPreviousAlbum = album;
            ShowAlbum(album, true);
        }, error =>
        {
            if (isDisposed)
            {
                return;
            }

            if (error == NetworkStatusConstant.Offline)
            {
                ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            }
            else
            {
                P.MainLayerComp.SetActiveLayer(DataErrorLayer);
            }
        });
    }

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
}
