namespace Engine.UI.Drawing;

/// <summary>
/// The parts a node's components play in building the draw list, gathered as they are added (a component stays until
/// its node goes): the builder visits every node each frame it draws, and passes over the component kinds a node lacks
/// without testing each component's type again.
/// </summary>
[Flags]
public enum DrawRoles
{
    None = 0,

    /// <summary>A component may draw the node's subtree in an order of its own (a canvas override).</summary>
    Sorts = 1,

    /// <summary>A component changes how the subtree is drawn: a group's alpha, a mask, a gradient.</summary>
    Shapes = 2,

    /// <summary>A component draws (a graphic).</summary>
    Draws = 4,
}
