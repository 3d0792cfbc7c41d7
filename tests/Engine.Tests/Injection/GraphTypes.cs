using System.Reflection;
using System.Reflection.Emit;

namespace Engine.Tests.Injection;

/// <summary>
/// A dependency graph of classes made at run time, so that its size can vary: class i takes class i - 1 and class
/// i / 2 in its constructor (one of them when they are the same), and the last class needs every other one. The
/// container's tests and benchmarks share it.
/// </summary>
internal static class GraphTypes
{
    private static readonly Dictionary<int, Type[]> Made = [];
    private static int _made;

    /// <summary>The <paramref name="count"/> classes, first to last, each class i keeping its dependencies in its fields d0 and d1; made once per count.</summary>
    public static Type[] Of(int count)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(count, out var types))
            {
                types = Emit(count, typeof(object));
                Made[count] = types;
            }

            return types;
        }
    }

    /// <summary>A new graph of <paramref name="count"/> classes that derive from <paramref name="baseClass"/>, whose public parameterless constructor each calls.</summary>
    public static Type[] Emit(int count, Type baseClass)
    {
        var name = $"Graph{count}Of{baseClass.Name}{Interlocked.Increment(ref _made)}";
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName(name), AssemblyBuilderAccess.Run);
        var module = assembly.DefineDynamicModule(name);
        var baseConstructor = baseClass.GetConstructor(Type.EmptyTypes)!;
        var types = new Type[count];
        for (var i = 0; i < count; i++)
        {
            var builder = module.DefineType($"N{i}", TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.Class, baseClass);
            Type[] parameters = i == 0 ? [] : i - 1 == i / 2 ? [types[i - 1]] : [types[i - 1], types[i / 2]];
            var fields = parameters.Select((p, k) => builder.DefineField("d" + k, p, FieldAttributes.Public | FieldAttributes.InitOnly)).ToArray();
            var constructor = builder.DefineConstructor(MethodAttributes.Public, CallingConventions.Standard, parameters);
            var il = constructor.GetILGenerator();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Call, baseConstructor);
            for (var k = 0; k < fields.Length; k++)
            {
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Ldarg, k + 1);
                il.Emit(OpCodes.Stfld, fields[k]);
            }

            il.Emit(OpCodes.Ret);
            types[i] = builder.CreateType();
        }

        return types;
    }
}
