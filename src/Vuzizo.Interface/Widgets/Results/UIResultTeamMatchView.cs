using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The team-match panel of the result popup: the two partners with their levels, names and speech bubbles, and the
/// countdown of the invitation to play again together. The popup fills and drives its parts.
/// </summary>
public sealed class UIResultTeamMatchView : Component
{
    private Tween? _countdown;

    public Button? HomeButton { get; set; }

    public TextButtonElement? ConfirmButtonElement { get; set; }

    public TextButtonElement? ConfirmTeamMatchButtonElement { get; set; }

    public AvatarUIElement? MyAvatar { get; set; }

    public AvatarUIElement? TeammateAvatar { get; set; }

    public Label? MyAvatarLevelText { get; set; }

    public Label? TeammateAvatarLevelText { get; set; }

    public Label? MyNameText { get; set; }

    public Label? TeammateNameText { get; set; }

    public Label? TeammateLabel { get; set; }

    public UISpeechBubbleElement? SpeechBubblePlayer { get; set; }

    public UISpeechBubbleElement? SpeechBubbleTeammate { get; set; }

    /// <summary>The countdown; its localized text takes the whole seconds left.</summary>
    public TextElement? CountdownTextElement { get; set; }

    public TextElement? HeadlineTextElement { get; set; }

    public TextElement? SubLineTextElement { get; set; }

    /// <summary>
    /// Counts down <paramref name="seconds"/> on the countdown element (the whole seconds left, rounded down) and calls
    /// <paramref name="onDone"/> at the end. A view counts down once: a later call, before or after the end, does nothing.
    /// </summary>
    public void AnimateTeamMatchCountdown(float seconds, Action? onDone)
    {
        if (_countdown is not null)
        {
            return;
        }

        CountdownTextElement?.Node.SetActive(true);
        var elapsed = 0f;
        ShowSecondsLeft(seconds, elapsed);
        _countdown = Tween.To(() => elapsed, v => elapsed = v, seconds, seconds)
            .SetEase(Ease.Linear)
            .OnUpdate(() => ShowSecondsLeft(seconds, elapsed))
            .OnComplete(() =>
            {
                CountdownTextElement?.SetText(string.Empty);
                onDone?.Invoke();
            });
    }

    /// <summary>Stops the countdown where it is (it does not call back) and empties its text; the view does not count down again.</summary>
    public void StopCountdown()
    {
        TweenEndings.Stop(_countdown);
        CountdownTextElement?.SetText(string.Empty);
    }

    public void ShowCountdownIfRunning()
    {
        if (_countdown is { IsActive: true })
        {
            CountdownTextElement?.Node.SetActive(true);
        }
    }

    protected override void OnDestroy() => TweenEndings.Stop(_countdown);

    private void ShowSecondsLeft(float seconds, float elapsed) =>
        CountdownTextElement?.SetLocaleParameters((int)Math.Clamp(MathF.Floor(seconds - elapsed), 0, seconds));
}
