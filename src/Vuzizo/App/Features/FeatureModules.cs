using Engine.Injection;
using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features;

/// <summary>
/// What the app's modules make together: the link policy of their screens, the binding of their entries, and the
/// checks that they fit — every view id owned by exactly one module, an id declared unopened opened by no screen,
/// every id a link may open opened by a screen of the module that lets links open it, and every entry a class of its
/// own, declared once.
/// </summary>
public static class FeatureModules
{
    private static readonly System.Reflection.MethodInfo BindInterfacesMethod =
        typeof(FeatureModules).GetMethod(nameof(BindInterfaces), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;

    /// <summary>The deep links' policy: the ids the modules let links from outside open, and their development ids.</summary>
    public static DeepLinkPolicy LinkPolicy(IEnumerable<FeatureModule> modules)
    {
        var all = List(modules);
        return new DeepLinkPolicy(all.SelectMany(m => m.LinkIds), all.SelectMany(m => m.DevelopmentIds));
    }

    /// <summary>Every way in which <paramref name="modules"/> do not fit together, one line each; none when they do.</summary>
    public static IReadOnlyList<string> Problems(IEnumerable<FeatureModule> modules)
    {
        var all = List(modules);
        var problems = new List<string>();
        foreach (var duplicate in all.GroupBy(m => m.Name, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            problems.Add($"Two modules are named {duplicate.Key}.");
        }

        var owners = all.SelectMany(m => m.OwnedIds.Select(id => (Id: id, Module: m))).ToLookup(o => o.Id, o => o.Module);
        foreach (var id in Enum.GetValues<ViewId>().Where(id => id != ViewId.Basis))
        {
            var of = owners[id].Distinct().ToList();
            if (of.Count == 0)
            {
                problems.Add($"No module owns the view id {id}.");
            }
            else if (of.Count > 1)
            {
                problems.Add($"The view id {id} is owned by {string.Join(" and ", of)}.");
            }
        }

        foreach (var module in all)
        {
            var opened = module.Screens.SelectMany(s => s.OpenedByIds).ToHashSet();
            var others = all.Where(m => m != module).SelectMany(m => m.Screens).SelectMany(s => s.OpenedByIds).ToHashSet();
            problems.AddRange(module.UnopenedIds.Where(id => opened.Contains(id) || others.Contains(id))
                .Select(id => $"{module} declares {id} unopened, yet a screen is opened by it."));
            problems.AddRange(module.LinkIds.Where(id => !opened.Contains(id))
                .Select(id => $"{module} lets links open {id}, which opens none of its screens."));
            problems.AddRange(module.Entries.Where(type => type is null || !type.IsClass || type.IsAbstract || type.GetInterfaces().Length == 0)
                .Select(type => $"{module} declares the entry {type?.Name ?? "(none)"}, which is no class of its own with interfaces to bind."));
        }

        foreach (var twice in all.SelectMany(m => m.Entries.Select(type => (Type: type, Module: m))).Where(e => e.Type is not null).GroupBy(e => e.Type).Where(g => g.Count() > 1))
        {
            problems.Add($"The entry {twice.Key.Name} is declared {twice.Count()} times, by {string.Join(" and ", twice.Select(e => e.Module))}.");
        }

        return problems;
    }

    /// <summary>Binds every entry the modules declare as all its interfaces, one object each, in the modules' order.</summary>
    public static void BindEntries(DiContainer container, IEnumerable<FeatureModule> modules)
    {
        ArgumentNullException.ThrowIfNull(container);
        foreach (var type in List(modules).SelectMany(m => m.Entries))
        {
            // As the installers bind theirs: several entries may serve one interface (the menu takes them all).
            BindInterfacesMethod.MakeGenericMethod(type).Invoke(null, [container]);
        }
    }

    private static void BindInterfaces<TEntry>(DiContainer container) => container.BindInterfacesTo<TEntry>().AsSingle();

    /// <summary>Throws naming every problem of <paramref name="modules"/>; the app does not start with modules that do not fit.</summary>
    public static void Check(IEnumerable<FeatureModule> modules)
    {
        var problems = Problems(modules);
        if (problems.Count > 0)
        {
            throw new InvalidOperationException("The app's modules do not fit together:\n" + string.Join("\n", problems));
        }
    }

    private static List<FeatureModule> List(IEnumerable<FeatureModule> modules)
    {
        ArgumentNullException.ThrowIfNull(modules);
        var all = modules.ToList();
        if (all.Any(m => m is null))
        {
            throw new ArgumentException("A module of the list is missing (null).", nameof(modules));
        }

        return all;
    }
}
