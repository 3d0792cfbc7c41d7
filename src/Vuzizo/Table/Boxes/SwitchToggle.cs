using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// A switch's toggle: besides its check mark (the green track) it shows the whole on look, the track with the knob on
/// the right drawn over it, exactly while on. The check mark alone would leave the on knob beside the off one.
/// </summary>
public sealed class SwitchToggle : Toggle
{
    private Node? _onLook;

    /// <summary>The on look: the check mark's node with what is drawn over it.</summary>
    public Node? OnLook
    {
        get => _onLook;
        set
        {
            _onLook = value;
            ShowCheckMark();
        }
    }

    protected override void ShowCheckMark()
    {
        base.ShowCheckMark();
        if (_onLook is { IsDestroyed: false } look && look.ActiveSelf != IsOn)
        {
            look.SetActive(IsOn);
        }
    }
}
