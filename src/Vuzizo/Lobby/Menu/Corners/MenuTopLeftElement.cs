using System.Numerics;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>The menu's top-left corner; it hides its width to the left.</summary>
public sealed class MenuTopLeftElement : MenuCornerElement
{
    protected override Vector2 HiddenOffset => new(-RequireContent().Size.X, 0);
}
