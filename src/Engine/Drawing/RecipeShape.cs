using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>One vector shape of a recipe, in texture pixels (origin top-left).</summary>
public abstract record RecipeShape(Color Color);
