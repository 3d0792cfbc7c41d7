using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Style;

/// <summary>The parts of a popup or slide panel frame that a view fills and wires.</summary>
/// <param name="Scrim">The veil over the whole screen behind the panel.</param>
/// <param name="Panel">The paper panel (the node the transition moves or scales).</param>
/// <param name="Title">The title on the header band.</param>
/// <param name="Content">The area between the header and the button row, inset by the panel's padding.</param>
/// <param name="Buttons">The row along the bottom for the panel's buttons, laid out centred.</param>
/// <param name="Close">The round close (or exit) button on the panel's top-right corner.</param>
public sealed record PopupParts(Image Scrim, Node Panel, Label Title, Node Content, Node Buttons, Button Close);
