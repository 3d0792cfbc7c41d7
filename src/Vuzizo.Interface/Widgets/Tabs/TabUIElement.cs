using Engine.Injection;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A tab that is a toggle of a toggle group: it restyles itself on every change of its toggle (also changes made by
/// code) and clicks when a tap switches it on. The toggle must come before this element on the object, so that the
/// tap has switched it when this element hears the tap.
/// </summary>
public class TabUIElement : Component, IPointerClickHandler
{
    private bool _isActive;
    private bool _isActiveChanged;

    /// <summary>The tab's background.</summary>
    public Image? Image { get; set; }

    public Sprite? ActiveSprite { get; set; }

    public Sprite? InactiveSprite { get; set; }

    /// <summary>The tab's title.</summary>
    public Label? Text { get; set; }

    public Toggle? Toggle { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public bool IsActive => _isActive;

    public virtual void OnPointerClick(PointerEventData e)
    {
        // The change is taken by this tap: a later tap that the group refuses (the tab was already on) raises no
        // value change, and must not click again.
        var switchedOn = Toggle is { IsOn: true } && _isActiveChanged;
        _isActiveChanged = false;
        if (switchedOn)
        {
            PlaySoundClick();
        }
    }

    /// <summary>Restyles for <paramref name="value"/> and notes whether it changed the state.</summary>
    public virtual void OnValueChanged(bool value)
    {
        _isActiveChanged = value != _isActive;
        _isActive = value;
        if (Image is { } image)
        {
            image.Sprite = value ? ActiveSprite : InactiveSprite;
        }

        if (Text is { } text)
        {
            text.Color = value ? TabColors.HighlightedTabButtonTextColor : TabColors.RegularTabButtonTextColor;
        }
    }

    public virtual void PlaySoundClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    /// <summary>Template validation: the toggle and background from this object, the title from the first label below.</summary>
    public virtual void OnValidate()
    {
        Toggle ??= Node.GetComponent<Toggle>();
        Image ??= Node.GetComponent<Image>();
        Text ??= Node.GetComponentInChildren<Label>(includeInactive: true);
    }

    protected override void Awake()
    {
        if (Toggle is { } toggle)
        {
            toggle.OnValueChanged.AddListener(OnValueChanged);
            OnValueChanged(toggle.IsOn);
        }
    }
}
