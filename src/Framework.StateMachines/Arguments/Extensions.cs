/*
 * Builds a callback's signature by reflection. Static methods have no target, so their declaring
 * type is printed: static bool Check(int n) in class Door gives "Boolean Door.Check(Int32 n)".
 */
namespace Framework.Fsm.V1.Impl;

/// <summary>Descriptions of chart callbacks for error messages.</summary>
internal static class Extensions
{
    /// <summary>"{result type} {target}.{method}({parameters})".</summary>
    public static string DelegateToString(Delegate callback)
    {
        var method = callback.Method;
        var parameters = string.Join(", ", method.GetParameters().Select(p => p.ParameterType.Name + " " + p.Name));
        return string.Format("{0} {1}.{2}({3})", method.ReturnType.Name, callback.Target ?? method.DeclaringType, method.Name, parameters);
    }
}
