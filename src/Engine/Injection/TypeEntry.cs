namespace Engine.Injection;

/// <summary>What a container keeps about one type: its bindings as a contract, and its one object as a single's class.</summary>
internal sealed class TypeEntry(Type type, TypeEntry? next)
{
    // Almost every contract has one binding: it is kept alone, and an array is made only for a second one.
    private Binding? _only;
    private Binding[]? _several;

    public Type Type { get; } = type;

    /// <summary>The bindings of the type as a contract, in binding order; empty when it is only a single's class.</summary>
    public ReadOnlySpan<Binding> Bindings =>
        _several ?? (_only is null ? default : new ReadOnlySpan<Binding>(ref _only!));

    /// <summary>The one object the container's single bindings of this class share, once created.</summary>
    public object? Single { get; set; }

    /// <summary>The next entry of the same bucket.</summary>
    public TypeEntry? Next { get; set; } = next;

    public void Add(Binding binding)
    {
        if (_several is not null)
        {
            _several = [.. _several, binding];
        }
        else if (_only is not null)
        {
            // The one binding stays where it was, so that a walk over it under way is not cut short.
            _several = [_only, binding];
        }
        else
        {
            _only = binding;
        }
    }

    /// <summary>Removes every binding and returns them, in binding order.</summary>
    public Binding[] RemoveAll()
    {
        var all = Bindings.ToArray();
        _only = null;
        _several = null;
        return all;
    }
}
