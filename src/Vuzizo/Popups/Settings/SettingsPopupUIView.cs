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
public class SettingsPopupUIView : PopupUIView
{
    public const string Name = "settings";

    /// <summary>Seconds of the rise or the sinking, and of the veil's fade.</summary>
    public const float MoveDuration = 0.4f;
    public const float FadeDuration = 0.2f;

    public SettingsSwitchButtonElement? LanguageSwitchButtonElement { get; set; }

    public SettingsSwitchButtonElement? MusicSwitchButtonElement { get; set; }

    public SettingsSwitchButtonElement? SoundSwitchButtonElement { get; set; }

    public SettingsSwitchButtonElement? PerformanceSwitchButtonElement { get; set; }

    public SettingsSwitchButtonElement? PersonalizedAdsSwitchButtonElement { get; set; }

    public TextButtonElement? AmazonButtonElement { get; set; }

    public TextButtonElement? AppleButtonElement { get; set; }

    public TextButtonElement? DeleteButtonElement { get; set; }

    public TextButtonElement? FacebookButtonElement { get; set; }

    public TextButtonElement? GoogleButtonElement { get; set; }

    public TextButtonElement? ImprintButtonElement { get; set; }

    public TextButtonElement? PrivacyButtonElement { get; set; }

    public TextButtonElement? TermsButtonElement { get; set; }

    public TextButtonElement? VersionButtonElement { get; set; }

    public NotificationTextButtonElement? HelpButtonElement { get; set; }

    public Node? PerformanceWarningText { get; set; }

    public VerticalLayoutGroup? AccountVerticalLayoutGroup { get; set; }

    public VerticalLayoutGroup? SettingsVerticalLayoutGroup { get; set; }

    public override void Initialize()
    {
        ViewName = Name;
        base.Initialize();
    }

    protected override void TransitionIn(Action done)
    {
        CompleteTransition();
        SetInteractable(true);
        var content = Content;
        var home = content.AnchoredPosition;
        content.Scale = Vector2.One;
        content.AnchoredPosition = home - new Vector2(0, content.Size.Y);
        var sequence = Tween.Sequence().Append(content.DOAnchorPos(home, MoveDuration).SetEase(Ease.OutQuart));
        if (BackgroundImage is { } background)
        {
            background.Color = Engine.Geometry.Color.Black with { A = 0 };
            sequence.Join(background.DOFade(BackgroundColor.A, FadeDuration).SetEase(Ease.Linear));
        }

        Run(sequence, done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager?.Play(ViewSound.PopupOut);
        }

        CompleteTransition();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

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
            content.AnchoredPosition = home;
            done();
            OnHideDoneSignal.Invoke();
        });
    }
}
