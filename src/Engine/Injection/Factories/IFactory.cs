namespace Engine.Injection;

/// <summary>Creates a <typeparamref name="TValue"/>.</summary>
public interface IFactory<out TValue>
{
    TValue Create();
}
