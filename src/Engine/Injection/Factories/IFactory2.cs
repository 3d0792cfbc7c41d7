namespace Engine.Injection;

/// <summary>Creates a <typeparamref name="TValue"/> from 2 arguments; a custom factory behind a placeholder factory implements it.</summary>
public interface IFactory<in TParam1, in TParam2, out TValue>
{
    TValue Create(TParam1 param1, TParam2 param2);
}
