using Engine.UI.Sprites;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>A picture for one theme type: by name (looked up in the themed atlases) or the picture itself.</summary>
public sealed record SpriteSwapObj(ThemeType Theme, string? SpriteName = null, Sprite? Sprite = null);
