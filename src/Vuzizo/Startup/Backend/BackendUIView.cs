using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.Backend;

/// <summary>
/// The development backend selector: a button per environment with its caption, the field of a base address that
/// replaces the configured one, and the switch of the install-id restore. It destroys itself when it closes.
/// </summary>
public partial class BackendUIView : UIView, IBuiltView<BackendParts>
{
    private ViewParts<BackendParts> _parts;

    public Button InhouseButtonElement => _parts.Of(this).InhouseButtonElement;

    public TextElement InhouseButtonText => _parts.Of(this).InhouseButtonText;

    public Button StagingButtonElement => _parts.Of(this).StagingButtonElement;

    public TextElement StagingButtonText => _parts.Of(this).StagingButtonText;

    public Button LiveButtonElement => _parts.Of(this).LiveButtonElement;

    public TextElement LiveButtonText => _parts.Of(this).LiveButtonText;

    public InputField BackendBaseUrlField => _parts.Of(this).BackendBaseUrlField;

    public DeviceIdToggleElement DeviceIdToggleElement => _parts.Of(this).DeviceIdToggleElement;

    public void Build(BackendParts parts) => _parts.Set(parts, this);

    public override void Escape() => HideAndDestroy();
}
