using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// The button of one pack type on the packs and duplicates screens: the look of its type, a count badge and a
/// darkener while disabled. The screens set its type, pack and badge and fire its "Available" and "Static" triggers;
/// on the packs screen its animator also flies it to the centre ("FlyCenter"), charges it where it stands
/// ("InstantCharge") and opens it ("Open"), and its listeners report the state entries.
/// </summary>
public class CollectionPackView : Component
{
    public const string SpawnTrigger = "Spawn";
    public const string AvailableTrigger = "Available";
    public const string StaticTrigger = "Static";
    public const string FlyCenterTrigger = "FlyCenter";
    public const string InstantChargeTrigger = "InstantCharge";
    public const string OpenTrigger = "Open";
    public const string FlyCenterState = "FlyCenter";
    public const float FadeOutSeconds = 0.3f;

    private Tween? fadeTween;
    private Button? button;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>Raised with <see cref="Type"/> when the button is pressed.</summary>
    public Signal<string> OnButtonPressedSignal { get; } = new();

    public CanvasGroup? Group { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>One layer per pack type.</summary>
    public LayerComposition? TypeLayers { get; set; }

    /// <summary>Its press raises <see cref="OnButtonPressedSignal"/> from the moment it is set, awake or not.</summary>
    public Button? Button
    {
        get => button;
        set
        {
            button?.OnClick.RemoveListener(OnPressed);
            button = value;
            button?.OnClick.AddListener(OnPressed);
        }
    }

    public Node? Darkener { get; set; }

    public NotificationElement? NotificationElement { get; set; }

    public string Type { get; set; } = string.Empty;

    public CollectionsPackItem? Pack { get; set; }

    /// <summary>The listeners reporting the animator's state entries.</summary>
    public IReadOnlyList<AnimatorListener> AnimatorListeners { get; set; } = [];

    public void TriggerSpawnAnim() => Animator?.SetTrigger(SpawnTrigger);

    public void SetLayer(string name) => TypeLayers?.SetActiveLayer(name);

    public void SetEnabled(bool enabled)
    {
        Darkener?.SetActive(!enabled);
        if (button is not null)
        {
            button.Interactable = enabled;
        }
    }

    /// <summary>Disables the button, fades it out and then deactivates it.</summary>
    public void FadeOutAndDisable()
    {
        if (button is not null)
        {
            button.Interactable = false;
        }

        fadeTween.KillSafe(complete: false);
        if (Group is not { } group)
        {
            Node.SetActive(false);
            return;
        }

        fadeTween = group.DOFade(0, FadeOutSeconds).OnComplete(() => Node.SetActive(false));
    }

    protected override void Update() => Animator?.Update(Clock.DeltaTime);

    protected override void OnDestroy()
    {
        fadeTween.KillSafe(complete: false);
        button?.OnClick.RemoveListener(OnPressed);
        base.OnDestroy();
    }

    private void OnPressed() => OnButtonPressedSignal.Invoke(Type);
}
