namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The solution is a one-way stack: a source project references only those listed before it, and inside a project
/// the top-level folders import one another one way. The framework packages keep the namespaces of their own design,
/// which do not follow their folders, so their folders are not checked.
/// </summary>
public class LayeringTests
{
    public static TheoryData<string> FolderNamespacedProjects() =>
        ["Engine", "Vuzizo.Rules", "Vuzizo.Game", "Vuzizo.Backend", "Vuzizo.Interface", "Vuzizo", "Vuzizo.Desktop"];

    [Fact]
    public void EverySourceProject_ReferencesOnlyProjectsBelowIt()
    {
        var projects = Layering.SourceProjects();

        Assert.Contains("Vuzizo.Game", projects.Keys);
        Assert.Empty(Layering.ReferencesAgainstTheStack(projects, Layering.Stack));
    }

    [Fact]
    public void AReferenceUpTheStack_OrOutsideIt_IsNamed()
    {
        var projects = new Dictionary<string, IReadOnlyList<string>>
        {
            ["Vuzizo.Rules"] = ["Engine"],
            ["Vuzizo.Game"] = ["Vuzizo.Rules", "Vuzizo.Backend", "Vuzizo.Game"],
            ["Vuzizo.Tools"] = [],
        };

        Assert.Equal(
            [
                "Vuzizo.Game references Vuzizo.Backend, which is not below it",
                "Vuzizo.Game references Vuzizo.Game, which is not below it",
                "Vuzizo.Tools is not in the stack",
            ],
            Layering.ReferencesAgainstTheStack(projects, Layering.Stack).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(FolderNamespacedProjects))]
    public void TheTopFoldersOfAProject_ImportOneAnotherOneWay(string project)
    {
        var misplaced = new List<string>();
        var imports = Layering.FolderImports(project, misplaced);

        Assert.NotEmpty(imports);
        Assert.Empty(misplaced);
        var cycle = Layering.Cycle(imports);
        Assert.True(cycle is null, $"The folders of {project} import one another in a loop: {string.Join(" -> ", cycle ?? [])}");
    }

    [Fact]
    public void TheImportsOfAFolder_AreTheOtherFoldersItsUsingDirectivesName()
    {
        var imports = Layering.FolderImports("Vuzizo.Game", []);

        Assert.Superset(new SortedSet<string>(["Setup", "Signals"]), imports["Servers"]);
        Assert.DoesNotContain("Servers", imports["Signals"]);
    }

    [Fact]
    public void ALoopOfImports_IsFoundWithItsFolders_AndAChainIsNot()
    {
        var loop = new Dictionary<string, SortedSet<string>>
        {
            ["Cards"] = ["Players"],
            ["Players"] = ["Settings"],
            ["Settings"] = ["Cards"],
            ["Tricks"] = ["Cards"],
        };
        var chain = new Dictionary<string, SortedSet<string>>
        {
            ["Tricks"] = ["Cards", "Players"],
            ["Players"] = ["Cards"],
            ["Cards"] = [],
        };

        Assert.Equal(["Cards", "Players", "Settings", "Cards"], Layering.Cycle(loop));
        Assert.Null(Layering.Cycle(chain));
    }
}
