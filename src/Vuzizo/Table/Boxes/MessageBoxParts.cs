using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Boxes;

/// <summary>The parts of a message box: its localized header, body and button texts, and its confirm and cancel buttons.</summary>
public sealed class MessageBoxParts
{
    public required LocaText HeaderText { get; init; }

    public required LocaText BodyTextComponent { get; init; }

    public required LocaText ConfirmButtonText { get; init; }

    public required LocaText CancelButtonText { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button CancelButton { get; init; }
}
