/*
 * Reads by reflection which constructor, fields, properties and methods of a type take injected
 * values, and turns each into slots that hold the type, identifier and fallback to use. Callers
 * enter through Of, which returns the cached result or builds it; the private constructor walks
 * the class hierarchy, then picks a constructor for concrete types. A type that breaks a rule
 * throws while being read, so nothing is cached and the next call throws again. Cached instances
 * are shared between callers, so their arrays must be treated as read-only.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>
/// One thing to fill: a constructor or method parameter, or a field or property. A value kept inline in its array: a
/// build reads each of a class's slots once per object, and one object fewer to reach for each of them counts when the
/// classes are many.
/// </summary>
internal readonly struct InjectableSlot
{
    public required Type Type { get; init; }
    public required string Name { get; init; }
    public required InjectMemberKind Kind { get; init; }
    public object? Id { get; init; }
    public bool Optional { get; init; }
    /// <summary>
    /// Set only for parameters, from their declared default. Fields and properties leave it false,
    /// so their fallback is null or the zero value, not what an initializer assigned.
    /// </summary>
    public bool HasDefault { get; init; }
    public object? DefaultValue { get; init; }

    /// <summary>Sets the value on a field or property; null for parameters.</summary>
    public Action<object, object?>? Setter { get; init; }

    /// <summary>
    /// A declared default wins, even a null one; otherwise an int gives 0, and a string or an int?
    /// gives null.
    /// </summary>
    public object? Fallback() => HasDefault ? DefaultValue : Type.IsValueType ? Activator.CreateInstance(Type) : null;
}

/// <summary>An <c>[Inject]</c> method with its parameters.</summary>
internal sealed record InjectableMethod(MethodInfo Method, InjectableSlot[] Parameters);

/// <summary>
/// What the container fills in one type, read once by reflection and cached: the constructor, then
/// <c>[Inject]</c> fields and properties, then <c>[Inject]</c> methods, base class first, in declaration order.
/// </summary>
internal sealed class InjectableInfo
{
    /// <summary>
    /// DeclaredOnly makes each level report just its own members, so none is listed twice through
    /// inheritance, and asking every level is what reaches private members of base classes.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, InjectableInfo> Cache = new();

    private InjectableInfo(Type type)
    {
        Type = type;
        var hierarchy = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            hierarchy.Add(t);
        }

        // The walk goes from derived to base, so for B : A the list is B, A and must be turned
        // round to fill A first.
        hierarchy.Reverse();
        var members = new List<InjectableSlot>();
        var methods = new List<InjectableMethod>();
        foreach (var level in hierarchy)
        {
            // Reflection promises no member order, so the metadata token supplies it. Tokens
            // follow declaration order within one kind, but those of fields are lower than those
            // of properties, so a level's fields come before its properties even when the source
            // mixes them.
            foreach (var member in level.GetMembers(Declared).OrderBy(m => m.MetadataToken))
            {
                var attribute = member.GetCustomAttribute<InjectAttribute>();
                if (attribute is null)
                {
                    continue;
                }

                // A marked constructor also gets this far, matches no case and is left to
                // PickConstructor.
                switch (member)
                {
                    case FieldInfo field:
                        members.Add(new InjectableSlot
                        {
                            Type = field.FieldType, Name = field.Name, Kind = InjectMemberKind.Field,
                            Id = attribute.Id, Optional = attribute.Optional, Setter = field.SetValue,
                        });
                        break;
                    case PropertyInfo property:
                        // A private setter is accepted; a get-only property is rejected here,
                        // before any object is built.
                        var setter = property.GetSetMethod(nonPublic: true) ?? throw new InjectionException(
                            $"{TypeNames.Of(level)}.{property.Name} is marked [Inject] but has no setter.");
                        // DoNotWrapExceptions lets an exception from the setter reach the caller
                        // as itself rather than inside a TargetInvocationException.
                        members.Add(new InjectableSlot
                        {
                            Type = property.PropertyType, Name = property.Name, Kind = InjectMemberKind.Property,
                            Id = attribute.Id, Optional = attribute.Optional,
                            Setter = (target, value) => setter.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [value], null),
                        });
                        break;
                    case MethodInfo method:
                        // An open generic method has no concrete type arguments to be called with.
                        if (method.IsGenericMethodDefinition)
                        {
                            throw new InjectionException($"{TypeNames.Of(level)}.{method.Name} is marked [Inject] but is generic.");
                        }

                        methods.Add(new InjectableMethod(method, Slots(method.GetParameters(), InjectMemberKind.MethodParameter)));
                        break;
                }
            }
        }

        Members = members.ToArray();
        Methods = methods.ToArray();
        // Abstract types and interfaces still get their members and methods listed, but keep a
        // null constructor and an empty parameter array.
        if (!type.IsAbstract && !type.IsInterface)
        {
            Constructor = PickConstructor(type);
            ConstructorParameters = Constructor is null ? [] : Slots(Constructor.GetParameters(), InjectMemberKind.ConstructorParameter);
            Invoker = Constructor is null ? null : ConstructorInvoker.Create(Constructor);
        }
    }

    public Type Type { get; }

    /// <summary>The constructor to call; null for abstract types and types without a public constructor.</summary>
    public ConstructorInfo? Constructor { get; }

    public InjectableSlot[] ConstructorParameters { get; } = [];

    /// <summary>Calls <see cref="Constructor"/>; null without one.</summary>
    public ConstructorInvoker? Invoker { get; }

    public InjectableSlot[] Members { get; }

    public InjectableMethod[] Methods { get; }

    public static InjectableInfo Of(Type type) => Cache.GetOrAdd(type, t => new InjectableInfo(t));

    private static ConstructorInfo? PickConstructor(Type type)
    {
        // Non-public constructors are fetched so that a marked private one can be chosen; without
        // a mark only public ones count.
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var marked = all.Where(c => c.IsDefined(typeof(InjectAttribute))).ToArray();
        if (marked.Length > 1)
        {
            throw new InjectionException($"{TypeNames.Of(type)} has {marked.Length} constructors marked [Inject]; mark one.");
        }

        if (marked.Length == 1)
        {
            return marked[0];
        }

        var visible = all.Where(c => c.IsPublic).ToArray();
        // A class with only unmarked private constructors yields null rather than an error, so
        // users of Constructor and Invoker must handle null.
        return visible.Length switch
        {
            0 => null,
            1 => visible[0],
            _ => throw new InjectionException(
                $"{TypeNames.Of(type)} has {visible.Length} public constructors; mark the one to use with [Inject]."),
        };
    }

    private static InjectableSlot[] Slots(ParameterInfo[] parameters, InjectMemberKind kind)
    {
        var slots = new InjectableSlot[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            var attribute = p.GetCustomAttribute<InjectAttribute>();
            // A declared default makes a parameter optional even without the attribute: "int
            // retries = 3" gives Optional true, HasDefault true and a Fallback of 3.
            slots[i] = new InjectableSlot
            {
                Type = p.ParameterType, Name = p.Name ?? $"arg{i}", Kind = kind, Id = attribute?.Id,
                Optional = (attribute?.Optional ?? false) || p.HasDefaultValue,
                HasDefault = p.HasDefaultValue, DefaultValue = p.HasDefaultValue ? p.DefaultValue : null,
            };
        }

        return slots;
    }
}
