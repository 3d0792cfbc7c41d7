using System.Reflection;
using System.Runtime.Loader;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// One build of the program loaded on its own, beside the tests' own assemblies, to ask its app what it would open:
/// the view ids its screens are opened by and whether a link may open a view, under the build kind the program fixes.
/// </summary>
internal sealed class AppBuild : IDisposable
{
    private readonly Context _context;
    private readonly Assembly _app;

    private AppBuild(string programPath)
    {
        _context = new Context(Path.GetDirectoryName(programPath)!);
        _app = _context.LoadFromAssemblyPath(Path.Combine(Path.GetDirectoryName(programPath)!, "Vuzizo.dll"));
        var program = _context.LoadFromAssemblyPath(programPath);
        var build = Type(program, "Vuzizo.Desktop.Hosting.DesktopHost").GetField("Build", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        IsDevelopmentBuild = (bool)build.GetType().GetProperty("IsDevelopmentBuild")!.GetValue(build)!;
    }

    /// <summary>Whether the program runs as a development build.</summary>
    public bool IsDevelopmentBuild { get; }

    public static AppBuild Load(string programPath) => new(programPath);

    /// <summary>The names of the view ids that open a declared screen.</summary>
    public IReadOnlyList<string> OpenedIds()
    {
        var catalog = Activator.CreateInstance(Type(_app, "Vuzizo.Composition.Setup.ScreenCatalog"))!;
        Type(_app, "Vuzizo.Composition.Setup.AppScreens").GetMethod("Register")!.Invoke(null, [catalog, null]);
        var openings = catalog.GetType().GetProperty("Openings")!.GetValue(catalog)!;
        var ids = (System.Collections.IEnumerable)openings.GetType().GetProperty("Ids")!.GetValue(openings)!;
        return ids.Cast<object>().Select(id => id.ToString()!).ToList();
    }

    /// <summary>Whether a link of <paramref name="origin"/> may open <paramref name="view"/> in this build.</summary>
    public bool LinkMayOpen(string origin, string view)
    {
        var policy = Type(_app, "Vuzizo.Composition.Setup.AppModules").GetProperty("LinkPolicy")!.GetValue(null)!;
        var mayOpen = policy.GetType().GetMethod("MayOpen")!;
        var parameters = mayOpen.GetParameters();
        return (bool)mayOpen.Invoke(policy, [Enum.Parse(parameters[0].ParameterType, origin), Enum.Parse(parameters[1].ParameterType, view), IsDevelopmentBuild])!;
    }

    public void Dispose() => _context.Unload();

    private static Type Type(Assembly assembly, string name) =>
        assembly.GetType(name) ?? throw new InvalidOperationException($"{assembly.GetName().Name} has no type {name}.");

    /// <summary>Takes every assembly the build's folder holds from there, the runtime's own from the runtime.</summary>
    private sealed class Context(string folder) : AssemblyLoadContext("app build " + folder, isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assemblyName)
        {
            var path = Path.Combine(folder, assemblyName.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
