namespace Engine.Injection;

/// <summary>
/// Values given to one creation besides the container's bindings (a <c>Player</c> for a server factory).
/// Each fills the first constructor parameter, field, property or method parameter of its type; one left unused is an error.
/// </summary>
internal sealed class ExtraArguments
{
    private readonly Type[] _types;
    private readonly object?[] _values;
    private readonly bool[] _used;

    public ExtraArguments(Type[] types, object?[] values)
    {
        _types = types;
        _values = values;
        _used = new bool[types.Length];
    }

    public static ExtraArguments? FromValues(object[]? values)
    {
        if (values is null || values.Length == 0)
        {
            return null;
        }

        var types = new Type[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            types[i] = values[i]?.GetType() ?? throw new ArgumentNullException(
                nameof(values), $"Extra argument {i} is null; its type cannot be matched to a parameter.");
        }

        return new ExtraArguments(types, values);
    }

    public bool TryTake(Type wanted, out object? value)
    {
        for (var i = 0; i < _types.Length; i++)
        {
            if (!_used[i] && wanted.IsAssignableFrom(_types[i]))
            {
                _used[i] = true;
                value = _values[i];
                return true;
            }
        }

        value = null;
        return false;
    }

    public void ThrowIfUnused(Type created)
    {
        var unused = new List<string>();
        for (var i = 0; i < _types.Length; i++)
        {
            if (!_used[i])
            {
                unused.Add(TypeNames.Of(_types[i]));
            }
        }

        if (unused.Count > 0)
        {
            throw new InjectionException(
                $"Extra argument(s) of type {string.Join(", ", unused)} not used when creating {TypeNames.Of(created)}.");
        }
    }
}
