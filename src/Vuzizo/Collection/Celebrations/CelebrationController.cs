using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.Inventory;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Popups.FlyIn;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// What both completion celebrations share: the collection tiles they line up, the chips prize that fades in and
/// flies into the balance box, the OK button that closes them once, and a sequence that stops when the view has
/// gone (the opener's next step then runs from the view model's dispose action).
/// </summary>
public abstract class CelebrationController<TView> : UIViewController<TView>
    where TView : CelebrationUIView
{
    public const string ChipsReward = "chips";
    public const string CollectionNamePrefix = "collection.collection.name.";
    public const float TileSeconds = 0.3f;
    public const float RewardFadeSeconds = 0.3f;
    public const float RewardHoldSeconds = 0.5f;

    private readonly List<CollectionOverviewItemView> finishedItemViews = [];
    private RoutineHandle? sequence;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IRoutineHost Routines { get; set; } = null!;

    /// <summary>The tiles in the order they appear.</summary>
    public IReadOnlyList<CollectionOverviewItemView> FinishedItemViews => finishedItemViews;

    /// <summary>The chips the celebration pays.</summary>
    public long PaidChips { get; protected set; }

    protected bool WasDisposed { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        view.OkButton.OnClick.AddListener(OnCloseClicked);
        view.RewardContainer.SetActive(false);
    }

    /// <summary>Once the view has faded in, the sequence runs and the particles start.</summary>
    public void OnShow()
    {
        if (WasDisposed)
        {
            return;
        }

        sequence = Routines.StartRoutine(SpawnFinishedCollections(PaidChips));
        view.ParticleContainer.SetActive(true);
    }

    public abstract IEnumerator SpawnFinishedCollections(long chips);

    public void ShowChipsFlyAnimation(long chips)
    {
        view.CurrencyUIElement.Node.SetActive(true);
        void Done()
        {
            if (WasDisposed)
            {
                return;
            }

            view.FadeOutBalanceBox();
            view.ShowOkButton();
            CheckForAutoContinue();
        }

        ViewManager.Create(new VirtualCurrencyViewModel
        {
            Amount = (int)Math.Clamp(chips, 0, int.MaxValue),
            Positions = view.AnimationWaypoints.Select(p => p.WorldPosition).ToList(),
            BalanceBox = view.CurrencyUIElement,
            OnReady = null,
            OnDone = Done,
            OnErrorAction = _ => Done(),
        });
    }

    /// <summary>Automatic pack opening, a development setting, does not wait for OK.</summary>
    public void CheckForAutoContinue()
    {
        if (CollectionManager.IsDebugAutoPackOpeningActive())
        {
            OnCloseClicked();
        }
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        view.OkButton.OnClick.RemoveListener(OnCloseClicked);
        Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (WasDisposed)
        {
            return;
        }

        WasDisposed = true;
        view.InTransitionDoneSignal.RemoveListener(OnShow);
        if (sequence is not null)
        {
            Routines.StopRoutine(sequence);
        }

        OnDisposed();
    }

    /// <summary>Runs once, after the sequence has been stopped.</summary>
    protected virtual void OnDisposed()
    {
    }

    /// <summary>The view waits unseen, without OK or balance box, for its in-transition.</summary>
    protected void PrepareView()
    {
        view.InTransitionDoneSignal.AddListener(OnShow);
        view.CurrencyUIElement.Node.SetActive(false);
        view.OkButton.Node.SetActive(false);
        view.CanvasGroup.Alpha = 0;
        view.ParticleContainer.SetActive(false);
    }

    protected void ShowPrize(long chips)
    {
        PaidChips = chips;
        view.CurrencyPrizeText.Text = chips.ToLocalizedNumber(LocalizationManager.Language);
    }

    /// <summary>The prize fades in and its chips fly; without chips OK comes at once.</summary>
    protected IEnumerator Finale(long chips)
    {
        if (chips <= 0)
        {
            view.ShowOkButton();
            CheckForAutoContinue();
            yield break;
        }

        view.RewardContainerCanvasGroup.Alpha = 0;
        view.RewardContainer.SetActive(true);
        Own(view.RewardContainerCanvasGroup.DOFade(1, RewardFadeSeconds));
        yield return new WaitSeconds(RewardHoldSeconds);
        view.FadeInBalanceBox();
        ShowChipsFlyAnimation(chips);
    }

    /// <summary>The tile at <paramref name="index"/> pops in with <paramref name="sound"/>.</summary>
    protected void SpawnTile(int index, AudioGroup sound)
    {
        var tile = finishedItemViews[index];
        tile.Animator?.SetTrigger(CollectionWidgetTemplates.SpawnTrigger);
        AudioManager.PlaySfx(sound);
        if (tile.Group is { } group)
        {
            group.Alpha = 1;
        }
    }

    /// <summary>
    /// A collection's tile shown complete and unseen until its turn, without its progress bar. A collection the
    /// album does not hold keeps a bare name and no picture.
    /// </summary>
    protected CollectionOverviewItemView CreateTile(AlbumCollection? collection, int collectionId)
    {
        var name = Property(collection, CollectionsProperties.Name);
        var model = new CollectionOverviewItemModel
        {
            CollectionId = collectionId,
            CollectionName = LocalizationManager.GetLocalized(CollectionNamePrefix + name),
            IconUrl = Property(collection, CollectionsProperties.Image) ?? string.Empty,
            SpriteAtlasName = CollectionManager.GetAlbumSpriteAtlasName() ?? string.Empty,
            ItemsOwnedCount = 1,
            ItemsMaxCount = 1,
            IsEnabled = true,
            HasNewItems = false,
        };
        var root = (Node)Container.InstantiateTemplate(view.TileTemplate, view.FinishedCollectionsContainer).Root;
        var tile = root.GetComponent<CollectionOverviewItemView>()
                   ?? throw new InvalidOperationException($"The tile template {view.TileTemplate.Id} has no collection tile on its root.");
        if (tile.Group is { } group)
        {
            group.Alpha = 0;
        }

        tile.Apply(model);
        tile.CollectionProgressBar?.Node.SetActive(false);
        finishedItemViews.Add(tile);
        return tile;
    }

    protected static long ChipsOf(IEnumerable<CollectionsTransactionShopGoodUpdate?>? rewards, out long total)
    {
        var chips = rewards?.FirstOrDefault(r => r?.item?.name == ChipsReward);
        total = chips?.item?.amount ?? 0;
        return chips?.changeAmount ?? 0;
    }

    private static string? Property(AlbumCollection? collection, string name) =>
        collection?.clientProperties?.FirstOrDefault(p => p?.name == name)?.value;
}
