namespace Framework.Fsm.V1;

/// <summary>Read-only view of a state.</summary>
public interface IFsmState : IFsmVertex
{
}
