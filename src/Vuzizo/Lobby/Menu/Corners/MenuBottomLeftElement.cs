using System.Numerics;
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Scene;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>
/// The menu's bottom-left corner: a row of buttons, some of which come and go, so it is laid out again before its
/// resting place is stored, after every show and hide and while it slides; it hides the row's minimum width to the left.
/// </summary>
public sealed class MenuBottomLeftElement : MenuCornerElement
{
    public HorizontalLayoutGroup? LayoutGroup { get; set; }

    protected override Vector2 HiddenOffset => new(-(LayoutGroup is { } group ? LayoutUtility.GetMinWidth(group.Node) : RequireContent().Size.X), 0);

    public override void Hide()
    {
        base.Hide();
        Relayout();
    }

    public override void Show()
    {
        base.Show();
        Relayout();
    }

    protected override void InitializeInternal()
    {
        Relayout();
        base.InitializeInternal();
    }

    protected override Tween Slide(RectTransform content, Vector2 position) => base.Slide(content, position).OnUpdate(Relayout);

    private void Relayout()
    {
        if (LayoutGroup is { } group)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(group.Transform);
        }
    }
}
