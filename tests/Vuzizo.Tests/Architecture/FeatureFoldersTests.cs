namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The app's folders are closed rooms: a feature talks to another only through the shared ground, which names no
/// feature; the composition and the development tools on top may name anything. Every top-level folder of the app
/// that is neither shared ground nor on top is a feature, so a new feature's folder is checked from its first file.
/// Inside every folder-namespaced project the sub-folders of a top-level folder name one another one way.
/// </summary>
public class FeatureFoldersTests
{
    public static readonly HashSet<string> SharedGround = ["App", "Accounts", "Popups", "Lobby", "Table", "GamePlay", "Integrations", "Startup"];

    public static readonly HashSet<string> Top = ["Composition", "DevTools"];

    [Fact]
    public void AFeature_NamesNoOtherFeature_AndTheSharedGroundNamesNone()
    {
        var app = ProjectSources.Read("Vuzizo");
        var features = app.Files.Select(f => f.TopFolder).Where(f => f.Length > 0 && !SharedGround.Contains(f) && !Top.Contains(f)).ToHashSet(StringComparer.Ordinal);

        var sideways = FolderRules.Sideways(app.References(), features, SharedGround);

        Assert.Superset(new HashSet<string>(["Shop", "Wheel", "Social"]), features);
        Assert.True(sideways.Count == 0, $"{sideways.Count} names reach into a feature from outside it:\n" + string.Join("\n", sideways));
    }

    [Theory]
    [MemberData(nameof(LayeringTests.FolderNamespacedProjects), MemberType = typeof(LayeringTests))]
    public void TheSubFoldersOfEachTopLevelFolder_NameOneAnotherOneWay(string project)
    {
        var sources = ProjectSources.Read(project);

        var loops = FolderRules.SubFolderLoops([.. sources.References()]);

        Assert.NotEmpty(sources.Files);
        Assert.True(loops.Count == 0, $"{loops.Count} groups of sub-folders of {project} name one another round:\n" + string.Join("\n", loops));
    }
}
