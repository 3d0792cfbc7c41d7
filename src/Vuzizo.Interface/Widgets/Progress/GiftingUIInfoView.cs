using System.Globalization;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>The gifts sent today against the daily limit, as a bar and "sent/limit"; the gifting screen sets the limit first.</summary>
public sealed class GiftingUIInfoView : Component
{
    public Image? ProgressBar { get; set; }

    public Label? ProgressbarLabel { get; set; }

    public Label? ProgressbarValueText { get; set; }

    public Label? SendMoreText { get; set; }

    /// <summary>The daily limit of gifts; positive.</summary>
    public int Limit { get; set; }

    /// <summary>The gifts sent, clamped to 0..<see cref="Limit"/>.</summary>
    public int Progress
    {
        set
        {
            var sent = Math.Clamp(value, 0, Math.Max(0, Limit));
            if (ProgressBar is { } bar)
            {
                bar.FillAmount = Limit > 0 ? (float)sent / Limit : 0;
            }

            if (ProgressbarValueText is { } text)
            {
                text.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", sent, Limit);
            }
        }
    }
}
