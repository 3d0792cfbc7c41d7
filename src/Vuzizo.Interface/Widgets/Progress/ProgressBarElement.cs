using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>A filled bar with a label: collection and duplicate-reward progress.</summary>
public sealed class ProgressBarElement : Component
{
    /// <summary>The image drawn filled by the progress.</summary>
    public Image? ProgressBar { get; set; }

    public Label? ProgressBarText { get; set; }

    /// <summary>The fill, clamped to 0..1.</summary>
    public float Progress
    {
        set
        {
            if (ProgressBar is { } bar)
            {
                bar.FillAmount = Math.Clamp(value, 0, 1);
            }
        }
    }

    /// <summary>The label's text; none shows an empty text.</summary>
    public string? ProgressText
    {
        set
        {
            if (ProgressBarText is { } label)
            {
                label.Text = value ?? string.Empty;
            }
        }
    }

    public void SetVisible(bool visible) => Node.SetActive(visible);
}
