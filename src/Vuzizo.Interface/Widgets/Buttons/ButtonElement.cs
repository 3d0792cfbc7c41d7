using Engine.Injection;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// What every tappable button of the app's screens has besides the toolkit's button: the click sound, which plays on
/// every click of the interactable button (never on a disabled one), and a notice when the pointer enters it. Its
/// subclasses add a label, a badge, a spinner, a switch or a look chosen by layer. The button's own click event goes
/// to the screen's controller directly.
/// </summary>
public class ButtonElement : Component, IPointerDownHandler, IPointerEnterHandler
{
    /// <summary>The button; template validation takes the one on this object when none is set.</summary>
    public Button? Button { get; set; }

    public bool HasAudio { get; set; } = true;

    /// <summary>
    /// A button element of type <typeparamref name="T"/> on <paramref name="button"/>'s object, playing no click of
    /// its own: screens built in code choose their sounds themselves.
    /// </summary>
    public static T Attach<T>(Button button)
        where T : ButtonElement, new()
    {
        ArgumentNullException.ThrowIfNull(button);
        var element = button.Node.AddComponent<T>();
        element.Button = button;
        element.HasAudio = false;
        return element;
    }

    /// <summary>Called with the pointer when it enters the button.</summary>
    public List<Action<PointerEventData>> OnHover { get; } = [];

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public virtual void OnPointerDown(PointerEventData e)
    {
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        foreach (var callback in OnHover.ToArray())
        {
            callback(e);
        }
    }

    /// <summary>Template validation: the button of this object; subclasses also fill their missing parts from the children.</summary>
    public virtual void OnValidate() => Button ??= Node.GetComponent<Button>();

    public virtual void PlayAudio()
    {
        if (HasAudio)
        {
            AudioManager.PlaySfx(AudioGroup.GeneralClick);
        }
    }

    protected override void Awake() => Button?.OnClick.AddListener(PlayAudio);

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, for template validation.</summary>
    protected T? FirstInChildren<T>()
        where T : class => Node.GetComponentInChildren<T>(includeInactive: true);
}
