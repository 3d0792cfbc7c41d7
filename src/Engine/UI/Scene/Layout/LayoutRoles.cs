namespace Engine.UI.Layout;

/// <summary>
/// The parts a node's components play in the layout pass, gathered as they are added: the pass visits every node of a
/// laid-out tree on each axis, and a node none of whose components takes part (most of them) is passed over without
/// testing each component's type again.
/// </summary>
[Flags]
public enum LayoutRoles
{
    None = 0,

    /// <summary>A component tells its sizes (<see cref="ILayoutElement"/>).</summary>
    Element = 1,

    /// <summary>A component sizes the node or places its children (<see cref="ILayoutController"/>).</summary>
    Controller = 2,

    /// <summary>A component can keep the node out of its parent's layout group (<see cref="ILayoutIgnorer"/>).</summary>
    Ignorer = 4,
}
