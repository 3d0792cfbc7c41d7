using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The up and down buttons beside a long ranking list: each slides in while the list is away from that end and jumps
/// the list to its top, its bottom, or the highlighted row (the player's own) when that lies beyond the shown rows.
/// </summary>
public sealed class SideScrollButtonBar : Component
{
    private Tween? _upSlide;
    private Tween? _downSlide;
    private float _buttonStartPosX;
    private bool? _prevUpState;
    private bool? _prevDownState;

    /// <summary>Holds both buttons; shown and hidden as a whole.</summary>
    public Node? SideScrollButtonsContainer { get; set; }

    public Button? SideScrollButtonUp { get; set; }

    public Button? SideScrollButtonDown { get; set; }

    /// <summary>Asks the owner to scroll the list to a row.</summary>
    public Signal<int> OnScrollToIndexEvent { get; } = new();

    /// <summary>Seconds of a slide in or out.</summary>
    public float SlideSpeed { get; set; } = 0.4f;

    public int TopIndex { get; set; }

    public int BottomIndex { get; set; }

    /// <summary>The highlighted row; -1 for none.</summary>
    public int TargetIndex { get; set; }

    public int MaxVisibleItems { get; set; }

    public int CurrentTopIndex { get; private set; } = -1;

    public int CurrentBottomIndex { get; private set; } = -1;

    public void Show() => SideScrollButtonsContainer?.SetActive(true);

    public void Hide() => SideScrollButtonsContainer?.SetActive(false);

    /// <summary>The list now shows rows <paramref name="top"/> to <paramref name="bottom"/>: each button slides out at its end of the list and in elsewhere, when that changed.</summary>
    public void UpdateIndices(int top, int bottom)
    {
        CurrentTopIndex = top;
        CurrentBottomIndex = bottom;
        var atTop = top == TopIndex;
        if (_prevUpState != atTop)
        {
            Slide(up: true, outwards: atTop, SlideSpeed);
            _prevUpState = atTop;
        }

        var atBottom = bottom == BottomIndex;
        if (_prevDownState != atBottom)
        {
            Slide(up: false, outwards: atBottom, SlideSpeed);
            _prevDownState = atBottom;
        }
    }

    /// <summary>Up: to the highlighted row when it lies above the shown rows (and below the top), else to the top.</summary>
    public void OnSideScrollButtonUp() =>
        OnScrollToIndexEvent.Invoke(TopIndex < TargetIndex && TargetIndex < CurrentTopIndex ? TargetIndex : TopIndex);

    /// <summary>Down: to the highlighted row when it lies below the middle of the shown rows, else to the bottom.</summary>
    public void OnSideScrollButtonDown() =>
        OnScrollToIndexEvent.Invoke(TargetIndex != -1 && CurrentBottomIndex - MaxVisibleItems / 2 < TargetIndex ? TargetIndex : BottomIndex);

    protected override void Awake()
    {
        if (SideScrollButtonUp is null || SideScrollButtonDown is null)
        {
            return;
        }

        SideScrollButtonUp.OnClick.AddListener(OnSideScrollButtonUp);
        SideScrollButtonDown.OnClick.AddListener(OnSideScrollButtonDown);
        _buttonStartPosX = SideScrollButtonUp.Transform.AnchoredPosition.X;
        Slide(up: true, outwards: true, 0);
        Slide(up: false, outwards: true, 0);
    }

    protected override void OnDestroy()
    {
        if (SideScrollButtonUp is null || SideScrollButtonDown is null)
        {
            return;
        }

        SideScrollButtonUp.OnClick.RemoveListener(OnSideScrollButtonUp);
        SideScrollButtonDown.OnClick.RemoveListener(OnSideScrollButtonDown);
        _upSlide?.Kill();
        _downSlide?.Kill();
    }

    // Out is the resting position plus the button's own width; both buttons use the up button's resting position.
    private void Slide(bool up, bool outwards, float duration)
    {
        var button = up ? SideScrollButtonUp : SideScrollButtonDown;
        if (button is null)
        {
            return;
        }

        var t = button.Transform;
        var to = outwards ? _buttonStartPosX + t.Size.X : _buttonStartPosX;
        var slide = t.DOAnchorPosX(to, duration);
        if (up)
        {
            _upSlide = slide;
        }
        else
        {
            _downSlide = slide;
        }
    }
}
