using Engine.Signals;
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
/// darkener while disabled. The screens set its type, pack and badge and fire its "Available" and "Static" triggers.
/// </summary>
public class CollectionPackView : Component
{
    public const string SpawnTrigger = "Spawn";
    public const string AvailableTrigger = "Available";
    public const string StaticTrigger = "Static";
    public const float FadeOutSeconds = 0.3f;

    private Tween? fadeTween;

    /// <summary>Raised with <see cref="Type"/> when the button is pressed.</summary>
    public Signal<string> OnButtonPressedSignal { get; } = new();

    public CanvasGroup? Group { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>One layer per pack type.</summary>
    public LayerComposition? TypeLayers { get; set; }

    public Button? Button { get; set; }

    public Node? Darkener { get; set; }

    public NotificationElement? NotificationElement { get; set; }

    public string Type { get; set; } = string.Empty;

    public CollectionsPackItem? Pack { get; set; }

    public void TriggerSpawnAnim() => Animator?.SetTrigger(SpawnTrigger);

    public void SetLayer(string name) => TypeLayers?.SetActiveLayer(name);

    public void SetEnabled(bool enabled)
    {
        Darkener?.SetActive(!enabled);
        if (Button is { } button)
        {
            button.Interactable = enabled;
        }
    }

    /// <summary>Disables the button, fades it out and then deactivates it.</summary>
    public void FadeOutAndDisable()
    {
        if (Button is { } button)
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

    protected override void Awake() => Button?.OnClick.AddListener(OnPressed);

    protected override void Update() => Animator?.Update(Engine.Hosting.EngineContext.Current.Clock.DeltaTime);

    protected override void OnDestroy()
    {
        fadeTween.KillSafe(complete: false);
        Button?.OnClick.RemoveListener(OnPressed);
        base.OnDestroy();
    }

    private void OnPressed() => OnButtonPressedSignal.Invoke(Type);
}
