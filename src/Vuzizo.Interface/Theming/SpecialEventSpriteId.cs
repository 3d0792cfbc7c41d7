namespace Vuzizo.Interface.Theming;

/// <summary>The pictures a special event brings.</summary>
public enum SpecialEventSpriteId
{
    Basis = 0,
    MenuIcon = 1,
    CardBack = 2,
    GameCenterFrame = 3,
    GameTopLeftCorner = 4,
    GameTopRightCorner = 5,
}
