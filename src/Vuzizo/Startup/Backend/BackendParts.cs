using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Startup.Backend;

/// <summary>What the development backend selector is built of: a button per environment with its caption, the base address field and the install-id switch.</summary>
public sealed class BackendParts
{
    public required Button InhouseButtonElement { get; init; }

    public required TextElement InhouseButtonText { get; init; }

    public required Button StagingButtonElement { get; init; }

    public required TextElement StagingButtonText { get; init; }

    public required Button LiveButtonElement { get; init; }

    public required TextElement LiveButtonText { get; init; }

    /// <summary>The base address that replaces the configured one of a test backend.</summary>
    public required InputField BackendBaseUrlField { get; init; }

    /// <summary>Whether the install id is restored from its backup at start.</summary>
    public required DeviceIdToggleElement DeviceIdToggleElement { get; init; }
}
