using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>One tab of the overlay: its content and marker shown while it is the selected tab, its button pressable while it is not.</summary>
public sealed class UITournamentTabButton : Component
{
    private bool _active;

    public Node? Content { get; set; }

    public Node? Arrow { get; set; }

    public Button? Button { get; set; }

    /// <summary>A tab starts unselected.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Content?.SetActive(value);
            Arrow?.SetActive(value);
            if (Button is not null)
            {
                Button.Interactable = !value;
            }
        }
    }
}
