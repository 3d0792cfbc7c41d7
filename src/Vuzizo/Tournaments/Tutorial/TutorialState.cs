using Engine.UI.Scene;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>One step of the tutorial: its header's text key, the objects it shows and those it hides.</summary>
public sealed class TutorialState
{
    public string HeaderLocaKey { get; init; } = string.Empty;

    public IReadOnlyList<Node> Show { get; init; } = [];

    public IReadOnlyList<Node> Hide { get; init; } = [];

    /// <summary>True shows the step's objects and hides the others; false does the reverse.</summary>
    public bool IsActive
    {
        set
        {
            foreach (var node in Show)
            {
                node.SetActive(value);
            }

            foreach (var node in Hide)
            {
                node.SetActive(!value);
            }
        }
    }
}
