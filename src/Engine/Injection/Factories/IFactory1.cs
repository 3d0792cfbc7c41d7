namespace Engine.Injection;

/// <summary>Creates a <typeparamref name="TValue"/> from 1 argument; a custom factory behind a placeholder factory implements it.</summary>
public interface IFactory<in TParam1, out TValue>
{
    TValue Create(TParam1 param1);
}
