/*
 * Holds the widgets of the settings popup and animates its content and veil. The template hands
 * the widgets over in one SettingsPopupParts through Build, and the widget properties read them
 * back from that store, so the parts must be set before the controller attaches its listeners.
 * TransitionIn and TransitionOut both take the content's resting position from the content itself,
 * so each must leave it there when it ends.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Settings;

/// <summary>
/// The settings: the device's switches, the logins of the player's account, support, the legal pages and the version.
/// It rises from below over a veil that darkens, and sinks away again.
/// </summary>
public class SettingsPopupUIView : PopupUIView, IBuiltView<SettingsPopupParts>
{
    public const string Name = "settings";

    /// <summary>Seconds of the rise or the sinking, and of the veil's fade.</summary>
    public const float MoveDuration = 0.4f;
    /// <summary>
    /// Half of MoveDuration, so the move alone sets the length of each sequence; a longer fade
    /// would also put off its end.
    /// </summary>
    public const float FadeDuration = 0.2f;

    /// <summary>
    /// Used without ever being assigned, which works only for a value type; made readonly, Set
    /// would write to a copy and the parts would be lost.
    /// </summary>
    private ViewParts<SettingsPopupParts> _parts;

    public SettingsSwitchButtonElement LanguageSwitchButtonElement => _parts.Of(this).LanguageSwitchButtonElement;

    public SettingsSwitchButtonElement MusicSwitchButtonElement => _parts.Of(this).MusicSwitchButtonElement;

    public SettingsSwitchButtonElement SoundSwitchButtonElement => _parts.Of(this).SoundSwitchButtonElement;

    public SettingsSwitchButtonElement PerformanceSwitchButtonElement => _parts.Of(this).PerformanceSwitchButtonElement;

    public SettingsSwitchButtonElement PersonalizedAdsSwitchButtonElement => _parts.Of(this).PersonalizedAdsSwitchButtonElement;

    public TextButtonElement AmazonButtonElement => _parts.Of(this).AmazonButtonElement;

    public TextButtonElement AppleButtonElement => _parts.Of(this).AppleButtonElement;

    public TextButtonElement DeleteButtonElement => _parts.Of(this).DeleteButtonElement;

    public TextButtonElement FacebookButtonElement => _parts.Of(this).FacebookButtonElement;

    public TextButtonElement GoogleButtonElement => _parts.Of(this).GoogleButtonElement;

    public TextButtonElement ImprintButtonElement => _parts.Of(this).ImprintButtonElement;

    public TextButtonElement PrivacyButtonElement => _parts.Of(this).PrivacyButtonElement;

    public TextButtonElement TermsButtonElement => _parts.Of(this).TermsButtonElement;

    public TextButtonElement VersionButtonElement => _parts.Of(this).VersionButtonElement;

    public NotificationTextButtonElement HelpButtonElement => _parts.Of(this).HelpButtonElement;

    public Node PerformanceWarningText => _parts.Of(this).PerformanceWarningText;

    public Node NoSoundDeviceText => _parts.Of(this).NoSoundDeviceText;

    public VerticalLayoutGroup AccountVerticalLayoutGroup => _parts.Of(this).AccountVerticalLayoutGroup;

    public VerticalLayoutGroup SettingsVerticalLayoutGroup => _parts.Of(this).SettingsVerticalLayoutGroup;

    public void Build(SettingsPopupParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        // Set ahead of the base call, so that the name is in place while the base initializes.
        ViewName = Name;
        base.Initialize();
    }

    protected override void TransitionIn(Action done)
    {
        // Ends a move still under way before home is read; a halfway position taken for home would
        // leave the content displaced.
        CompleteTransition();
        SetInteractable(true);
        var content = Content;
        var home = content.AnchoredPosition;
        content.Scale = Vector2.One;
        // Starts one content height under home: with home at (0, 0) and a height of 600, it climbs
        // from (0, -600).
        content.AnchoredPosition = home - new Vector2(0, content.Size.Y);
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home, MoveDuration).SetEase(Ease.OutQuart));
        if (BackgroundImage is { } background)
        {
            // The veil restarts fully clear, so the fade runs from 0 to BackgroundColor.A
            // alongside the move, not after it.
            background.Color = Engine.Geometry.Color.Black with { A = 0 };
            sequence.Join(background.DOFade(BackgroundColor.A, FadeDuration).SetEase(Ease.Linear));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        // Taps stop as the sinking begins, whereas TransitionIn allows them from the start of the
        // rise.
        SetInteractable(false);
        var content = Content;
        var home = content.AnchoredPosition;
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home - new Vector2(0, content.Size.Y), MoveDuration).SetEase(Ease.OutQuart));
        if (BackgroundImage is { } background)
        {
            sequence.Join(background.DOFade(0f, FadeDuration).SetEase(Ease.Linear));
        }

        Run(sequence, () =>
        {
            // Home is restored before the callbacks, because the next TransitionIn reads it from
            // here; left at -600, the content would come to rest there.
            content.AnchoredPosition = home;
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
