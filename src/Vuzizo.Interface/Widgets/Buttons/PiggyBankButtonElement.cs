using Engine.UI.Animation;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>The piggy-bank button of the main menu, whose look follows the bank's state.</summary>
public sealed class PiggyBankButtonElement : ButtonElement
{
    public const string LockedLayerName = "Locked";
    public const string FullLayerName = "Full";
    public const string DefaultLayerName = "Default";
    public const string NotificationLayerName = "Notification";

    public LayerComposition? LayerComposition { get; set; }

    public TextElement? FullNotificationTextElement { get; set; }

    public Animator? NotificationStateAnimator { get; set; }

    /// <summary>The layer shown now; the composition is switched only for another one.</summary>
    public string? CurrentLayerName { get; private set; }

    public override void OnValidate()
    {
        base.OnValidate();
        LayerComposition ??= FirstInChildren<LayerComposition>();
        FullNotificationTextElement ??= FirstInChildren<TextElement>();
    }

    /// <summary>"Locked" when locked; once activated with the onboarding flag "Full" or "Default"; else "Notification".</summary>
    public void UpdateState(bool isLocked, bool isFull, bool isActivated, bool hasOnboardingFlag)
    {
        var layer = isLocked ? LockedLayerName
            : isActivated && hasOnboardingFlag ? (isFull ? FullLayerName : DefaultLayerName)
            : NotificationLayerName;
        if (layer == CurrentLayerName)
        {
            return;
        }

        CurrentLayerName = layer;
        LayerComposition?.SetActiveLayer(layer);
    }
}
