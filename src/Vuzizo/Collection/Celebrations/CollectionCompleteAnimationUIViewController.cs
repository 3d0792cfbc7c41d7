using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Inventory;
using Vuzizo.Shop.FlyIn;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// Celebrates the collections a pack completed: once the view has faded in, their tiles come 0.3 s apart (the first
/// with the level-up sound), then their chips, summed, fly into the balance box, and OK closes it. The balance is
/// raised to the highest new total before the flight counts up to it. The opener's next step runs when the view
/// has gone; nothing of the sequence runs after that.
/// </summary>
public class CollectionCompleteAnimationUIViewController : UIViewController<CollectionCompleteAnimationUIView>
{
    public const string ChipsReward = "chips";
    public const string CollectionNamePrefix = "collection.collection.name.";
    public const string MultiSubLineKey = "collection.animation.collectionFinished.subTitle.multi";
    public const float TileSeconds = 0.3f;
    public const float AfterTilesSeconds = 0.5f;
    public const float RewardFadeSeconds = 0.3f;
    public const float RewardHoldSeconds = 0.5f;

    private readonly List<FinishedCollectionTileView> finishedItemViews = [];
    private CollectionCompleteAnimationUIViewModel? model;
    private bool wasDisposed;
    private long chipsReward;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public InventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IRoutineHost Routines { get; set; } = null!;

    public IReadOnlyList<FinishedCollectionTileView> FinishedItemViews => finishedItemViews;

    /// <summary>The chips the finished collections pay.</summary>
    public long PaidChips => chipsReward;

    public override void Initialize()
    {
        base.Initialize();
        view.OkButton.OnClick.AddListener(OnCloseClicked);
        view.RewardContainer.SetActive(false);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value.Cast<CollectionCompleteAnimationUIViewModel>();
        view.InTransitionDoneSignal.AddListener(OnShow);
        view.CurrencyUIElement.Node.SetActive(false);
        view.OkButton.Node.SetActive(false);
        view.CanvasGroup.Alpha = 0;
        view.ParticleContainer.SetActive(false);
        chipsReward = 0;
        var balance = InventoryManager.ChipBalance;
        foreach (var info in model?.InfoList ?? [])
        {
            if (info?.rewards?.FirstOrDefault(r => r?.item?.name == ChipsReward) is { } chips)
            {
                chipsReward += chips.changeAmount;
                balance = Math.Max(balance, chips.item!.amount);
            }
        }

        view.CurrencyPrizeText.Text = chipsReward.ToLocalizedNumber(LocalizationManager.Language);
        InventoryManager.ChipBalance = balance;
        foreach (var info in model?.InfoList ?? [])
        {
            if (info is not null)
            {
                CreateTile(info.collectionInAlbumId);
            }
        }

        if (finishedItemViews.Count >= 2)
        {
            view.SubLineTextElement.SetLocaleKey(MultiSubLineKey, finishedItemViews.Count);
        }
    }

    public void OnShow()
    {
        if (wasDisposed)
        {
            return;
        }

        Routines.StartRoutine(SpawnFinishedCollections(chipsReward));
        view.ParticleContainer.SetActive(true);
    }

    public IEnumerator SpawnFinishedCollections(long chips)
    {
        for (var i = 0; i < finishedItemViews.Count; i++)
        {
            yield return new WaitSeconds(TileSeconds);
            if (wasDisposed)
            {
                yield break;
            }

            var tile = finishedItemViews[i];
            tile.Animator?.SetTrigger(FinishedCollectionTileView.SpawnTrigger);
            AudioManager.PlaySfx(i == 0 ? AudioGroup.GameLevelUp : AudioGroup.CollectionItemAppears);
            if (tile.CanvasGroup is { } group)
            {
                group.Alpha = 1;
            }
        }

        yield return new WaitSeconds(AfterTilesSeconds);
        if (wasDisposed)
        {
            yield break;
        }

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
        if (wasDisposed)
        {
            yield break;
        }

        view.FadeInBalanceBox();
        ShowChipsFlyAnimation(chips);
    }

    public void ShowChipsFlyAnimation(long chips)
    {
        view.CurrencyUIElement.Node.SetActive(true);
        void Done()
        {
            if (wasDisposed)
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
        if (wasDisposed)
        {
            return;
        }

        wasDisposed = true;
        view.InTransitionDoneSignal.RemoveListener(OnShow);
    }

    /// <summary>A finished collection's tile, complete, unseen until its turn; a collection the album does not hold keeps a bare name.</summary>
    private void CreateTile(int collectionId)
    {
        var collection = CollectionManager.GetCollectionById(collectionId);
        var name = collection?.clientProperties?.FirstOrDefault(p => p?.name == CollectionsProperties.Name)?.value;
        var root = (Node)Container.InstantiateTemplate(view.TileTemplate, view.FinishedCollectionsContainer).Root;
        var tile = root.GetComponent<FinishedCollectionTileView>()
                   ?? throw new InvalidOperationException($"The tile template {view.TileTemplate.Id} has no finished collection tile on its root.");
        tile.Apply(collectionId, LocalizationManager.GetLocalized(CollectionNamePrefix + name));
        if (tile.CanvasGroup is { } group)
        {
            group.Alpha = 0;
        }

        view.StepTile(tile);
        finishedItemViews.Add(tile);
    }
}
