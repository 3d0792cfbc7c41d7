using System.Numerics;
using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>One vertex of drawn geometry: screen position in pixels (y down), texture coordinate, colour.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
