using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A game-mode button of the main menu with a subline and a wiggling hint, which comes back whenever the button shows again.</summary>
public sealed class MenuGameModeButtonElement : TextButtonElement
{
    public const string HintState = "TooltipWiggle_horizontal";

    private bool _hasHint;

    /// <summary>The hint's object; the hint animator plays on it.</summary>
    public Node? Hint { get; set; }

    public Animator? HintAnimator { get; set; }

    public CanvasGroup? Group { get; set; }

    public TextElement? SublineTextElement { get; set; }

    public bool HasHint => _hasHint;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void ShowHint()
    {
        _hasHint = true;
        Hint?.SetActive(true);
        if (HintAnimator is { } animator && Hint is { ActiveInHierarchy: true })
        {
            animator.Enabled = true;
            animator.Play(HintState, 0, 0);
        }
    }

    public void HideHint()
    {
        _hasHint = false;
        if (HintAnimator is { } animator)
        {
            animator.Enabled = false;
        }

        Hint?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (_hasHint)
        {
            ShowHint();
        }
    }

    private void SetShown(bool shown)
    {
        if (Group is { } group)
        {
            group.Alpha = shown ? 1 : 0;
            group.Interactable = shown;
        }
    }
}
