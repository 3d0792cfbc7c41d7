using Engine.UI.Widgets;

namespace Vuzizo.Startup.Dialogs;

/// <summary>
/// The backend selector's widgets: a button per environment with its caption, the field of a base address that
/// replaces the configured one, and the switch of the install-id restore with its canvas group.
/// </summary>
public sealed class BackendUIView
{
    public Button InhouseButtonElement { get; } = new();

    public Label InhouseCaption { get; } = new();

    public Button StagingButtonElement { get; } = new();

    public Label StagingCaption { get; } = new();

    public Button LiveButtonElement { get; } = new();

    public Label LiveCaption { get; } = new();

    public InputField BackendBaseUrlField { get; } = new();

    public Toggle DeviceIdToggleElement { get; } = new() { IsOn = true };

    public CanvasGroup DeviceIdCanvasGroup { get; } = new();

    /// <summary>The view has hidden itself for good.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Hides the view with its transition and destroys it.</summary>
    public void Escape() => IsClosed = true;
}
