using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The pack-granted view's parts: its animator, the pack pictures before and after an upgrade with their badges and texts, the flying pack and where it flies to.</summary>
public sealed class CollectionPackGrantedAnimationParts
{
    public required Animator Animator { get; init; }

    public required Image PackImage { get; init; }

    public required Image UpgradedPackImage { get; init; }

    public required NotificationElement NotificationElement { get; init; }

    public required NotificationElement NotificationElementUpgraded { get; init; }

    /// <summary>The group that flies to <see cref="PackAnimationTarget"/>.</summary>
    public required RectTransform Pack { get; init; }

    public required RectTransform PackAnimationTarget { get; init; }

    public required TextElement PackTextElement { get; init; }

    public required TextElement UpgradedPackTextElement { get; init; }
}
