namespace Engine.Injection;

/// <summary>Per-frame work of a container-bound object; ticked by the frame loop in binding order.</summary>
public interface ITickable
{
    void Tick();
}
