using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Game.Chat;

namespace Vuzizo.Table.Chat;

/// <summary>One message button of a chat panel: the button beside it on its node, and the message it sends.</summary>
public class UICommunicationButton : Component
{
    private Button? _button;

    /// <summary>The engine button on the same node, taken when the component is created.</summary>
    public Button? Button => _button ??= Node.GetComponent<Button>();

    public CommunicationType Type { get; set; }

    protected override void Awake() => _button ??= Node.GetComponent<Button>();
}
