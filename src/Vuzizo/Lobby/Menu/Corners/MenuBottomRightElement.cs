using System.Numerics;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>The menu's bottom-right corner; it hides its width to the right.</summary>
public sealed class MenuBottomRightElement : MenuCornerElement
{
    protected override Vector2 HiddenOffset => new(RequireContent().Size.X, 0);
}
