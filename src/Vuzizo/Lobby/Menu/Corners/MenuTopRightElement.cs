using System.Numerics;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>The menu's top-right corner; it hides its width to the right.</summary>
public sealed class MenuTopRightElement : MenuCornerElement
{
    protected override Vector2 HiddenOffset => new(RequireContent().Size.X, 0);
}
