using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>Shows a vertical scrollbar only while the content is taller than its viewport, that is while there is something to scroll.</summary>
public sealed class UIHideScrollBar : Component
{
    private Scrollbar? _scrollbar;
    private bool _visible = true;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    protected override void Awake() => _scrollbar = Node.GetComponentInChildren<Scrollbar>(includeInactive: true);

    protected override void Update()
    {
        if (Content is not { } content || Viewport is not { } viewport || _scrollbar is null)
        {
            return;
        }

        var visible = content.Size.Y > viewport.Size.Y;
        if (visible != _visible)
        {
            _visible = visible;
            _scrollbar.Node.SetActive(visible);
        }
    }
}
