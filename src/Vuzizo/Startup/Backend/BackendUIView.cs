using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.Backend;

/// <summary>
/// The development backend selector: a button per environment with its caption, the field of a base address that
/// replaces the configured one, and the switch of the install-id restore. It destroys itself when it closes.
/// </summary>
public partial class BackendUIView : UIView
{
    public Button? InhouseButtonElement { get; set; }

    public TextElement? InhouseButtonText { get; set; }

    public Button? StagingButtonElement { get; set; }

    public TextElement? StagingButtonText { get; set; }

    public Button? LiveButtonElement { get; set; }

    public TextElement? LiveButtonText { get; set; }

    public InputField? BackendBaseUrlField { get; set; }

    public DeviceIdToggleElement? DeviceIdToggleElement { get; set; }

    public override void Escape() => HideAndDestroy();
}
