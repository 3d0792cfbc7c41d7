/*
 * Carries the widgets, nodes and fade groups that CollectionDuplicatesTemplates.Build creates over
 * to the duplicates view. It has no logic: the properties are required and init-only, so a Build
 * that leaves one out does not compile, and the references stay fixed afterwards. A new part
 * therefore needs an assignment in Build as well.
 */
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>The duplicates view's parts, in the order the screen lays them out.</summary>
public sealed class CollectionDuplicatesParts
{
    public required VirtualCurrencyUIElement CurrencyUIElement { get; init; }

    /// <summary>The row of reward slots; element i shows slot i.</summary>
    public required IReadOnlyList<CollectionDuplicateRewardBoxUIElement> RewardBoxUIElements { get; init; }

    /// <summary>The big box standing for slot 0: it charges, opens and is tapped to claim.</summary>
    public required CollectionDuplicateRewardBoxUIElement RewardBoxForAnimation { get; init; }

    public required Button CloseButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button NextButton { get; init; }

    public required ProgressBarElement ProgressBarActive { get; init; }

    public required ProgressBarElement ProgressBarCooldown { get; init; }

    /// <summary>
    /// Sits on the view's root node, so its alpha covers the whole screen.
    /// </summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>
    /// Covers MainContent and RewardAnimationContent; the big box, the new-packs button and Next
    /// lie outside it and need their own handling.
    /// </summary>
    public required CanvasGroup ContentCanvasGroup { get; init; }

    /// <summary>
    /// Sits on RewardBoxContent, so it takes the halo along with the box.
    /// </summary>
    public required CanvasGroup BoxAnimationCanvasGroup { get; init; }

    public required CanvasGroup CurrencyElementCanvasGroup { get; init; }

    public required Node MainContent { get; init; }

    public required Node RewardBoxContent { get; init; }

    public required Node RewardAnimationContent { get; init; }

    public required Node NewPacksButtonContainer { get; init; }

    public required Animator NewPacksButtonAnimator { get; init; }

    public required Node CurrencyPrizeContainer { get; init; }

    public required Node CooldownContainer { get; init; }

    public required Node PackRewardsContainer { get; init; }

    /// <summary>
    /// The template whose instances carry a DuplicatePackRewardView, one for a single won pack.
    /// </summary>
    public required ViewTemplate PackTemplate { get; init; }

    public required Node NotClaimableTextContainer { get; init; }

    public required NotificationElement NewPacksButtonNotificationElement { get; init; }

    public required CanvasGroup MainCanvasGroup { get; init; }

    public required CanvasGroup CurrencyPrizeContainerCanvasGroup { get; init; }

    public required CanvasGroup NewPacksButtonCanvasGroup { get; init; }

    public required Label CooldownTimerText { get; init; }

    public required Label CurrencyPrizeText { get; init; }

    /// <summary>
    /// Points around the big box from left to right; they are its holder's children and move with
    /// it.
    /// </summary>
    public required IReadOnlyList<RectTransform> AnimationWaypoints { get; init; }
}
