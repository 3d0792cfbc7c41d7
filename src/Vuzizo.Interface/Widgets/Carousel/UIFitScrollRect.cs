using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>Switches its scroll view off (back at the start) while the content fits, and on again when it does not.</summary>
public sealed class UIFitScrollRect : Component
{
    private ScrollRect? _scroll;

    protected override void Awake() => _scroll = Node.GetComponent<ScrollRect>();

    protected override void Update()
    {
        if (_scroll?.Content is not { } content)
        {
            return;
        }

        var view = Transform.Size;
        var size = content.Transform.Size;
        var needed = (_scroll.Horizontal && size.X > view.X) || (_scroll.Vertical && size.Y > view.Y);
        if (needed && !_scroll.Enabled)
        {
            _scroll.Enabled = true;
        }
        else if (!needed && _scroll.Enabled)
        {
            _scroll.Enabled = false;
            _scroll.NormalizedPosition = Vector2.Zero;
        }
    }
}
