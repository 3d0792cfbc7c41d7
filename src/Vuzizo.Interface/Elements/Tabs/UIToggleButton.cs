using System.Numerics;
using Engine.Injection;
using Engine.UI.Animation;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// An on/off switch: a tap toggles it, a horizontal swipe longer than <see cref="DragThreshold"/> pixels switches it
/// on (rightwards) or off (leftwards). The check mark's animator follows the state through its bool "IsOn".
/// </summary>
public sealed class UIToggleButton : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float DragThreshold = 20;

    public const string IsOnParameter = "IsOn";

    public const string OnAnimationState = "OnAnimation";

    private Vector2 _beginDragPosition;
    private Toggle? _toggle;
    private bool _isOn;

    /// <summary>The check mark's animator, optional.</summary>
    public Animator? CheckerAnimator { get; set; }

    [Inject]
    public IViewSounds AudioManager { get; set; } = null!;

    /// <summary>Called with the new state on every change (not by <see cref="Initialize"/>).</summary>
    public Action<bool>? OnToggle { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            if (CheckerAnimator is { IsActive: true } animator)
            {
                animator.SetBool(IsOnParameter, value);
            }

            OnToggle?.Invoke(value);
            AudioManager.Play(ViewSound.GeneralClick);
        }
    }

    /// <summary>Takes <paramref name="isOn"/> without notifying; an active check mark jumps to its state (to the end of its on-animation when on).</summary>
    public void Initialize(bool isOn)
    {
        _isOn = isOn;
        if (CheckerAnimator is not { IsActive: true } animator)
        {
            return;
        }

        animator.SetBool(IsOnParameter, isOn);
        if (isOn)
        {
            animator.Play(OnAnimationState, 0, 1f);
        }
    }

    /// <summary>The toolkit toggle's change: the state flips, whatever value the toggle reports.</summary>
    public void OnClicked(bool value) => IsOn = !IsOn;

    /// <summary>Remembers where the pointer went down: the swipe is measured from there, not from where it passed the drag threshold.</summary>
    public void OnBeginDrag(PointerEventData e) => _beginDragPosition = e.PressPosition;

    public void OnDrag(PointerEventData e)
    {
    }

    public void OnEndDrag(PointerEventData e)
    {
        var dx = e.Position.X - _beginDragPosition.X;
        IsOn = MathF.Abs(dx) > DragThreshold ? dx > 0 : !IsOn;
    }

    protected override void Awake()
    {
        _toggle = Node.GetComponentInParent<Toggle>();
        _toggle?.OnValueChanged.AddListener(OnClicked);
    }

    protected override void OnEnable() => Initialize(_isOn);

    protected override void OnDestroy() => _toggle?.OnValueChanged.RemoveListener(OnClicked);
}
