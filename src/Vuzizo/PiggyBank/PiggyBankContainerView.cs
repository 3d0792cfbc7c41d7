/*
 * Holds the widgets of one page and guards the few operations on them against missing parts. A
 * page fills in only the parts it has, so whoever uses them has to allow for null.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.PiggyBank;

/// <summary>One page of the piggy bank screen, one per state; each part is optional in a given page.</summary>
public sealed class PiggyBankContainerView : Component
{
    public CanvasGroup? ContainerGroup { get; set; }

    public TextElement? TitleTextElement { get; set; }

    public TextElement? DescriptionTextElement { get; set; }

    public TextElement? LockedDescriptionTextElement { get; set; }

    public Label? LockLevelText { get; set; }

    public TextButtonElement? ConfirmButtonElement { get; set; }

    public CanvasGroup? ConfirmButtonGroup { get; set; }

    public LoaderTextButtonElement? PurchaseButtonElement { get; set; }

    public Node? TimerContainer { get; set; }

    public TextElement? TimerTextElement { get; set; }

    public Image? ProgressBarFill { get; set; }

    public TextElement? ProgressBarTextElement { get; set; }

    public ItemBalanceElement? RewardElement { get; set; }

    /// <summary>
    /// Read back from the bar itself, so it is the clamped fill; a page without a bar gives 0.
    /// </summary>
    public float Progress => ProgressBarFill?.FillAmount ?? 0;

    public void SetActive(bool value) => Node.SetActive(value);

    /// <summary>Sets the bar's fill (0 to 1) and its label.</summary>
    public void UpdateProgressBar(float fraction, string text)
    {
        if (ProgressBarFill is { } fill)
        {
            // An overfull bank stays within the bar: 120 of 100 chips gives 1.2 and fills it to 1,
            // while the label shows the caller's text unchanged.
            fill.FillAmount = Math.Clamp(fraction, 0, 1);
        }

        ProgressBarTextElement?.SetText(text);
    }
}
