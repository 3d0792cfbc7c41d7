using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>The base of the tiles of strips and carousels (game modes, result players, offers, tables, rewards).</summary>
public abstract class TileUIElement : Component;
