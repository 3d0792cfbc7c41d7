/*
 * Builds type names by recursion through declaring types and generic arguments, and gives
 * identifiers that are types the same form.
 */
using System.Text;

namespace Engine.Injection;

/// <summary>Readable type names for error texts: <c>Signal&lt;Player&gt;</c> rather than <c>Signal`1</c>.</summary>
internal static class TypeNames
{
    public static string Of(Type? type)
    {
        if (type is null)
        {
            return "(none)";
        }

        if (!type.IsGenericType)
        {
            // A generic parameter also counts as nested; excluding it prints T, not Outer.T.
            return type.IsNested && !type.IsGenericParameter ? Of(type.DeclaringType) + "." + type.Name : type.Name;
        }

        var name = type.Name;
        var tick = name.IndexOf('`');
        // List<int>.Enumerator has type arguments but no backtick in its own name, so that name is
        // kept whole: Enumerator<Int32>.
        var builder = new StringBuilder(tick < 0 ? name : name[..tick]);
        builder.Append('<');
        var args = type.GetGenericArguments();
        for (var i = 0; i < args.Length; i++)
        {
            if (i > 0)
            {
                builder.Append(", ");
            }

            builder.Append(Of(args[i]));
        }

        return builder.Append('>').ToString();
    }

    /// <summary>
    /// An enum identifier carries its type's name, so same-named members of two enums read
    /// differently.
    /// </summary>
    public static string OfId(object? id) => id switch
    {
        null => "",
        Type t => Of(t),
        Enum e => e.GetType().Name + "." + e,
        _ => id.ToString() ?? "",
    };
}
