using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>One named state of a <see cref="LayerComposition"/>: the objects it shows (empty slots allowed).</summary>
public sealed class Layer(string name, params Node?[] objects)
{
    public string Name { get; } = name;

    public Node?[]? Objects { get; } = objects;

    /// <summary>Shows every object of the layer.</summary>
    public void Activate() => SetActive(true);

    /// <summary>Hides every object of the layer.</summary>
    public void Deactivate() => SetActive(false);

    private void SetActive(bool active)
    {
        foreach (var node in Objects ?? [])
        {
            if (node is { IsDestroyed: false })
            {
                node.SetActive(active);
            }
        }
    }
}
