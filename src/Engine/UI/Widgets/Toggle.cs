using Engine.UI.Input;

namespace Engine.UI.Widgets;

/// <summary>
/// An on/off selectable: a click flips it (a toggle group may refuse switching its only active member off);
/// <see cref="Graphic"/> (the check mark) shows exactly while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    /// <summary>The check mark.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowCheckMark();
        }
    }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.NotifyToggleOn(this, sendCallback: false);
            }
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, sendCallback: true);
    }

    /// <summary>Changes the state without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    internal void Set(bool value, bool sendCallback)
    {
        if (_isOn == value)
        {
            return;
        }

        if (!value && _group is { AllowSwitchOff: false } g && g.IsOnlyActive(this))
        {
            return;
        }

        _isOn = value;
        if (value)
        {
            _group?.NotifyToggleOn(this, sendCallback);
        }

        ShowCheckMark();
        if (sendCallback)
        {
            OnValueChanged.Invoke(value);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckMark();
    }

    protected internal override void OnDestroy() => _group?.Unregister(this);

    /// <summary>Shows the check mark while on and hides it while off; called on every change of state, notified or not.</summary>
    protected virtual void ShowCheckMark()
    {
        if (_graphic is { NodeOrNull: not null } g && !g.Node.IsDestroyed)
        {
            g.Enabled = _isOn;
        }
    }
}
