using Engine.Geometry;

namespace Engine.UI.Widgets;

/// <summary>A colour at a time from 0 to 1 of a gradient.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
