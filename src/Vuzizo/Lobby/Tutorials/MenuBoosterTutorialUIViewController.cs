/*
 * Two chains of work run side by side here and meet at the end of the intro. Apply starts the
 * server chain, a run of callbacks through OnGranted that ends when OnInventoryManagerUpdated is
 * called after the reload. The player's chain runs through PreNext, which hands the intro to
 * LeaveIntro and itself plays the tile out on the next step. The two waiting flags, inventoryItem
 * and isBlocked tie them together, so whichever chain arrives last moves the tutorial on.
 */
using Engine.Injection;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Promotions;
using Vuzizo.App.Widgets.Inventory;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Boosters;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// The booster tutorial: while its intro shows, it grants the landing campaign's booster, uses it at once (which starts
/// its timer on the server) and reloads the inventory; then it shows the timed booster on an inventory tile and brings
/// in the menu's booster panel. Leaving the intro before the booster is ready waits for the reload, which then goes on
/// by itself. Every failure ends the tutorial, whose onboarding flag is already set when it begins.
/// </summary>
public class MenuBoosterTutorialUIViewController : TutorialUIViewController<MenuBoosterTutorialUIView>
{
    /// <summary>
    /// The order ids are compared with CurrentOrderId and with each element's OrderId, so they must
    /// match the steps in the view model.
    /// </summary>
    public const int StepIntroOrderId = 1;
    public const int StepInventoryTileOrderId = 2;
    /// <summary>
    /// PreNext has no case for this step, so it adds no animation or wait when the step is left.
    /// </summary>
    public const int StepBoosterItemsOrderId = 3;
    public const string ConsumeReason = "Tutorial";
    public const string InventoryTileKeyPrefix = "menu.tutorial.booster.inventoryTile.";
    public const float TileScaleSeconds = 0.5f;
    public const string BoosterCategory = "booster";

    /// <summary>
    /// True from just before the booster is used until the reloaded inventory arrives; LeaveIntro
    /// makes no tile meanwhile.
    /// </summary>
    private bool isWaitingForInventoryData;
    /// <summary>
    /// True when the player has left the intro too early; it tells OnInventoryManagerUpdated to
    /// repeat that step for them.
    /// </summary>
    private bool isWaitingForPromotionGrant;
    /// <summary>
    /// Stays null until LeaveIntro makes the tile, and PreNext plays the second step's animation
    /// only when it is set.
    /// </summary>
    private IBoosterTutorialTile? menuInventoryTileElement;
    /// <summary>
    /// The booster as it was before use. Null means the grant has not got that far, which
    /// LeaveIntro treats as not ready.
    /// </summary>
    private InventoryItem? inventoryItem;
    private string campaign = string.Empty;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IBoosterInventory BoosterInventory { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public IBoosterPromotions BoosterPromotions { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public DiContainer DiContainer { get; set; } = null!;

    public bool IsWaitingForInventoryData => isWaitingForInventoryData;

    public bool IsWaitingForPromotionGrant => isWaitingForPromotionGrant;

    /// <summary>The tile of step 2, once made.</summary>
    public IBoosterTutorialTile? InventoryTile => menuInventoryTileElement;

    public override void Initialize()
    {
        base.Initialize();

        // A factory already set on the view is kept; this one only fills the gap.
        view.TileFactory ??= parent =>
        {
            var node = (Engine.UI.Scene.Node)DiContainer.InstantiateTemplate(InventoryWidgetTemplates.MenuTile, parent).Root;
            return new BoosterTutorialTile(node.GetComponent<MenuInventoryTileElement>()
                ?? throw new InvalidOperationException($"The menu tile template made '{node.Name}', which carries no menu inventory tile."));
        };

        if (MenuTutorialFocus.FindMenu(ViewManager) is null)
        {
            Complete();
        }
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // Any other kind of view model stops here, before a grant is requested.
        if (value.Cast<MenuBoosterTutorialViewModel>() is not { } model)
        {
            return;
        }

        campaign = model.Campaign;
        Apply(model.GetTutorialViewModel<TutorialViewModelSnapshot>());
        BoosterPromotions.Grant(campaign, OnGranted, error =>
        {
            EngineConsole.LogWarning("MenuBoosterTutorialUIViewController ## Could not grant tutorial booster! " + $"Campaign: {campaign}, Error: {error?.Message}");
            Complete();
        });
    }

    public override void Begin()
    {
        OnboardingFlagsManager.AddFlag(OnboardingFlag.MenuBoosterTutorial);
        base.Begin();
    }

    public override void PreNext()
    {
        // While a tween runs or the booster is awaited, further calls are dropped, so a step
        // cannot be left twice.
        if (isBlocked)
        {
            return;
        }

        if (MenuTutorialFocus.FindMenu(ViewManager) is not { } menu)
        {
            Complete();
            return;
        }

        MenuTutorialFocus.RetainFocus(ViewManager, focusExceptions);
        switch (CurrentOrderId)
        {
            case StepIntroOrderId:
                LeaveIntro();
                break;
            case StepInventoryTileOrderId when menuInventoryTileElement is { } tile:
                isBlocked = true;
                Own(tile.Node.Transform.DOScale(0f, TileScaleSeconds)).OnComplete(() =>
                {
                    // Unblocked before the check below, so a skipped tutorial is not left blocked.
                    isBlocked = false;
                    if (isDisposed || isSkipped)
                    {
                        return;
                    }

                    tile.Node.SetActive(false);
                    menu.BoosterElement.AnimateShow().OnComplete(() =>
                    {
                        if (!isDisposed)
                        {
                            Next();
                            PostNext();
                        }
                    });
                });
                break;
        }
    }

    public override void IntervalUpdate() => MenuTutorialFocus.RetainFocus(ViewManager, focusExceptions);

    /// <summary>The reloaded inventory has arrived: the booster is ready, and a player waiting at the intro goes on.</summary>
    public void OnInventoryManagerUpdated()
    {
        // Inventory updates that this tutorial is not waiting for are ignored, as are those that
        // come after disposal.
        if (!isWaitingForInventoryData || isDisposed)
        {
            return;
        }

        isWaitingForInventoryData = false;
        OnboardingFlagsManager.AddFlag(OnboardingFlag.MenuBoosterTutorial);
        if (isWaitingForPromotionGrant)
        {
            isWaitingForPromotionGrant = false;
            // Has to be cleared before PreNext, which would otherwise return at once because
            // LeaveIntro left it set.
            isBlocked = false;
            PreNext();

            // Without a tile to bring in, the intro is left here; with one, its scale-in goes on.
            if (!isBlocked && CurrentOrderId == StepIntroOrderId)
            {
                Next();
                PostNext();
            }
        }
    }

    private void OnGranted()
    {
        // Server replies can come after the view is gone, so each success callback checks for
        // disposal first.
        if (isDisposed)
        {
            return;
        }

        BoosterPromotions.GetInfo(campaign, promotion =>
        {
            if (isDisposed)
            {
                return;
            }

            // Only the first item of the booster category is taken, even if the campaign lists
            // several.
            var booster = promotion.Items.FirstOrDefault(i => i.Category == BoosterCategory);
            if (booster is null)
            {
                EngineConsole.LogWarning("MenuBoosterTutorialUIViewController ## Missing booster in rewards!");
                Complete();
                return;
            }

            var item = InventoryManager.GetItem(booster.Name);
            if (item.Amount <= 0)
            {
                EngineConsole.LogWarning("MenuBoosterTutorialUIViewController ## Missing booster in inventory!");
                Complete();
                return;
            }

            inventoryItem = item;
            // Set before the request, so that LeaveIntro waits from now on and the update after
            // the reload is recognised.
            isWaitingForInventoryData = true;

            // Only what the campaign granted is used: boosters the player already held stay in the inventory.
            var amount = booster.AmountChange > 0 ? Math.Min(booster.AmountChange, item.Amount) : item.Amount;
            // With 5 held, a grant of 2 uses 2; with 1 held, it uses 1. Without a positive granted
            // amount, all that is held is used. The reload is requested only after this succeeds.
            BoosterInventory.ConsumeItem(item.Name, amount, ConsumeReason, () =>
            {
                if (!isDisposed)
                {
                    BoosterInventory.FetchServerData();
                }
            }, error =>
            {
                EngineConsole.LogWarning("MenuBoosterTutorialUIViewController ## Could not consume tutorial " + $"booster! Campaign: {campaign}, Error: {error?.Message}");
                Complete();
            });
        });
    }

    private void LeaveIntro()
    {
        isBlocked = true;
        // Both conditions are needed: the item is null before the grant is confirmed, and the flag
        // covers the time from use to reload.
        if (inventoryItem is null || isWaitingForInventoryData)
        {
            isWaitingForPromotionGrant = true;
            return;
        }

        var name = Vuzizo.App.Utilities.InventoryUtility.ParseTimerToTimed(inventoryItem.Name);
        if (string.IsNullOrEmpty(name))
        {
            EngineConsole.LogWarning("MenuBoosterTutorialUIViewController ## Could not parse timer booster to timed booster! Name: " + inventoryItem.Name);
            // Falls back to the item's own name, so that the text key and the inventory lookup
            // below still have one.
            name = inventoryItem.Name;
        }

        foreach (var element in tutorialElements.Where(e => e.OrderId == StepInventoryTileOrderId))
        {
            // Done before Next, so the second step already has its text: "xp_timed" gives
            // "menu.tutorial.booster.inventoryTile.xp_timed".
            element.LocaleKeys = [InventoryTileKeyPrefix + name];
        }

        if (view.TileFactory?.Invoke(view.TileContainer) is not { } tile)
        {
            // Unblocked with the intro still current, which is how OnInventoryManagerUpdated sees
            // that no tile was made and moves on itself.
            isBlocked = false;
            return;
        }

        menuInventoryTileElement = tile;
        tile.Apply(InventoryManager.GetItem(name));
        // Starts from nothing, so the tween to full size has something to grow from.
        tile.Node.Transform.Scale = System.Numerics.Vector2.Zero;
        Own(tile.Node.Transform.DOScale(1f, TileScaleSeconds)).OnComplete(() =>
        {
            isBlocked = false;
            if (!isDisposed && !isSkipped)
            {
                Next();
                PostNext();
            }
        });
    }
}
