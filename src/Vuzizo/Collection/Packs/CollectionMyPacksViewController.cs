/*
 * Fills the pack slots and takes one pack from the tap to the hand-over of its stickers.
 * OnPackClicked starts two things side by side: ShowPackOpening, which leads to DoCharge moving
 * the card, and the server call, whose answer arrives in OnOpened and starts ContAnim, or in
 * OnOpenFailed. The two meet in currView, grantResult and isCenterItem. isAnimating bars further
 * taps and Escape during an opening, so it has to be cleared before the screen can close.
 * isDisposed lets late callbacks return without touching the view.
 */
using System.Collections;
using System.Numerics;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Tweens;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Collection.Widgets;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Packs;

/// <summary>
/// The player's unopened packs, one slot per pack type with its count. A tap opens a pack: the other packs fade, the
/// chosen one flies to the centre (the centre pack charges where it stands), the opening goes to the server, and on
/// its answer the pack bursts open with fireworks, hands its stickers to the pack rewards screen and this screen
/// closes. While an opening runs the close button and the back key do nothing; a failure leaves an alert whose
/// buttons close the screen.
/// </summary>
public class CollectionMyPacksViewController : UIViewController<CollectionMyPacksView>
{
    /// <summary>
    /// The pack type that skips the flight state and charges at once, matched against the type
    /// string and not the slot's index.
    /// </summary>
    public const string CenterType = "3";
    public const string NoPacksTitleKey = "collection.packs.title.noPacks";
    public const string NoPacksSubtextKey = "collection.packs.subtext.noPacks";
    public const float TextFadeSeconds = 0.3f;
    public const float ChargeDelaySeconds = 0.1f;
    public const float ChargeMoveSeconds = 0.5f;
    public const float OpenDelaySeconds = 0.5f;
    public const float CenterFireworksDelaySeconds = 0.5f;
    public const float SideFireworksDelaySeconds = 0.8f;
    public const float FadeAfterFireworksSeconds = 0.4f;
    public const float SecondsPerSticker = 0.35f;

    /// <summary>
    /// Set by ShowPackOpening 0.1 s after the tap; ContAnim first waits 0.5 s, so it finds the card
    /// even when the server replies at once.
    /// </summary>
    private CollectionPackView? currView;
    private OpenCollectionsPackResult? grantResult;
    private bool isDisposed;
    private bool isCenterItem;
    private bool isAnimating;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public IRoutineHost Routines { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    /// <summary>From the tap on a pack until its opening has ended or failed.</summary>
    public bool IsAnimating => isAnimating;

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.ParticleContainer.SetActive(false);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        var types = CollectionManager.GetPacks() ?? [];
        string? lastAvailable = null;
        // Slots and types are paired by index, up to the shorter of the two lists; with two types
        // the third slot stays hidden as the template made it.
        for (var i = 0; i < types.Count && i < view.PackViews.Count; i++)
        {
            var type = types[i];
            var pack = view.PackViews[i];
            pack.Node.SetActive(true);
            var total = type?.GetTotalAmount() ?? 0;
            pack.NotificationElement?.SetValue(total);
            pack.Type = type?.type ?? string.Empty;
            // Only the first pack item of the type is kept, and its name is what a tap sends to
            // the server, while the badge shows the total for the type.
            pack.Pack = type?.packItemList?.FirstOrDefault();
            pack.SetLayer(PackNames.BasePackName(pack.Pack?.name));
            pack.SetEnabled(total > 0);
            if (total > 0)
            {
                pack.Animator?.SetTrigger(CollectionPackView.AvailableTrigger);
                // Ends as the last type with a pack: counts of 2, 0 and 1 leave the third slot's
                // type for the automatic opening.
                lastAvailable = pack.Type;
            }

            pack.Animator?.SetTrigger(CollectionPackView.StaticTrigger);
            pack.OnButtonPressedSignal.AddListener(OnPackClicked);
        }

        if (CollectionManager.GetNumUnopenedPacks() <= 0)
        {
            view.DescriptionTextElement.SetLocaleKey(NoPacksSubtextKey);
            view.TitleTextElement.SetLocaleKey(NoPacksTitleKey);
        }

        if (CollectionManager.IsDebugAutoPackOpeningActive() && lastAvailable is not null)
        {
            view.StartRoutine(AutoOpenPack(lastAvailable));
        }
    }

    public override void Show()
    {
        base.Show();
        AnalyticsManager.Track(AnalyticKeys.CollectionViewPacks, 1, null, null, AnalyticFlag.Pelorin);
    }

    public void OnPackClicked(string type)
    {
        if (isAnimating || isDisposed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (CollectionManager.IsCurrentAlbumExpired())
        {
            ShowCurrentAlbumIsExpired();
            return;
        }

        // Set only after the expiry check, as that alert closes the screen through Escape, which
        // does nothing while this is true.
        isAnimating = true;
        CollectionPackView? target = null;
        foreach (var pack in view.PackViews)
        {
            if (pack.Type == type)
            {
                target = pack;
            }
            else
            {
                pack.FadeOutAndDisable();
            }
        }

        if (target is null)
        {
            EngineConsole.LogWarning("## OnPackClicked ## Matching view not found - fatal error.");
            return;
        }

        Own(view.TextContainerCanvasGroup.DOFade(0, TextFadeSeconds).OnComplete(() => view.TextContainerCanvasGroup.Node.SetActive(false)));
        view.CloseButton.Interactable = false;
        Own(view.CloseButtonCanvasGroup.DOFade(0, TextFadeSeconds));
        target.SetEnabled(false);
        // Comes after SetEnabled(false), so the card is shown undarkened although its slot is
        // disabled.
        target.Darkener?.SetActive(false);
        view.StartRoutine(ShowPackOpening(target));
        CollectionManager.OpenCollectionsPack(target.Pack?.name ?? string.Empty, OnOpened, OnOpenFailed);
    }

    public IEnumerator ShowPackOpening(CollectionPackView? pack)
    {
        if (pack is null)
        {
            EngineConsole.LogWarning("## ShowPackOpening ## No view found ...");
            yield break;
        }

        // An active layout group would keep placing the cards in the row and work against the move
        // to the centre.
        view.HorizontalLayoutGroup.Enabled = false;
        pack.NotificationElement?.SetVisibility(0);
        yield return new WaitSeconds(ChargeDelaySeconds);
        currView = pack;
        if (pack.Type == CenterType)
        {
            isCenterItem = true;
            pack.Animator?.SetTrigger(CollectionPackView.InstantChargeTrigger);
            Routines.StartRoutine(DoCharge());
            yield break;
        }

        // The move is not started here: it waits for the animator to enter the fly-centre state,
        // so the listeners have to be in place before the trigger is set.
        foreach (var listener in pack.AnimatorListeners)
        {
            listener.OnStateEnterEvent.AddListener(OnAnimatorEntersState);
        }

        pack.Animator?.SetTrigger(CollectionPackView.FlyCenterTrigger);
    }

    public void OnAnimatorEntersState(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (isDisposed || !state.IsName(CollectionPackView.FlyCenterState))
        {
            return;
        }

        Routines.StartRoutine(DoCharge());
    }

    /// <summary>The pack moves to the container's centre, for a pack anchored at the container's top-left corner.</summary>
    public IEnumerator DoCharge()
    {
        // This routine is started on the injected host and not on the view, so it checks for
        // itself that the screen is still there.
        if (isDisposed || currView is null)
        {
            yield break;
        }

        // Y is negative because it counts downward from the top-left anchor: a container of 600 by
        // 300 gives a target of (300, -150).
        var size = view.PackContainer.Rect.Size;
        Own(currView.Node.Transform.DOAnchorPos(new Vector2(size.X * 0.5f, size.Y * -0.5f), ChargeMoveSeconds));
    }

    public IEnumerator ContAnim()
    {
        // The waits count from the server's answer: a side pack's fireworks start after 0.5 + 0.8
        // = 1.3 s, the centre pack's after 0.5 + 0.5 = 1 s.
        yield return new WaitSeconds(OpenDelaySeconds);
        currView?.Animator?.SetTrigger(CollectionPackView.OpenTrigger);
        yield return new WaitSeconds(isCenterItem ? CenterFireworksDelaySeconds : SideFireworksDelaySeconds);
        view.ParticleContainer.SetActive(true);
        view.ParticleSystem.Play();
        AudioManager.PlaySfx(AudioGroup.Fireworks0);
        var count = grantResult?.grantedAndDuplicateItems?.Count ?? 0;
        // The stickers stand over this screen, which closes only once they are all out.
        ViewManager.Create(new CollectionPackRewardsViewModel
        {
            Priority = view.Priority + 1,
            grantedItems = grantResult?.grantedAndDuplicateItems,
            finishedInfo = grantResult?.finishedInfo,
        });
        yield return new WaitSeconds(FadeAfterFireworksSeconds);
        currView?.FadeOutAndDisable();
        // With five stickers this screen starts to close 0.4 + 5 * 0.35 = 2.15 s after it created
        // the rewards screen, which spawns its last sticker at about 1.5 s and hands over at about
        // 2.35 s. A change to the timing of either screen has to keep the last sticker ahead of
        // the closing.
        yield return new WaitSeconds(SecondsPerSticker * count);
        // Cleared first, since Escape returns at once while it is set.
        isAnimating = false;
        Escape();
    }

    public IEnumerator AutoOpenPack(string type)
    {
        yield return new WaitSeconds(CollectionManager.GetDebugAutoPackOpeningDelay());
        // Goes through the tap handler, so the same guards apply: if the player has tapped a pack
        // during the delay, this call does nothing.
        OnPackClicked(type);
    }

    public void ShowCurrentAlbumIsExpired() => ViewManager.Create(PackAlerts.AlbumClosed(Escape));

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    /// <summary>Nothing while an opening runs.</summary>
    public override void Escape()
    {
        if (isAnimating)
        {
            return;
        }

        base.Escape();
    }

    public override void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
            foreach (var pack in view.PackViews)
            {
                pack.OnButtonPressedSignal.RemoveListener(OnPackClicked);
                foreach (var listener in pack.AnimatorListeners)
                {
                    listener.OnStateEnterEvent.RemoveListener(OnAnimatorEntersState);
                }
            }
        }

        base.Dispose();
    }

    private void OnOpened(OpenCollectionsPackResult answer)
    {
        if (isDisposed)
        {
            return;
        }

        // Stored before ContAnim starts, which reads the stickers and the finished info from it.
        grantResult = answer;
        view.StartRoutine(ContAnim());
    }

    private void OnOpenFailed(string error)
    {
        if (isDisposed)
        {
            return;
        }

        // Cleared before the alert is made, so that the Escape given to its buttons can close the
        // screen.
        isAnimating = false;
        if (error == NetworkStatusConstant.Offline)
        {
            ViewManager.Create(PackAlerts.NoInternet(Escape));
            return;
        }

        EngineConsole.Log("## OnPackClicked ## ERROR => " + error);
        ViewManager.Create(PackAlerts.Default(Escape));
    }
}
