using System.Reflection;
using Engine.Injection;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// What code needs is visible where it is declared: views and controllers take their services as injected
/// properties, and only the engine's hosting and the static members that have no container read the running host.
/// </summary>
public class VisibleDependenciesTests
{
    /// <summary>The static members that reach the running host without a container, besides the engine's hosting.</summary>
    public static readonly string[] AmbientReaders =
    [
        "src/Vuzizo/App/EngineSide/RoutineStarter.cs",
        "src/Vuzizo.Interface/Framework/Controllers/InputManager.cs",
        "src/Framework.Core/Utilities/IDisposableExtensions.cs",
    ];

    [Fact]
    public void OnlyTheEnginesHostingAndTheStaticMembers_ReadTheRunningHost()
    {
        var readers = Directory.EnumerateFiles(Path.Combine(Layering.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Layering.Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => !file.Split('/').Any(part => part is "bin" or "obj"))
            .Where(file => SourceCode.CodeOnly(File.ReadAllText(Path.Combine(Layering.Root, file))).Contains("EngineContext.Current", StringComparison.Ordinal))
            .ToList();

        var others = readers.Where(file => !file.StartsWith("src/Engine/Hosting/", StringComparison.Ordinal) && !AmbientReaders.Contains(file)).ToList();

        Assert.Contains(AmbientReaders[0], readers);
        Assert.True(others.Count == 0, "These files read the running host instead of taking its services from their container:\n" + string.Join("\n", others));
    }

    [Fact]
    public void ViewsAndControllers_TakeTheirServicesAsInjectedProperties()
    {
        var screens = new[] { typeof(UIView).Assembly, typeof(AppModules).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(IsViewOrController)
            .ToList();

        var others = screens
            .SelectMany(type => type.GetMembers(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(member => member.IsDefined(typeof(InjectAttribute)) && member is not PropertyInfo && !IsTheControllersView(member))
            .Select(member => $"{member.DeclaringType!.FullName}.{member.Name} ({member.MemberType})")
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.Contains(screens, type => type.Name == "FortuneWheelUIViewController");
        Assert.True(others.Count == 0, "These views and controllers are injected otherwise than by properties:\n" + string.Join("\n", others));
    }

    private static bool IsViewOrController(Type type)
    {
        for (var at = type; at is not null; at = at.BaseType)
        {
            if (at == typeof(UIView) || (at.IsGenericType && at.GetGenericTypeDefinition() == typeof(UIViewController<>)))
            {
                return true;
            }
        }

        return false;
    }

    // The controller's own view, which the view's installer hands it with the view, is no service.
    private static bool IsTheControllersView(MemberInfo member) =>
        member is FieldInfo { Name: "view" } && member.DeclaringType is { IsGenericType: true } owner && owner.GetGenericTypeDefinition() == typeof(UIViewController<>);
}
