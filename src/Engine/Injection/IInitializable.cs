namespace Engine.Injection;

/// <summary>Called once, in binding order, after the container that created the object has been built and injected.</summary>
public interface IInitializable
{
    void Initialize();
}
