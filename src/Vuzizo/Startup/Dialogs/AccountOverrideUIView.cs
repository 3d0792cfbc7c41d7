using Engine.UI.Widgets;

namespace Vuzizo.Startup.Dialogs;

/// <summary>The account-override question's widgets: confirm and cancel, their captions from the template.</summary>
public sealed class AccountOverrideUIView
{
    public Button ConfirmButtonElement { get; } = new();

    public Button CancelButtonElement { get; } = new();

    /// <summary>The view has hidden itself for good.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Hides the view with its transition and destroys it.</summary>
    public void Escape() => IsClosed = true;
}
