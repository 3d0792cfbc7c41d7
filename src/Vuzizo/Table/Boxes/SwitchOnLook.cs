using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// Shows a switch's on look (the green track with its knob on the right) exactly while its toggle is on. The toggle
/// switches only its check mark's own picture, so the knob drawn over that picture stayed on the right of a switch
/// turned off, beside the off knob.
/// </summary>
public sealed class SwitchOnLook : Component
{
    public Toggle? Toggle { get; set; }

    /// <summary>The on look: the toggle's check mark and what is drawn over it.</summary>
    public Node? Look { get; set; }

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Toggle is { IsDestroyed: false } toggle && Look is { IsDestroyed: false } look && look.ActiveSelf != toggle.IsOn)
        {
            look.SetActive(toggle.IsOn);
        }
    }
}
