using Engine.UI.Widgets;

namespace Vuzizo.Interface.Testbed;

/// <summary>One slot of the testbed view: the label, the slot (-1 asks for the first free one), the action and the widget that shows it.</summary>
public sealed class TestButton
{
    public string Text { get; set; } = string.Empty;

    public int Slot { get; set; } = -1;

    public Action? Action { get; set; }

    public Button? Button { get; set; }

    public bool Active { get; set; }
}
