namespace Engine.UI.Animation;

/// <summary>
/// Where a layer of an <see cref="Animator"/> stands: its state, the state's length and how far it has
/// played as a fraction of that length (1 at the end; looping states count on past 1).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, int Layer, float Length, float NormalizedTime)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
