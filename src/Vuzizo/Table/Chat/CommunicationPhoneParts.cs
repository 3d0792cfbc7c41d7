using Engine.UI.Widgets;

namespace Vuzizo.Table.Chat;

/// <summary>The parts of a panel that slides in from the side: the panel's own, and the dimming image behind it.</summary>
public sealed class CommunicationPhoneParts
{
    public required CommunicationParts Communication { get; init; }

    /// <summary>The dimming image behind the panel.</summary>
    public required Image BackgroundImage { get; init; }
}
