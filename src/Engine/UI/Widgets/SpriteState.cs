using Engine.UI.Sprites;

namespace Engine.UI.Widgets;

/// <summary>The sprites a sprite-swap selectable shows per state (none keeps the image's own).</summary>
public sealed record SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);
