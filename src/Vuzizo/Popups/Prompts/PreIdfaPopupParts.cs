using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Prompts;

/// <summary>What the tracking pre-prompt's template builds: its one button (the texts are the template's own).</summary>
public sealed class PreIdfaPopupParts
{
    public required TextButtonElement ConfirmButtonElement { get; init; }
}
