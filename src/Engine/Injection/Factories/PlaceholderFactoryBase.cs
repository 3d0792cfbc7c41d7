namespace Engine.Injection;

/// <summary>The part of every placeholder factory that the container fills when it creates the factory.</summary>
public abstract class PlaceholderFactoryBase
{
    private FactorySource? _source;

    internal FactorySource Source
    {
        get => _source ?? throw new InjectionException(
            $"{TypeNames.Of(GetType())} was not created by a container binding (BindFactory); it has nothing to create with.");
        set => _source = value;
    }
}
