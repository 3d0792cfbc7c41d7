using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.UI.Scene;

/// <summary>
/// Which per-frame callbacks a component type overrides: the frame calls only those, so the many components that
/// draw or lay out and never update cost nothing in the update steps. Known once per type.
/// </summary>
internal readonly record struct ComponentCallbacks(bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> Known = new();

    public static ComponentCallbacks Of(Type type) => Known.GetOrAdd(type, static t => new ComponentCallbacks(Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags))
            {
                if (method.Name == name && method.GetParameters().Length == 0 && method.IsVirtual
                    && method.GetBaseDefinition().DeclaringType == typeof(Component))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
