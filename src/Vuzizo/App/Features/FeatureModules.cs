using Vuzizo.App.DeepLinks;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.Features;

/// <summary>
/// What the app's modules make together: the link policy of their screens, and the checks that they fit — every view
/// id owned by exactly one module, an id declared unopened opened by no screen, and every id a link may open opened
/// by a screen of the module that lets links open it.
/// </summary>
public static class FeatureModules
{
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
        }

        return problems;
    }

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
