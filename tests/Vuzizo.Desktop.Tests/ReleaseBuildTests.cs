using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// What only tests and development need stays out of the release to players: its program holds none of the
/// development scenes and test hooks and names no test variable, its app none of the development tools, and it still
/// takes the players' options. Each is checked against the development build too, which holds them, so that a renamed
/// type or variable cannot make a check pass by missing it. The class fixture keeps these tests in one collection
/// (one build), which starts right after the whole games, so that the build is not left to run on alone at the end
/// (<see cref="LongTestsFirst"/>).
/// </summary>
public sealed class ReleaseBuildTests(ReleaseProgram release) : IClassFixture<ReleaseProgram>
{
    private const string DevelopmentNamespace = "Vuzizo.Desktop.Development";

    /// <summary>What every window test's line starts with.</summary>
    private const string TestLinePrefix = "test: ";

    /// <summary>The development builds' scenes, the scene switch and the other hooks.</summary>
    private static readonly string[] DevelopmentTypes =
    [
        "TestHooks", "DesktopScene", "DesktopSceneFactory", "DevelopmentScenes", "SampleScenes", "PopupsScene", "TableScene", "TextSampleScreen",
    ];

    /// <summary>The window tests' lines, which the app's composition writes in a development build when its options ask for them.</summary>
    private static readonly string[] TestLineTypes =
        ["Vuzizo.DevTools.Table.WindowTestLines", "Vuzizo.DevTools.Table.TableTestLog", "Vuzizo.DevTools.Table.ScreenTestLog", "Vuzizo.DevTools.Table.TestLines",
        "Vuzizo.DevTools.Table.TutorialTestLog", "Vuzizo.DevTools.Table.ProfileTestLog", "Vuzizo.DevTools.Table.ShopTestLog",
        "Vuzizo.DevTools.Table.RulesVideoTestLog", "Vuzizo.DevTools.Table.MissionTestLog", "Vuzizo.DevTools.Table.InventoryTestLog",
        "Vuzizo.DevTools.Table.PacksTestLog", "Vuzizo.DevTools.Table.WheelTestLog", "Vuzizo.DevTools.Table.TournamentTestLog",
        "Vuzizo.DevTools.Table.CollectionTestLog", "Vuzizo.DevTools.Table.RegionSelectorTestLog", "Vuzizo.DevTools.Table.ScreenOpeningTestLog",
        "Vuzizo.DevTools.Table.MenuCarouselTestLog", "Vuzizo.DevTools.Table.TablePace", "Vuzizo.DevTools.Table.ScreenPictures", "Vuzizo.DevTools.Table.PaymentTestLog"];

    private static string DevelopmentApp => Path.Combine(Path.GetDirectoryName(DesktopProcess.ProgramPath)!, "Vuzizo.dll");

    [Fact]
    public void TheReleaseProgram_HoldsNoDevelopmentSceneNorTestHook()
    {
        var development = Contents.Of(DesktopProcess.ProgramPath).Types.Where(t => t.StartsWith(DevelopmentNamespace + ".", StringComparison.Ordinal)).ToList();
        var shipped = Contents.Of(release.ProgramPath).Types;

        Assert.Superset(DevelopmentTypes.Select(t => $"{DevelopmentNamespace}.{t}").ToHashSet(), development.ToHashSet());
        Assert.Empty(development.Intersect(shipped));
        Assert.DoesNotContain(shipped, t => t.StartsWith(DevelopmentNamespace, StringComparison.Ordinal));
    }

    [Fact]
    public void TheReleaseProgram_NamesNoTestVariable()
    {
        const string prefix = "VUZIZO_TEST_";

        Assert.Contains("VUZIZO_TEST_SCENE", Contents.Of(DesktopProcess.ProgramPath).Strings);
        Assert.DoesNotContain(Contents.Of(release.ProgramPath).Strings, s => s.Contains(prefix, StringComparison.Ordinal));
        Assert.DoesNotContain(Contents.Of(release.AppPath).Strings, s => s.Contains(prefix, StringComparison.Ordinal));
    }

    [Fact]
    public void TheReleaseApp_LeavesTheDevelopmentToolsAndTheWindowTestsLinesOut()
    {
        var development = Contents.Of(DevelopmentApp);
        var shipped = Contents.Of(release.AppPath);

        Assert.Contains("Vuzizo.DevTools.DevelopmentInterface", development.Types);
        Assert.Contains("Vuzizo.DevTools.Table.DevelopmentTable", development.Types);
        Assert.Contains("Vuzizo.DevTools.Development.DevelopmentUIViewController", development.Types);
        Assert.Superset(TestLineTypes.ToHashSet(), development.Types.ToHashSet());
        Assert.DoesNotContain(shipped.Types, t => t.StartsWith("Vuzizo.DevTools.", StringComparison.Ordinal));

        // Wherever a test log would move, its type's name and its lines' prefix would come with it.
        Assert.DoesNotContain(shipped.Types, t => t.EndsWith("TestLog", StringComparison.Ordinal) || t.EndsWith("TestLines", StringComparison.Ordinal));
        Assert.Contains(development.Strings, s => s.StartsWith(TestLinePrefix, StringComparison.Ordinal));
        Assert.DoesNotContain(shipped.Strings, s => s.StartsWith(TestLinePrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void TheReleaseApp_OpensTheDevelopmentViewNeitherById_NorByLink()
    {
        using var development = AppBuild.Load(DesktopProcess.ProgramPath);
        using var shipped = AppBuild.Load(release.ProgramPath);

        Assert.True(development.IsDevelopmentBuild);
        Assert.Contains("Development", development.OpenedIds());
        Assert.True(development.LinkMayOpen("App", "Development"));
        Assert.False(shipped.IsDevelopmentBuild);
        Assert.DoesNotContain("Development", shipped.OpenedIds());
        Assert.Contains("Profile", shipped.OpenedIds());
        Assert.False(shipped.LinkMayOpen("App", "Development"));
        Assert.False(shipped.LinkMayOpen("Development", "Development"));
        Assert.False(shipped.LinkMayOpen("Inbox", "Development"));
    }

    public static TheoryData<string, int, string> Options => new()
    {
        // the command line (without a display), the exit code, a line it prints
        { "--help", 0, "  --dpi <n>                    the screen's dots per inch, from 10 to 2000 (default: the monitor's)" },
        { "--window 800x600 --dpi 96", 4, "Vuzizo: cannot open the window, no display: the DISPLAY environment variable is not set." },
        { "--resource-overlay /tmp", 2, "Vuzizo: --resource-overlay is only available in development builds." },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void TheReleaseProgram_TakesThePlayersOptions_AndRefusesTheResourceOverlay(string args, int exitCode, string line)
    {
        using var program = DesktopProcess.StartProgram(release.ProgramPath, new Dictionary<string, string> { ["DISPLAY"] = "" }, args.Split(' '));

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Contains(line, program.Lines);
    }

    /// <summary>The top-level types of an assembly by their full names, and its strings: those its code loads and its constants.</summary>
    private sealed record Contents(IReadOnlySet<string> Types, IReadOnlyList<string> Strings)
    {
        public static Contents Of(string assembly)
        {
            Assert.True(File.Exists(assembly), $"No assembly at {assembly}.");
            using var pe = new PEReader(File.OpenRead(assembly));
            var reader = pe.GetMetadataReader();
            var types = reader.TypeDefinitions.Select(reader.GetTypeDefinition).Where(t => t.GetDeclaringType().IsNil)
                .Select(t => reader.GetString(t.Namespace) is { Length: > 0 } space ? $"{space}.{reader.GetString(t.Name)}" : reader.GetString(t.Name))
                .ToHashSet(StringComparer.Ordinal);
            var strings = new List<string>();
            if (reader.GetHeapSize(HeapIndex.UserString) > 1)
            {
                for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
                {
                    strings.Add(reader.GetUserString(handle));
                }
            }

            for (var row = 1; row <= reader.GetTableRowCount(TableIndex.Constant); row++)
            {
                var constant = reader.GetConstant(MetadataTokens.ConstantHandle(row));
                if (constant.TypeCode == ConstantTypeCode.String)
                {
                    var blob = reader.GetBlobReader(constant.Value);
                    strings.Add(blob.ReadUTF16(blob.Length));
                }
            }

            return new Contents(types, strings);
        }
    }
}
