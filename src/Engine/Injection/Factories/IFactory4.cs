namespace Engine.Injection;

/// <summary>Creates a <typeparamref name="TValue"/> from 4 arguments; a custom factory behind a placeholder factory implements it.</summary>
public interface IFactory<in TParam1, in TParam2, in TParam3, in TParam4, out TValue>
{
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4);
}
