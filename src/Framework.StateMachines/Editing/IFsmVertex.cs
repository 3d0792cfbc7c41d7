namespace Framework.Fsm.V1;

/// <summary>Read-only view of a vertex.</summary>
public interface IFsmVertex
{
    string? Name { get; }

    /// <summary>How many times the vertex was entered.</summary>
    int ActivityMeter { get; }
}
