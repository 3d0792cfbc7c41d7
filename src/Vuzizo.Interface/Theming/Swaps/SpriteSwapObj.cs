using Engine.UI.Sprites;
using Vuzizo.Game.Setup;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>A picture for one theme type: by name (looked up in the themed atlases) or the picture itself.</summary>
public sealed record SpriteSwapObj(GameType GameType, string? SpriteName = null, Sprite? Sprite = null);
