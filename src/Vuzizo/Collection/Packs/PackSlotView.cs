using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Packs;

/// <summary>
/// One pack type on the packs screen: the pack's picture with its count, tappable while packs of the type are held,
/// darkened otherwise; its animator plays its coming, its flight to the centre, its charge and its opening.
/// </summary>
public sealed class PackSlotView : Component
{
    public const string AvailableTrigger = "Available";
    public const string StaticTrigger = "Static";
    public const string FlyCenterTrigger = "FlyCenter";
    public const string InstantChargeTrigger = "InstantCharge";
    public const string OpenTrigger = "Open";
    public const string FlyCenterState = "FlyCenter";
    public const float FadeOutSeconds = 0.3f;

    private Tween? _fade;

    /// <summary>Raised with <see cref="Type"/> on a tap.</summary>
    public Signal<string?> OnButtonPressedSignal { get; } = new();

    public CanvasGroup? CanvasGroup { get; set; }

    public Animator? Animator { get; set; }

    public Button? Button { get; set; }

    public Node? Darkener { get; set; }

    public NotificationElement? NotificationElement { get; set; }

    /// <summary>The listeners reporting the animator's state entries.</summary>
    public IReadOnlyList<Vuzizo.Interface.Elements.AnimatorListener> AnimatorListeners { get; set; } = [];

    public string? Type { get; set; }

    /// <summary>The type's first pack, the one an opening asks for.</summary>
    public CollectionsPackItem? Pack { get; set; }

    public void Wire() => Button?.OnClick.AddListener(() => OnButtonPressedSignal.Invoke(Type));

    public void SetEnabled(bool value)
    {
        if (Button is { } button)
        {
            button.Interactable = value;
        }

        Darkener?.SetActive(!value);
    }

    /// <summary>Stops taking taps, fades out in 0.3 s and then switches off.</summary>
    public void FadeOutAndDisable()
    {
        if (Button is { } button)
        {
            button.Interactable = false;
        }

        _fade?.Kill();
        _fade = CanvasGroup?.DOFade(0, FadeOutSeconds).OnComplete(() => Node.SetActive(false));
    }
}
