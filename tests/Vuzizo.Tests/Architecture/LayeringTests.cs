namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The solution is a one-way stack: a source project references only those listed before it, and of those only the
/// ones the layout's table lets it use; inside a project the top-level folders import one another one way. The
/// interface framework names nothing of the game, the backend or the rules, and the backend uses of the rules only
/// the variant codes. The framework packages keep the namespaces of their own design, which do not follow their
/// folders, so their folders are not checked.
/// </summary>
public class LayeringTests
{
    /// <summary>The variant codes, the one type of the rules the backend's records carry.</summary>
    public const string VariantCodes = "Vuzizo.Rules.Settings.GameVariantId";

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

    [Fact]
    public void EverySourceProject_ReferencesOnlyProjectsTheTableOfUsesLetsItUse()
    {
        var projects = Layering.SourceProjects();

        Assert.Equal(Layering.Uses.Keys.Order(StringComparer.Ordinal), projects.Keys);
        Assert.Empty(Layering.ReferencesAgainstTheUses(projects, Layering.Uses));
    }

    [Fact]
    public void TheTableOfUses_FollowsTheStack()
    {
        var level = Layering.Stack.Select((project, index) => (project, index)).ToDictionary(p => p.project, p => p.index);
        var upwards = Layering.Uses
            .SelectMany(row => row.Value.Where(used => level[used] >= level[row.Key]).Select(used => $"{row.Key} uses {used}"))
            .ToList();

        Assert.Equal(Layering.Stack.Order(StringComparer.Ordinal), Layering.Uses.Keys.Order(StringComparer.Ordinal));
        Assert.Empty(upwards);
    }

    [Fact]
    public void AReferenceToAProjectNeitherNamedNorUsedByOneNamed_OrFromAProjectWithoutARow_IsNamed()
    {
        var uses = new Dictionary<string, IReadOnlyList<string>>
        {
            ["Engine"] = [],
            ["Framework.Core"] = ["Engine"],
            ["Framework.Assets"] = ["Framework.Core"],
            ["Vuzizo.Game"] = ["Framework.Core"],
            ["Vuzizo.Interface"] = ["Framework.Assets"],
        };
        var projects = new Dictionary<string, IReadOnlyList<string>>
        {
            ["Vuzizo.Interface"] = ["Engine", "Framework.Core", "Framework.Assets", "Vuzizo.Game"],
            ["Framework.Assets"] = ["Engine"],
            ["Vuzizo.Tools"] = ["Engine"],
        };

        Assert.Equal(
            [
                "Vuzizo.Interface references Vuzizo.Game, which it may not use",
                "Vuzizo.Tools has no row in the table of uses",
            ],
            Layering.ReferencesAgainstTheUses(projects, uses).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheInterfaceFramework_NamesNoNamespaceOrTypeOfTheGameTheBackendOrTheRules()
    {
        var uses = new[] { "Vuzizo.Game", "Vuzizo.Backend", "Vuzizo.Rules" }.SelectMany(other => ForeignUses.Of("Vuzizo.Interface", other)).ToList();

        Assert.NotEmpty(ForeignUses.DeclaredTypes("Vuzizo.Interface"));
        Assert.True(uses.Count == 0, "The interface framework uses the game, the backend or the rules:\n" + string.Join("\n", uses));
    }

    [Fact]
    public void TheBackend_UsesOfTheRulesOnlyTheVariantCodes()
    {
        var uses = ForeignUses.Of("Vuzizo.Backend", "Vuzizo.Rules");

        var others = uses.Where(use => !use.EndsWith(" uses " + VariantCodes, StringComparison.Ordinal)).ToList();

        Assert.NotEqual(others.Count, uses.Count);
        Assert.True(others.Count == 0, "The backend uses of the rules more than the variant codes:\n" + string.Join("\n", others));
    }

    public static TheoryData<string, string[]> Sources => new()
    {
        // A type under an imported namespace, once however often it is named; a namespace of the file's own project
        // is no use of the other.
        { "namespace Vuzizo.Backend.Loading;\nusing Vuzizo.Rules.Players;\nusing Vuzizo.Backend.Users;\nclass Load { Player Of(Player p) => p; Record R; }", ["Vuzizo.Rules.Players.Player"] },

        // A namespace imported for nothing is named as such.
        { "namespace Vuzizo.Backend.Loading;\nusing Vuzizo.Rules.Players;\nclass Load { }", ["Vuzizo.Rules.Players"] },

        // The type's name in comments and texts names nothing.
        { "namespace Vuzizo.Backend.Loading;\nusing Vuzizo.Rules.Players;\nusing Vuzizo.Rules.Settings;\n// a Player\n/* Player */ class Load { string A = \"Player\"; GameVariantId V; }", ["Vuzizo.Rules.Players", "Vuzizo.Rules.Settings.GameVariantId"] },

        // Qualified names, relative from inside a Vuzizo namespace or in full, and an alias.
        { "namespace Vuzizo.Interface.Texts;\nclass T { void A() => Rules.Players.GuestName.Use(null); object B = global::Vuzizo.Rules.Settings.GameVariantId.Coinche; }", ["Vuzizo.Rules.Players.GuestName", "Vuzizo.Rules.Settings.GameVariantId"] },
        { "namespace Vuzizo.Interface.Texts;\nusing Seat = Vuzizo.Rules.Players.Player;\nclass T { }", ["Vuzizo.Rules.Players.Player"] },

        // A name the file's own namespace declares binds to that type first; a member called Rules is no namespace.
        { "namespace Vuzizo.Backend.Profiles;\nusing Vuzizo.Rules.Players;\nclass Load { Player P; int N => Rules.Count; }", ["Vuzizo.Rules.Players"] },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void WhatASourceUsesOfAnotherProject_IsItsImportsAndTheTypesItNamesInCode(string text, string[] uses)
    {
        var rules = new Dictionary<string, SortedSet<string>>
        {
            ["Vuzizo.Rules.Players"] = ["Player", "GuestName"],
            ["Vuzizo.Rules.Settings"] = ["GameVariantId"],
        };
        var backend = new Dictionary<string, SortedSet<string>>
        {
            ["Vuzizo.Backend.Profiles"] = ["Load", "Player"],
            ["Vuzizo.Backend.Users"] = ["Record"],
        };

        Assert.Equal(uses, ForeignUses.In(text, "Vuzizo.Rules", rules, backend));
    }

    [Theory]
    [MemberData(nameof(FolderNamespacedProjects))]
    public void TheTopFoldersOfAProject_ImportOneAnotherOneWay(string project)
    {
        var sources = ProjectSources.Read(project);
        var misplaced = sources.Files.Where(f => Layering.TopFolderOf(project, f.Namespace) != f.TopFolder).Select(f => $"{f.ShownAs} declares {f.Namespace}").ToList();

        var loops = FolderRules.TopFolderLoops([.. sources.References()]);

        Assert.NotEmpty(sources.Files);
        Assert.Empty(misplaced);
        Assert.True(loops.Count == 0, $"The top-level folders of {project} name one another round:\n{string.Join("\n", loops)}");
    }

    [Fact]
    public void TheImportsOfAFolder_AreTheOtherFoldersItsFilesName()
    {
        var imports = FolderRules.TopFolderImports(ProjectSources.Read("Vuzizo.Game").References());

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
