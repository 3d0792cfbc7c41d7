namespace Vuzizo.Backend.Synchronisation;

/// <summary>How items of an inventory category may be active together; read from its member name.</summary>
public enum ActivationGroup
{
    SINGLE = 0,
    MULTIPLE = 1,
    SINGLE_STACKABLE = 2,
    MULTIPLE_STACKABLE = 3,
    NONE = 4,
}
