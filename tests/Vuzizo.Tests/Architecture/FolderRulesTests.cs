/*
 * Builds small in-memory projects from strings and checks what ProjectSources reports their files
 * as naming, then what FolderRules makes of those references. The Project helper turns the strings
 * into source files, and both theories append the shared Declarations so that their cases have
 * types to name. Tests that look at a single file read Files[0], so the file under examination has
 * to be passed first. Messages are mostly compared whole, so wording and order are part of what is
 * checked. The last test uses no sources and runs Layering.StronglyConnected on a graph written by
 * hand.
 */
namespace Vuzizo.Tests.Architecture;

/// <summary>
/// What a source file names of its own project, and the folder rules over those names, on small source texts: a
/// file is written as its path, a line break, then its text.
/// </summary>
public class FolderRulesTests
{
    // The types the cases name: a feature's enumeration, a class with static members, a type in a sub-folder's own
    // namespace, and an attribute of the shared ground.
    private static readonly string[] Declarations =
    [
        "Wheel/Bonus.cs\nnamespace Vuzizo.Wheel;\npublic enum Bonus { Free }",
        "Wheel/BonusRules.cs\nnamespace Vuzizo.Wheel;\npublic static class BonusRules { public static int Chips => 1; }",
        "Wheel/Side/Panel.cs\nnamespace Vuzizo.Wheel.Side;\npublic class Panel { }",
        "App/TrackedAttribute.cs\nnamespace Vuzizo.App;\npublic sealed class TrackedAttribute : System.Attribute { }",
    ];

    /// <summary>
    /// Each row pairs a case's files with the full names its first file must yield, written in
    /// ordinal order because the test sorts what it finds. Any further file only supplies a
    /// declaration or a global using. In the second row Panel comes from Vuzizo.Wheel.Side, so the
    /// import of Vuzizo.Wheel has no type in use and is expected as the bare namespace.
    /// </summary>
    public static TheoryData<string[], string[]> Names => new()
    {
        // A type under an imported namespace; a namespace imported for nothing is named as such.
        { ["App/Uses.cs\nusing Vuzizo.Wheel;\nnamespace Vuzizo.App;\nclass Uses { Bonus B; Bonus Of(Bonus b) => b; }"], ["Vuzizo.Wheel.Bonus"] },
        { ["App/Uses.cs\nusing Vuzizo.Wheel;\nusing Vuzizo.Wheel.Side;\nnamespace Vuzizo.App;\nclass Uses { Panel P; }"], ["Vuzizo.Wheel", "Vuzizo.Wheel.Side.Panel"] },

        // Qualified names: relative from inside a Vuzizo namespace, in full, and from the global namespace.
        { ["App/Uses.cs\nnamespace Vuzizo.App;\nclass Uses { object B = Wheel.Bonus.Free; }"], ["Vuzizo.Wheel.Bonus"] },
        { ["App/Uses.cs\nnamespace Vuzizo.App;\nclass Uses { object B = Vuzizo.Wheel.Bonus.Free; object P = new global::Vuzizo.Wheel.Side.Panel(); }"], ["Vuzizo.Wheel.Bonus", "Vuzizo.Wheel.Side.Panel"] },

        // Aliases of a type and of a namespace, a type's members imported, and an alias's type arguments.
        { ["App/Uses.cs\nusing Spin = Vuzizo.Wheel.Bonus;\nusing static Vuzizo.Wheel.BonusRules;\nnamespace Vuzizo.App;\nclass Uses { }"], ["Vuzizo.Wheel.Bonus", "Vuzizo.Wheel.BonusRules"] },
        { ["App/Uses.cs\nusing W = global::Vuzizo.Wheel;\nusing Panels = System.Collections.Generic.List<Vuzizo.Wheel.Side.Panel>;\nnamespace Vuzizo.App;\nclass Uses { }"], ["Vuzizo.Wheel", "Vuzizo.Wheel.Side.Panel"] },

        // Comments and texts name nothing; the holes of an interpolated text are code, its format is not.
        { ["App/Uses.cs\nusing Vuzizo.Wheel;\nnamespace Vuzizo.App;\n// Bonus\n/* Bonus */ class Uses { string A = \"Wheel.Bonus\"; char C = 'B'; string B = $\"{Wheel.BonusRules.Chips:Bonus} {\"Bonus\"}\"; }"], ["Vuzizo.Wheel", "Vuzizo.Wheel.BonusRules"] },
        { ["App/Uses.cs\nnamespace Vuzizo.App;\nclass Uses { string A = $$\"\"\"{Bonus} {{Wheel.Bonus.Free}}\"\"\"; string B = @\"Wheel.Bonus \"\"x\"\"\"; }"], ["Vuzizo.Wheel.Bonus"] },

        // A type or member the file declares itself binds first, though a member's type is named; a member called Wheel is
        // no namespace.
        { ["App/Uses.cs\nusing Vuzizo.Wheel;\nnamespace Vuzizo.App;\nclass Uses { class Bonus { } Bonus B; int N => Wheel.Count; }"], ["Vuzizo.Wheel"] },
        { ["App/Uses.cs\nusing Vuzizo.Wheel;\nnamespace Vuzizo.App;\nclass Uses { public int BonusRules { get; set; } int N => BonusRules + 1; public Panel Panel => Panel; }", "Wheel/Side/Panel.cs\nnamespace Vuzizo.Wheel;\npublic class Panel { }"], ["Vuzizo.Wheel.Panel"] },

        // A type of an enclosing namespace needs no import, wherever it is declared; an attribute goes without its suffix.
        { ["Wheel/Side/Uses.cs\nnamespace Vuzizo.Wheel.Side;\nclass Uses { Bonus B; }"], ["Vuzizo.Wheel.Bonus"] },
        { ["App/Uses.cs\nnamespace Vuzizo.App;\n[Tracked]\nclass Uses { }"], ["Vuzizo.App.TrackedAttribute"] },

        // A global using applies to every file of the project.
        { ["App/Uses.cs\nnamespace Vuzizo.App;\nclass Uses { Panel P; }", "App/Usings.cs\nglobal using Vuzizo.Wheel.Side;"], ["Vuzizo.Wheel.Side.Panel"] },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void WhatAFileNamesOfItsProject_IsWhatItsDirectivesAndCodeBindTo(string[] files, string[] names)
    {
        // The case's own files go before the shared declarations, because Files[0] below must be
        // the file whose names are checked.
        var project = Project([.. files, .. Declarations]);

        // Sorting frees the comparison from the order in which references are found. Duplicates
        // are kept, so a name reported twice fails: the first row writes Bonus three times and
        // expects it once.
        var named = project.ReferencesOf(project.Files[0]).Select(r => r.Name).Order(StringComparer.Ordinal);

        Assert.Equal(names, named);
    }

    [Fact]
    public void ANamedType_IsPlacedInTheFolderThatDeclaresIt_AndANamespaceInTheFolderItsNameGives()
    {
        // Folders and namespaces differ here on purpose. GiftButton is declared in Vuzizo.Social
        // but lies in Social/Gifting/Buttons, so only its file's path can give its folder. No file
        // declares Vuzizo.Social.Inbox itself, only Claims beneath it, so the folder of that
        // import has to come from the name: Social/Inbox.
        var project = Project(
            "Social/Buddies/Row.cs\nusing Vuzizo.Social.Inbox;\nnamespace Vuzizo.Social;\nclass Row { GiftButton G; }",
            "Social/Gifting/Buttons/GiftButton.cs\nnamespace Vuzizo.Social;\nclass GiftButton { }",
            "Social/Inbox/Claims/Claim.cs\nnamespace Vuzizo.Social.Inbox.Claims;\nclass Claim { }");

        var references = project.ReferencesOf(project.Files[0]).ToList();

        Assert.Equal(["Social/Gifting/Buttons", "Social/Inbox"], references.Select(r => r.Folder).Order(StringComparer.Ordinal));
        // The sub-folder is only the part directly below the top-level folder, so
        // Social/Gifting/Buttons counts as Gifting.
        Assert.Equal(["Gifting", "Inbox"], references.Select(r => r.SubFolder).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Top-level folders that may not name one another. A folder in neither this set nor
    /// SharedGround, such as Composition below, may name any feature.
    /// </summary>
    private static readonly HashSet<string> Features = ["Shop", "Wheel"];

    /// <summary>
    /// Folders that features may name but that may not name a feature in return.
    /// </summary>
    private static readonly HashSet<string> SharedGround = ["App"];

    /// <summary>
    /// Each row is the text of Shop/Offer.cs without its path line, which the test puts in front,
    /// and the one name to be reported. The rows differ in how the name is written: imported,
    /// relative, in full, from the global namespace, by alias or by static import.
    /// </summary>
    public static TheoryData<string, string> SidewaysNames => new()
    {
        { "using Vuzizo.Wheel;\nnamespace Vuzizo.Shop;\nclass Offer { Bonus B; }", "Vuzizo.Wheel.Bonus" },
        { "namespace Vuzizo.Shop;\nclass Offer { object B = Wheel.Bonus.Free; }", "Vuzizo.Wheel.Bonus" },
        { "namespace Vuzizo.Shop;\nclass Offer { object B = Vuzizo.Wheel.Bonus.Free; }", "Vuzizo.Wheel.Bonus" },
        { "namespace Vuzizo.Shop;\nclass Offer { object P = new global::Vuzizo.Wheel.Side.Panel(); }", "Vuzizo.Wheel.Side.Panel" },
        { "using Spin = Vuzizo.Wheel.Bonus;\nnamespace Vuzizo.Shop;\nclass Offer { }", "Vuzizo.Wheel.Bonus" },
        { "using static Vuzizo.Wheel.BonusRules;\nnamespace Vuzizo.Shop;\nclass Offer { int C => Chips; }", "Vuzizo.Wheel.BonusRules" },
    };

    [Theory]
    [MemberData(nameof(SidewaysNames))]
    public void AFeatureNamingAnotherFeature_InAnyForm_IsNamedWithTheFileAndTheName(string offer, string name)
    {
        var project = Project(["Shop/Offer.cs\n" + offer, .. Declarations]);

        // The whole list is compared, so a second message fails the test. An import with a type in
        // use must therefore give the type alone, not the namespace as well.
        Assert.Equal([$"Shop/Offer.cs names {name}, of the feature Wheel"], FolderRules.Sideways(project.References(), Features, SharedGround));
    }

    [Fact]
    public void TheSharedGround_NamesNoFeature_WhileFeaturesNameIt_AndTheTopNamesAny()
    {
        // One project holds the allowed directions beside the forbidden one: Tile names its own
        // feature and App, Root names a feature from above, and Menu in App names a feature. Only
        // Menu may be reported.
        var project = Project(
            "Shop/Offer.cs\nnamespace Vuzizo.Shop;\npublic class Offer { }",
            "Shop/Tiles/Tile.cs\nusing Vuzizo.App;\nnamespace Vuzizo.Shop.Tiles;\nclass Tile { Offer O; Menu M; }",
            "App/Menu.cs\nusing Vuzizo.Shop;\nnamespace Vuzizo.App;\npublic class Menu { Offer O; }",
            "Composition/Root.cs\nusing Vuzizo.Shop;\nnamespace Vuzizo.Composition;\nclass Root { Offer O; }");

        Assert.Equal(["App/Menu.cs names Vuzizo.Shop.Offer, of the feature Shop"], FolderRules.Sideways(project.References(), Features, SharedGround));
    }

    [Fact]
    public void SubFoldersNamingOneAnother_ThroughTheirParentsNamespaceOrAQualifiedName_AreALoopWithTheNamesOfEachStep()
    {
        // GiftButton reaches BuddyRow without a using, since Vuzizo.Social encloses its namespace,
        // and Tile reaches Offer by the relative name Offers.Offer. Offer.cs lies one level
        // deeper, in Shop/Offers/Rows, and still has to count as Offers.
        var project = Project(
            "Social/Buddies/BuddyRow.cs\nusing Vuzizo.Social.Gifting;\nnamespace Vuzizo.Social;\npublic class BuddyRow { GiftButton G; }",
            "Social/Gifting/GiftButton.cs\nnamespace Vuzizo.Social.Gifting;\npublic class GiftButton { BuddyRow R; }",
            "Shop/Tiles/Tile.cs\nnamespace Vuzizo.Shop.Tiles;\npublic class Tile { object O = Offers.Offer.None; }",
            "Shop/Offers/Rows/Offer.cs\nusing Vuzizo.Shop.Tiles;\nnamespace Vuzizo.Shop.Offers;\npublic enum Offer { None }\nclass Row { Tile T; }");

        // One message is expected for each loop, Shop before Social although the Social files are
        // passed first. The round starts at the ordinally first folder and repeats it at the end,
        // and the brackets give the names behind each step.
        Assert.Equal(
            [
                "The sub-folders of Shop Offers, Tiles name one another round, as Offers -> Tiles -> Offers (Offers -> Tiles: Shop/Offers/Rows/Offer.cs names Vuzizo.Shop.Tiles.Tile | Tiles -> Offers: Shop/Tiles/Tile.cs names Vuzizo.Shop.Offers.Offer)",
                "The sub-folders of Social Buddies, Gifting name one another round, as Buddies -> Gifting -> Buddies (Buddies -> Gifting: Social/Buddies/BuddyRow.cs names Vuzizo.Social.Gifting.GiftButton | Gifting -> Buddies: Social/Gifting/GiftButton.cs names Vuzizo.Social.BuddyRow)",
            ],
            FolderRules.SubFolderLoops([.. project.References()]));
    }

    [Fact]
    public void TheFilesAtATopLevelFoldersRoot_AndSameNamedSubFoldersOfOtherTopFolders_MakeNoSubFolderLoop()
    {
        // SocialFeature.cs lies in no sub-folder, so its names to and from Buddies and Gifting
        // must not count, which leaves only the one-way step Gifting -> Buddies. The two Tables
        // folders do name each other, but under different top-level folders, so they are no loop
        // within either.
        var project = Project(
            "Social/SocialFeature.cs\nusing Vuzizo.Social.Buddies;\nusing Vuzizo.Social.Gifting;\nnamespace Vuzizo.Social;\npublic class SocialFeature { BuddyRow B; GiftButton G; }",
            "Social/Buddies/BuddyRow.cs\nnamespace Vuzizo.Social.Buddies;\npublic class BuddyRow { SocialFeature F; }",
            "Social/Gifting/GiftButton.cs\nnamespace Vuzizo.Social.Gifting;\npublic class GiftButton { SocialFeature F; Buddies.BuddyRow R; }",
            "App/Tables/Seat.cs\nusing Vuzizo.Lobby.Tables;\nnamespace Vuzizo.App.Tables;\npublic class Seat { Tile T; }",
            "Lobby/Tables/Tile.cs\nusing Vuzizo.App.Tables;\nnamespace Vuzizo.Lobby.Tables;\npublic class Tile { Seat S; }");

        Assert.Empty(FolderRules.SubFolderLoops([.. project.References()]));
    }

    [Fact]
    public void TopLevelFoldersNamingOneAnother_WithAQualifiedName_AreALoop_AndAChainIsNot()
    {
        var loop = Project(
            "App/Status.cs\nnamespace Vuzizo.App;\npublic class Status { object B = Wheel.Bonus.Free; }",
            "Wheel/Bonus.cs\nusing Vuzizo.App;\nnamespace Vuzizo.Wheel;\npublic enum Bonus { Free }\nclass Uses { Status S; }");
        // Differs from the project above only in Status, which no longer names Wheel.Bonus. Wheel
        // -> App remains, and one direction alone is no loop.
        var chain = Project(
            "App/Status.cs\nnamespace Vuzizo.App;\npublic class Status { }",
            "Wheel/Bonus.cs\nusing Vuzizo.App;\nnamespace Vuzizo.Wheel;\npublic enum Bonus { Free }\nclass Uses { Status S; }");

        Assert.Equal(
            ["The top-level folders App, Wheel name one another round, as App -> Wheel -> App (App -> Wheel: App/Status.cs names Vuzizo.Wheel.Bonus | Wheel -> App: Wheel/Bonus.cs names Vuzizo.App.Status)"],
            FolderRules.TopFolderLoops([.. loop.References()]));
        Assert.Empty(FolderRules.TopFolderLoops([.. chain.References()]));
    }

    [Fact]
    public void AStepMadeByManyNames_ShowsTheFirstFew()
    {
        // Seven files each name Offer once, giving the step Tiles -> Offers seven names: two more
        // than the five a message shows.
        var rows = Enumerable.Range(1, 7).Select(i => $"Shop/Tiles/Tile{i}.cs\nusing Vuzizo.Shop.Offers;\nnamespace Vuzizo.Shop.Tiles;\npublic class Tile{i} {{ Offer O; }}");
        // Offer names Tile1 to close the loop; without that step there would be no message to
        // shorten.
        var project = Project([.. rows, "Shop/Offers/Offer.cs\nusing Vuzizo.Shop.Tiles;\nnamespace Vuzizo.Shop.Offers;\npublic class Offer { Tile1 T; }"]);

        var loop = Assert.Single(FolderRules.SubFolderLoops([.. project.References()]));

        Assert.Contains("Tiles -> Offers: Shop/Tiles/Tile1.cs names Vuzizo.Shop.Offers.Offer; Shop/Tiles/Tile2.cs", loop, StringComparison.Ordinal);
        // Five names are shown and 7 - 5 = 2 are counted. The closing bracket also checks that
        // this step ends the message, as the round starts from Offers.
        Assert.Contains("Shop/Tiles/Tile5.cs names Vuzizo.Shop.Offers.Offer; and 2 more)", loop, StringComparison.Ordinal);
    }

    [Fact]
    public void TheStronglyConnectedParts_GroupTheFoldersThatReachOneAnother()
    {
        // Buddies, Gifting and Profile form a ring, and Tiles and Offers name each other. Shared
        // is reached from Profile but leads nowhere, so it has to stay a part of its own.
        var graph = new Dictionary<string, SortedSet<string>>
        {
            ["Buddies"] = ["Gifting"],
            ["Gifting"] = ["Profile"],
            ["Profile"] = ["Buddies", "Shared"],
            ["Shared"] = [],
            ["Tiles"] = ["Offers"],
            ["Offers"] = ["Tiles"],
        };

        // Members are sorted within each part, and parts by their first member, so the order in
        // which the graph lists its folders does not matter.
        Assert.Equal(
            [["Buddies", "Gifting", "Profile"], ["Offers", "Tiles"], ["Shared"]],
            Layering.StronglyConnected(graph).Select(part => part.ToArray()));
    }

    /// <summary>
    /// Splits each string at its first line break: the path before it, the source text after it. A
    /// string without a line break throws here, because IndexOf gives -1 and the range is invalid.
    /// "Vuzizo" is the project name, matching the root of the namespaces used in the cases.
    /// </summary>
    private static ProjectSources Project(params string[] files) =>
        new("Vuzizo", files.Select(file => new SourceFile(file[..file.IndexOf('\n')], file[(file.IndexOf('\n') + 1)..])));
}
