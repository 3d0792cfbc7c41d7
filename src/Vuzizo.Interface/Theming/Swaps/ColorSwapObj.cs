using Engine.Geometry;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>A colour for one theme type.</summary>
public sealed record ColorSwapObj(ThemeType Theme, Color Color);
