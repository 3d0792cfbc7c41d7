namespace Engine.Drawing;

/// <summary>Vector shapes drawn in order onto a transparent texture.</summary>
public sealed class SpriteRecipe
{
    private readonly List<RecipeShape> _shapes = new();

    public IReadOnlyList<RecipeShape> Shapes => _shapes;

    public SpriteRecipe Add(RecipeShape shape)
    {
        _shapes.Add(shape);
        return this;
    }
}
