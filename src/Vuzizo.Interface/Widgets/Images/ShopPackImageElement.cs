using System.Globalization;
using Engine.UI.Animation;

namespace Vuzizo.Interface.Widgets;

/// <summary>A shop pack's picture with its amount badge, which bounces when the amount changes.</summary>
public sealed class ShopPackImageElement : NotificationImageElement
{
    public const string BounceState = "Bounce";

    public Animator? Animator { get; set; }

    /// <summary>The digits of the badge's label read as a number; 0 when there are none or too many.</summary>
    public int Amount
    {
        get
        {
            var digits = new string((NotificationElement?.Text?.Text ?? string.Empty).Where(char.IsAsciiDigit).ToArray());
            return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        }
    }

    /// <summary>Bounces and shows <paramref name="value"/>, only while the animator's object is shown.</summary>
    public void AnimateAmount(long value)
    {
        if (Animator is not { IsActive: true } animator)
        {
            return;
        }

        animator.Play(BounceState);
        NotificationElement?.SetValue(value);
    }
}
