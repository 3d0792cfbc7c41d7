using System.Collections;
using System.Numerics;
using Engine.Device;
using Engine.Injection;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Game.Chat;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Chat;

/// <summary>
/// A panel of quick-chat buttons that pops up over the table (tablets and the web): a press sends its message and
/// closes the panel, a press outside the panel's box closes it too, and left alone it closes after
/// <see cref="ShowTimer"/> seconds. Buttons are greyed while chat is closed in the game's phase (all but the greeting)
/// and during the chat cooldown (all), or all of them once the panel is blocked.
/// </summary>
public class CommunicationView : UIView, IBuiltView<CommunicationParts>
{
    public const float TransitionDuration = 0.3f;

    /// <summary>Seconds after which an untouched panel closes by itself.</summary>
    public const float ShowTimer = 3f;

    private RoutineHandle? _showTimer;
    private long _shownInFrame = -1;
    private bool _communicationAvailable;
    private bool _communicationCooldown;
    private bool _blockAllCommunications;
    private ViewParts<CommunicationParts> _parts;

    public IReadOnlyList<UICommunicationButton> Buttons => Parts.Buttons;

    public CanvasGroup Group => Parts.Group;

    /// <summary>The panel's box: presses inside it do not close the panel.</summary>
    public RectTransform Box => Parts.Box;

    /// <summary>The greeting's button, usable outside the cooldown even while chat is closed; the emoji panel has none.</summary>
    public UICommunicationButton? HiButton => Parts.HiButton;

    [Inject]
    public IInputSource Input { get; set; } = null!;

    [Inject]
    public AudioManager Audio { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The auto-close routine is pending.</summary>
    public bool IsTimerRunning => _showTimer is not null;

    public bool BlockAllCommunications
    {
        get => _blockAllCommunications;
        set
        {
            if (value == _blockAllCommunications)
            {
                return;
            }

            _blockAllCommunications = value;
            if (value)
            {
                foreach (var button in Buttons)
                {
                    SetInteractable(button, false);
                }
            }
        }
    }

    public bool CommunicationAvailable
    {
        get => _communicationAvailable;
        set
        {
            _communicationAvailable = value;
            RecomputeButtons();
        }
    }

    public bool CommunicationCooldown
    {
        get => _communicationCooldown;
        set
        {
            _communicationCooldown = value;
            RecomputeButtons();
        }
    }

    public void Build(CommunicationParts parts) => _parts.Set(parts, this);

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        base.Show(useTransition, transitionDone);
        _shownInFrame = Clock.FrameCount;
        StopTimer();
        _showTimer = StartRoutine(Timer());
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        base.Hide(useTransition, transitionDone);
        StopTimer();
    }

    /// <summary>A message button was pressed: its message goes out and the panel closes.</summary>
    public void OnButtonClicked(UICommunicationButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        Audio.PlaySfx(AudioGroup.GeneralClick);
        SignalBus.Fire(new SendCommunication(button.Type.ToServerChat()));
        Hide();
    }

    /// <summary>The auto-close routine: the panel closes after <see cref="ShowTimer"/> seconds.</summary>
    protected virtual IEnumerator Timer()
    {
        yield return new WaitSeconds(ShowTimer);
        _showTimer = null;
        Hide();
    }

    protected override void TransitionIn(Action done)
    {
        var box = Box;
        var group = Group;
        Tween.KillAll(box);
        Tween.KillAll(group);
        Own(box.DOScale(Vector2.One, TransitionDuration).SetEase(Ease.OutBack).OnComplete(done));
        Own(group.DOFade(1f, TransitionDuration));
    }

    protected override void TransitionOut(Action done)
    {
        var box = Box;
        var group = Group;
        Tween.KillAll(box);
        Tween.KillAll(group);
        Own(group.DOFade(0f, TransitionDuration).OnComplete(done));
    }

    protected override void OnDisable()
    {
        Tween.KillAll(Box);
        Box.Scale = Vector2.Zero;
        Tween.KillAll(Group);
        Group.Alpha = 0f;
        _showTimer = null;
    }

    protected override void Update()
    {
        // A press of the frame that showed the panel came before it: a quick click, pressed and released within one
        // frame, on the button that opens it must not close it again at once.
        if (IsHiding || !Input.Pointer.Pressed || Clock.FrameCount == _shownInFrame || Box.Node.World is null)
        {
            return;
        }

        if (Box.ContainsScreenPoint(Input.Pointer.Position))
        {
            return;
        }

        Audio.PlaySfx(AudioGroup.GeneralClick);
        Hide();
    }

    private CommunicationParts Parts => _parts.Of(this);

    private void RecomputeButtons()
    {
        if (_blockAllCommunications)
        {
            return;
        }

        foreach (var button in Buttons)
        {
            SetInteractable(button, !_communicationCooldown && (_communicationAvailable || ReferenceEquals(button, HiButton)));
        }
    }

    private static void SetInteractable(UICommunicationButton button, bool value)
    {
        if (button.Button is { } engineButton)
        {
            engineButton.Interactable = value;
        }
    }

    private void StopTimer()
    {
        if (_showTimer is { } timer)
        {
            _showTimer = null;
            if (IsActiveAndEnabled)
            {
                StopRoutine(timer);
            }
        }
    }
}
