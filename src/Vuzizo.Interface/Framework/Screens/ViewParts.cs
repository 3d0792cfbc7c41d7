namespace Vuzizo.Interface.Framework;

/// <summary>
/// Holds the parts a view's template built: set once, and read only once set, so that a view used without its
/// template fails with its name instead of a null reference in a controller.
/// </summary>
public struct ViewParts<TParts>
    where TParts : class
{
    private TParts? _value;

    /// <summary>Whether the template has handed the parts over.</summary>
    public readonly bool IsBuilt => _value is not null;

    /// <summary>Keeps <paramref name="parts"/>; a second set is a mistake of the template and throws.</summary>
    public void Set(TParts parts, object owner)
    {
        ArgumentNullException.ThrowIfNull(parts);
        if (_value is not null)
        {
            throw new InvalidOperationException($"{owner.GetType().Name} has been given its {typeof(TParts).Name} twice.");
        }

        _value = parts;
    }

    /// <summary>The parts; throws naming the view when it was not built from its template.</summary>
    public readonly TParts Of(object owner) =>
        _value ?? throw new InvalidOperationException($"{owner.GetType().Name} has no {typeof(TParts).Name}: it was not built from its template.");
}
