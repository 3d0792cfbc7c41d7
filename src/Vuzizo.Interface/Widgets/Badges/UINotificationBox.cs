using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>The older count badge: a box with a label that hides at 0 and caps its number at "9+".</summary>
public sealed class UINotificationBox : Component
{
    /// <summary>The count's label.</summary>
    public Label? ContentLabel { get; set; }

    /// <summary>0 hides the box; any other value shows it with the digits below 10, else "9+".</summary>
    public int Content
    {
        set
        {
            if (value == 0)
            {
                Node.SetActive(false);
                return;
            }

            Node.SetActive(true);
            if (ContentLabel is { } label)
            {
                label.Text = BadgeCount.Text(value);
            }
        }
    }
}
