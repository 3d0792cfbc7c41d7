/*
 * Draws one sticker model onto a card and reports taps on it. Initialize connects the button,
 * Apply stores the model and redraws the card from it, and Dispose disconnects the button and
 * destroys the node. Widgets left unset are skipped, so a card can work without some of its parts.
 * Update advances both animators, while a routine started during a redraw triggers the border
 * shine at random intervals.
 */
using System.Collections;
using Engine.Injection;
using Engine.Randomness;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// The card of one sticker: its picture, name and rarity look. A sticker not yet found is grey, shows its rarity
/// as stars and cannot be tapped; a found one with its shiny form owned gets the shiny decoration of its rarity and a
/// shine that crosses its border now and then.
/// </summary>
public class StickerOverviewItemView : Component
{
    public const string WillSpawnBool = "WillSpawn";
    public const string SpawnTrigger = "Spawn";
    public const string ShowShineTrigger = "show_shine";
    public const string NotOwnedLayer = "NotOwned";
    public const string NewOnLayer = "On";
    public const string NewNoneLayer = "None";
    public const float NotOwnedIconAlpha = 0.5f;
    public const string ShownState = "Shown";

    private StickerOverviewItemModel? model;
    /// <summary>
    /// Set by the first redraw that starts the shine and cleared in OnDestroy; while it is set,
    /// Redraw starts no second loop.
    /// </summary>
    private RoutineHandle? shineRoutine;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>Raised with the card when its sticker is tapped.</summary>
    public Signal<StickerOverviewItemView> OnStickerSelectedSignal { get; } = new();

    public Button? Trigger { get; set; }

    public LayerComposition? RarityLayers { get; set; }

    public LayerComposition? NewLayers { get; set; }

    public LayerComposition? ShinyRarityLayers { get; set; }

    public Image? Icon { get; set; }

    /// <summary>One per star, the first for rarity 1.</summary>
    public Image[] StarsDisabled { get; set; } = [];

    /// <summary>The card's own animation: bool "WillSpawn", trigger "Spawn".</summary>
    public Animator? Animator { get; set; }

    /// <summary>The border shine: trigger "show_shine".</summary>
    public Animator? BorderShine { get; set; }

    public CanvasGroup? Group { get; set; }

    public Label[] NameFields { get; set; } = [];

    public UiMaterial GrayscaleMaterial { get; set; } = UiMaterial.Grayscale;

    public LoaderImageElement? LoaderImageElement { get; set; }

    public Node? ShinyCardLegendary { get; set; }

    public Node? ShinyCardEpic { get; set; }

    public Node? ShinyCardRare { get; set; }

    public Node? RadialShine { get; set; }

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IRandom Random { get; set; } = null!;

    public Backend.Synchronisation.CollectionItem? CollectionItem => model?.Item;

    public StickerOverviewItemModel? ViewModel => model;

    public bool IsShineRunning => shineRoutine is not null;

    /// <summary>A card that was set to spawn has popped in and stands in full.</summary>
    public bool HasSpawned => Animator?.GetCurrentState() is { } state && state.IsName(ShownState);

    /// <summary>The pack rewards screen sets it before the cards spawn one by one.</summary>
    public void Init(bool willSpawn) => Animator?.SetBool(WillSpawnBool, willSpawn);

    public void Spawn() => Animator?.SetTrigger(SpawnTrigger);

    /// <summary>
    /// Has to run before button taps can reach the signal; the grid calls it from Hook, ahead of
    /// Apply.
    /// </summary>
    public void Initialize() => Trigger?.OnClick.AddListener(OnStickerSelected);

    public void OnStickerSelected() => OnStickerSelectedSignal.Invoke(this);

    public void Apply(StickerOverviewItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        model = itemModel;
        Redraw(itemModel);
    }

    public void Dispose()
    {
        Trigger?.OnClick.RemoveListener(OnStickerSelected);
        // The node may already be gone, and then only the listener had to be removed.
        if (!IsDestroyed)
        {
            Node.Destroy();
        }
    }

    protected override void Update()
    {
        // Both animators get the same delta from the injected clock, so the card's animation and
        // its shine keep the same time.
        var delta = Clock.DeltaTime;
        Animator?.Update(delta);
        BorderShine?.Update(delta);
    }

    protected override void OnDestroy()
    {
        shineRoutine = null;
        base.OnDestroy();
    }

    private void Redraw(StickerOverviewItemModel m)
    {
        foreach (var field in NameFields)
        {
            field.Text = m.StickerName;
        }

        // Owning the shiny form alone also makes this true, so shinyOwned never holds in the else
        // branch.
        var owned = m.IsOwned();
        var shinyOwned = m.IsShinyOwned();
        if (owned)
        {
            // Rarity 4 with an owned shiny form gives "EpicShiny", but with a duplicate shiny form
            // "Epic", although shinyOwned is true for both.
            RarityLayers?.SetActiveLayer(m.GetRarityAsString());
            // Clears the grey material and half alpha that an earlier Apply with a sticker not yet
            // found may have left.
            SetIcon(null, 1f);
            SetTrigger(true);
            // The three conditions exclude each other, so at most one decoration shows; rarities 1
            // and 2 get none even with the shiny form owned.
            ShinyCardLegendary?.SetActive(m.Rarity == 5 && shinyOwned);
            ShinyCardEpic?.SetActive(m.Rarity == 4 && shinyOwned);
            ShinyCardRare?.SetActive(m.Rarity == 3 && shinyOwned);
            RadialShine?.SetActive(!shinyOwned);
            // The layer name here never ends in "Shiny", because the shiny form is not owned:
            // rarity 3 gives "Rare".
            ShinyRarityLayers?.SetActiveLayer(m.IsShiny() && !shinyOwned ? m.GetRarityAsString() : StickerOverviewItemModel.DisabledLayer);
            if (shinyOwned && shineRoutine is null && Node.ActiveInHierarchy)
            {
                shineRoutine = StartRoutine(Shine());
            }
        }
        else
        {
            RarityLayers?.SetActiveLayer(StickerOverviewItemModel.DisabledLayer);
            SetIcon(GrayscaleMaterial, NotOwnedIconAlpha);
            SetTrigger(false);
            // Index i stands for rarity i + 1, so rarity 3 turns on the stars at 0, 1 and 2 and
            // turns off those at 3 and 4.
            for (var i = 0; i < StarsDisabled.Length; i++)
            {
                StarsDisabled[i].Node.SetActive(m.Rarity >= i + 1);
            }

            ShinyRarityLayers?.SetActiveLayer(m.IsShiny() ? NotOwnedLayer : StickerOverviewItemModel.DisabledLayer);
        }

        // IsNew reads both statuses from the backend's item and not the model's Status, so a model
        // without an item shows no new mark.
        NewLayers?.SetActiveLayer(m.IsNew() ? NewOnLayer : NewNoneLayer);
        LoadPicture(m);
    }

    private void SetIcon(UiMaterial? material, float alpha)
    {
        if (Icon is { } icon)
        {
            icon.Material = material;
            icon.Alpha = alpha;
        }
    }

    private void SetTrigger(bool enabled)
    {
        if (Trigger is { } trigger)
        {
            trigger.Interactable = enabled;
        }
    }

    private IEnumerator Shine()
    {
        // The random first wait lets cards drawn together shine at different moments; after it the
        // loop repeats every 3 to 8 seconds and has no exit of its own.
        yield return new WaitSeconds(Random.Range(0.5f, 1f));
        while (true)
        {
            BorderShine?.SetTrigger(ShowShineTrigger);
            yield return new WaitSeconds(Random.Range(3f, 8f));
        }
    }

    /// <summary>
    /// The callback captures m and not the model field, so a picture that arrives after another
    /// Apply is still stored on the model it was requested for.
    /// </summary>
    private void LoadPicture(StickerOverviewItemModel m) =>
        AtlasPicture.Load(SpriteAtlasManager, LoaderImageElement, Icon, m.Icon, m.IconUrl, m.SpriteAtlasName, sprite => m.Icon = sprite);
}
