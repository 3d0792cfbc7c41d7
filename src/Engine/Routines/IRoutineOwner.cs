namespace Engine.Routines;

/// <summary>
/// An object whose routines live only while it does: a scene component. Before each step of a routine the
/// scheduler asks <see cref="IsActiveAndEnabled"/>; once false (disabled or destroyed) its routines end silently,
/// and they do not come back when the owner is enabled again.
/// </summary>
public interface IRoutineOwner
{
    /// <summary>True while the owner is enabled, active in its hierarchy and not destroyed.</summary>
    bool IsActiveAndEnabled { get; }
}
