/*
 * Drives a SpriteAtlasManager by hand, one host frame at a time, against two fakes that log each
 * load: _builtIn, used at first, and _assets, used once OnAssetManagerInitializeSuccess has been
 * called. LoadAsync only queues a request; the manager's tick in a frame starts the load, so tests
 * read state before and after Frame to tell the two apart. The fakes answer at once unless a key
 * is in Held, in which case the test settles the load itself. Exact load lists and counts matter
 * throughout, as a retry or a doubled load would otherwise go unseen.
 */
using Engine.Hosting;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Atlases;

/// <summary>Atlases loaded by tag and variant, from the built-in content and then the asset manager, with their retries and callbacks.</summary>
public sealed class SpriteAtlasManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly FakeAddressables _builtIn = new();
    private readonly FakeAssetManager _assets = new("assets");
    private readonly SpriteAtlasManager _manager;

    public SpriteAtlasManagerTests()
    {
        _manager = new SpriteAtlasManager(_assets, _builtIn);
        _manager.Initialize();
        // Without this the manager would get no tick from the host's frames and no queued load
        // would start.
        _host.Loop.AddTickable(_manager);
        // "White" is in both Shared and Menu while "Play" is in Menu alone, which the searches
        // below rely on. "Game" and the higher card variants are absent, so loading them fails.
        _builtIn.Assets["Shared.spriteatlas"] = Support.Atlases.Of("Shared", "White", "ButtonRounded");
        _builtIn.Assets["Menu.spriteatlas"] = Support.Atlases.Of("Menu", "Play", "White");
        _builtIn.Assets["Card.spriteatlas"] = Support.Atlases.Of("Card", "CardBack");
    }

    [Fact]
    public void TwoRequestsBeforeTheLoadMakeOneLoadAndBothCallbacksRunInOrder()
    {
        var calls = new List<string>();
        _manager.LoadAsync("Shared", 0, () => calls.Add("first"));
        // The same atlas is asked for once by text and once by enum member; the single load below
        // shows that both lead to one model.
        _manager.LoadAsync(SpriteAtlasId.Shared, 0, () => calls.Add("second"));
        var beforeFrame = calls.Count;

        _host.Frame();

        Assert.Equal(0, beforeFrame);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(["Shared.spriteatlas"], _builtIn.Loads);
    }

    [Fact]
    public void ALoadedAtlasCallsBackAtOnceWithinTheCall()
    {
        Loaded("Shared");
        var called = false;

        _manager.LoadAsync("Shared", 0, () => called = true);

        Assert.True(called);
        Assert.Single(_builtIn.Loads);
    }

    /// <summary>
    /// An ending after the dot is dropped before the search. A name that stops at a bare dot finds
    /// nothing, and neither does one whose dot stands in a folder part.
    /// </summary>
    [Theory]
    [InlineData("White", "White")]
    [InlineData("White.png", "White")]
    [InlineData("ButtonRounded.asset", "ButtonRounded")]
    [InlineData("White.", null)]
    [InlineData("folder.v2/White", null)]
    [InlineData("Missing", null)]
    public void APictureIsFoundByNameWithoutItsExtensionAndWithoutTheCopyMark(string name, string? expected)
    {
        Loaded("Shared");

        var sprite = _manager.GetSprite(name, SpriteAtlasId.Shared);

        Assert.Equal(expected, sprite?.Name);
    }

    [Fact]
    public void APictureOfAnUnknownOrUnloadedAtlasIsNone()
    {
        // No frame follows, so Shared is known but still without its atlas, while "Unknown" was
        // not asked for at all.
        _manager.LoadAsync("Shared");

        Assert.Null(_manager.GetSprite("White", "Shared"));
        Assert.Null(_manager.GetSprite("White", "Unknown"));
    }

    [Fact]
    public void OverSeveralTagsEachAtlasIsLoadedInTurnUntilOneHasThePicture()
    {
        Sprite? found = null;
        var answered = false;
        // Frame one loads Shared, which lacks "Play", and the search moves on; frame two loads
        // Menu and answers. The flag is kept beside the sprite because a null sprite alone could
        // mean either no answer yet or nothing found.
        _manager.GetSprite("Play", [SpriteAtlasId.Shared, SpriteAtlasId.Menu], s => (found, answered) = (s, true));

        _host.Frame();
        var answeredAfterShared = answered;
        // Copied, because the fake's list goes on growing in the next frame.
        var loadsAfterShared = _builtIn.Loads.ToList();
        _host.Frame();

        Assert.False(answeredAfterShared);
        Assert.Equal(["Shared.spriteatlas"], loadsAfterShared);
        Assert.Equal("Play", found?.Name);
        Assert.Equal(["Shared.spriteatlas", "Menu.spriteatlas"], _builtIn.Loads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoTagsOrAPictureNoAtlasHasAnswerNone(bool empty)
    {
        // A list rather than a variable, so that a missing answer and a repeated one both fail the
        // test. Two tags need a frame each, and the third frame gives a second answer the chance
        // to appear.
        var answers = new List<Sprite?>();
        _manager.GetSprite("Nowhere", empty ? [] : ["Shared", "Menu"], answers.Add);
        _host.Frames(3);

        Assert.Equal([null], answers);
    }

    [Fact]
    public void AnAtlasThatFailsThreeTimesIsLeftUntilItIsAskedForAgain()
    {
        var calls = 0;
        _manager.LoadAsync("Game", 0, () => calls++);
        // Six frames leave room for more than the three tries allowed, so a count of three proves
        // that the manager stopped by itself.
        _host.Frames(6);
        var triesThenGivenUp = _builtIn.Loads.Count;

        _builtIn.Assets["Game.spriteatlas"] = Support.Atlases.Of("Game", "Chip");
        // The atlas now exists, yet the count stays at three: its arrival alone does not wake a
        // model that has used up its tries.
        _host.Frames(3);
        var stillGivenUp = _builtIn.Loads.Count;
        // Asks again without a callback. The fourth load succeeds and runs the callback kept from
        // the first request, so calls becomes 1 although three loads failed in between.
        _manager.LoadAsync("Game");
        _host.Frame();

        Assert.Equal((3, 3), (triesThenGivenUp, stillGivenUp));
        Assert.Equal(4, _builtIn.Loads.Count);
        Assert.Equal(1, calls);
        Assert.Equal(3, _host.Messages.Count(m => m.Text.Contains("No built-in content under Game.spriteatlas! Id: Game, Tag: Game, Variant: 0", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheAssetManagersSuccessMovesLoadingOntoItAndGivesFailedAtlasesTheirTriesAgain()
    {
        _manager.LoadAsync("Game");
        // Three of these four frames use up the tries, so without the reset below the atlas would
        // stay unloaded.
        _host.Frames(4);

        _assets.Assets["Game.spriteatlas"] = Support.Atlases.Of("Game", "Chip");
        // LoadAsync is not called again: the success itself makes the given-up model load in the
        // next frame, this time through _assets.
        _manager.OnAssetManagerInitializeSuccess();
        _host.Frame();

        Assert.True(_manager.HasInitializedAssetManager);
        Assert.Equal(["Get Game.spriteatlas"], _assets.Calls);
        Assert.Equal("Chip", _manager.GetSprite("Chip", SpriteAtlasId.Game)?.Name);
    }

    [Fact]
    public void AFailureThroughTheAssetManagerIsLoggedWithItsOwnSpacing()
    {
        // Comes before the request so that the load goes through the asset manager, whose message
        // has two spaces before "Variant" where the built-in one has a single space.
        _manager.OnAssetManagerInitializeSuccess();
        _manager.LoadAsync("Result");
        _host.Frame();

        Assert.Contains(_host.Messages, m => m.Text.Contains("assets: no asset Result.spriteatlas! Id: Result, Tag: Result,  Variant: 0", StringComparison.Ordinal));
    }

    /// <summary>
    /// Variants 0 and 1 share the plain identifier, and from 2 on the number follows an @. The @
    /// rows have no asset and fail, but the fake logs the attempt all the same; a second frame
    /// would add a retry to the list.
    /// </summary>
    [Theory]
    [InlineData(0, "Card.spriteatlas")]
    [InlineData(1, "Card.spriteatlas")]
    [InlineData(2, "Card@2.spriteatlas")]
    [InlineData(3, "Card@3.spriteatlas")]
    public void TheVariantAboveOneIsPartOfTheIdentifier(int variant, string identifier)
    {
        _manager.LoadAsync("Card", variant);
        _host.Frame();

        Assert.Equal([identifier], _builtIn.Loads);
    }

    [Fact]
    public void AskingForAnotherVariantReplacesTheModelAndTheOldCallbacksMoveToItWhenTheOldLoadFails()
    {
        var calls = LoadingVariantTwoThatWillFail();

        // Variant 3 takes the place of variant 2 in Models at once, while the load of variant 2 is
        // still open.
        _manager.LoadAsync("Card", 3, () => calls.Add("three"));
        var models = _manager.Models.Select(m => m.Variant).ToList();
        // Fails the open load of variant 2. Its callback passes to the model of variant 3, which
        // has not loaded yet, so nothing runs until the next frame and "two" lands behind "three".
        _assets.Held["Card@2.spriteatlas"][0](null, new InvalidOperationException("gone"));
        var afterOldFailure = calls.ToList();
        _host.Frame();

        Assert.Equal([3], models);
        Assert.Empty(afterOldFailure);
        Assert.Equal(["three", "two"], calls);
    }

    [Fact]
    public void AnOldModelThatFailsAfterItsReplacementLoadedCallsItsCallbacksAtOnce()
    {
        var calls = LoadingVariantTwoThatWillFail();
        _manager.LoadAsync("Card", 3);
        _host.Frame();

        // Here variant 3 is already loaded when the old load fails, so the callback handed over
        // has nothing to wait for and runs without another frame.
        _assets.Held["Card@2.spriteatlas"][0](null, new InvalidOperationException("gone"));

        Assert.Equal(["two"], calls);
    }

    [Fact]
    public void TheEnginesOwnRequestIsAnsweredWithTheModelsAtlasOnceLoaded()
    {
        var answers = new List<SpriteAtlas?>();
        // The first request has to wait for a frame, whereas the second, made after the load, is
        // answered within the call; hence two answers after one frame.
        _manager.OnAtlasRequested("Menu", answers.Add);
        var before = answers.Count;
        _host.Frame();
        _manager.OnAtlasRequested("Menu", answers.Add);

        Assert.Equal(0, before);
        Assert.Equal(2, answers.Count);
        Assert.All(answers, a => Assert.Equal("Menu", a?.Tag));
    }

    /// <summary>
    /// Letter case is ignored. Enum.TryParse would also accept "4" and "Card,Game", so the last two
    /// rows make sure that only a plain member name counts and everything else becomes Basis.
    /// </summary>
    [Theory]
    [InlineData("Card", SpriteAtlasId.Card)]
    [InlineData("tournamentraw", SpriteAtlasId.TournamentRaw)]
    [InlineData("Special", SpriteAtlasId.Basis)]
    [InlineData("4", SpriteAtlasId.Basis)]
    [InlineData("Card,Game", SpriteAtlasId.Basis)]
    public void AModelsIdIsTheMemberNamedByItsTag(string tag, SpriteAtlasId id)
    {
        Assert.Equal(id, new SpriteAtlasModel(tag).Id);
    }

    // An atlas asked for by the frame's components (a screen being built), one asked for by what ran before them,
    // and one that fails: which are in by the time the frame is laid out, and how often the failing one was tried.
    public static TheoryData<string, bool, int> AskedInTheFrame => new()
    {
        { "components", true, 1 },
        { "tickables", true, 1 },
        { "components, failing", false, 1 },
    };

    [Theory]
    [MemberData(nameof(AskedInTheFrame))]
    public void AnAtlasAskedForByTheFramesComponents_IsInBeforeTheFrameIsLaidOut(string asker, bool loaded, int tries)
    {
        var tag = asker.EndsWith("failing", StringComparison.Ordinal) ? "Game" : "Menu";
        var phase = asker.StartsWith("components", StringComparison.Ordinal) ? Engine.Frames.FramePhase.Components : Engine.Frames.FramePhase.Routines;
        var asked = false;
        // The phase callback runs in each frame, so the flag limits it to one request; a repeated
        // one could give the failing atlas new tries and spoil the count.
        using var ask = _host.Loop.Register(phase, () =>
        {
            if (!asked)
            {
                asked = true;
                _manager.LoadAsync(tag);
            }
        });
        // Started after the components, as the app's are attached before its managers.
        using var inFrame = new SpriteAtlasLoadsInFrame(_host.Loop, _manager);
        inFrame.Initialize();
        bool? inAtLayout = null;
        // The ??= keeps the answer of the first layout pass, which is the moment under test. Menu
        // holds "White", and "Game" has no atlas at all.
        using var layout = _host.Loop.Register(Engine.Frames.FramePhase.Layout, () => inAtLayout ??= _manager.GetSprite("White", tag) is not null);

        _host.Frame();

        Assert.Equal(loaded, inAtLayout);
        // One try even for the failing atlas: the in-frame pass and the manager's own tick must
        // not both spend a try in the same frame.
        Assert.Equal(tries, _builtIn.Loads.Count);
    }

    [Fact]
    public void AFailedAtlasIsTriedAgainOnceAFrame_WithTheInFramePassAsWithout()
    {
        using var inFrame = new SpriteAtlasLoadsInFrame(_host.Loop, _manager);
        inFrame.Initialize();
        _manager.LoadAsync("Game");

        // Two frames, two loads. With the extra pass counted as a tick of its own there would be
        // more.
        _host.Frames(2);

        Assert.Equal(["Game.spriteatlas", "Game.spriteatlas"], _builtIn.Loads);
    }

    [Fact]
    public void TheManagerIsReachableThroughItsInstance()
    {
        Assert.Same(_manager, SpriteAtlasManager.Instance);
    }

    // Variant 2 of the card atlas loading through the asset manager until the test fails it; variant 3 loads at once.
    private List<string> LoadingVariantTwoThatWillFail()
    {
        // An empty list under the key makes the fake keep the callback of the load there instead
        // of answering it.
        _assets.Held["Card@2.spriteatlas"] = [];
        _assets.Assets["Card@3.spriteatlas"] = Support.Atlases.Of("Card", "CardBack");
        _manager.OnAssetManagerInitializeSuccess();
        var calls = new List<string>();
        _manager.LoadAsync("Card", 2, () => calls.Add("two"));
        // The load starts in this frame; before it the Held list is empty and the callers' index 0
        // would throw.
        _host.Frame();
        return calls;
    }

    /// <summary>
    /// One frame is enough only for an atlas that is already in the source in use; a missing one
    /// would be left with a failed try.
    /// </summary>
    private void Loaded(string tag)
    {
        _manager.LoadAsync(tag);
        _host.Frame();
    }
}
