/*
 * Checks the components that sit on a UI node and change its sprite, colour or visibility when the
 * theme changes. A test builds a node in a small UI world, adds the component, fills its lists,
 * and then calls Initialize with the swapper, which applies the current theme at once and follows
 * later changes. That order matters, because entries added after Initialize would miss the first
 * look. Most effects show as soon as the theme is set; the colour swap's reaction to its button
 * needs a step of the world.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Theming;
using Vuzizo.Interface.Theming.Swaps;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Theming;

/// <summary>The swap components change their node's look with the theme, from the moment they are injected.</summary>
public sealed class SwapComponentTests
{
    private readonly ThemeBed _bed = new();
    /// <summary>
    /// Stepped by the colour test alone, since the other swaps act within the call that sets the
    /// theme.
    /// </summary>
    private readonly UiWorld _world = new(new Vector2(400, 300), new Vector2(400, 300));

    [Fact]
    public void ASpriteSwapTakesTheTournamentPictureOfTheSameNameAndNoneWhenTheAtlasLacksIt()
    {
        var (panel, _) = With<SpriteSwap>("Panel");
        // Panel has a tournament version and Felt has none, so one image changes atlas and the
        // other is emptied instead of keeping its shared picture.
        var (felt, _) = With<SpriteSwap>("Felt", atlas: "SharedRaw");

        _bed.Swapper.Theme = ThemeType.Tournament;

        Assert.Equal("Tournament.spriteatlas", panel.Sprite?.Texture.Name);
        Assert.Null(felt.Sprite);
    }

    [Fact]
    public void ASwapMadeDuringATournamentComesUpInItsLookAtOnce()
    {
        // Set before the component exists, so there is no later event to react to: Initialize
        // itself has to read the theme.
        _bed.Swapper.Theme = ThemeType.Tournament;

        var (image, _) = With<SpriteSwap>("Button");

        Assert.Equal("Tournament.spriteatlas", image.Sprite?.Texture.Name);
    }

    [Fact]
    public void ASpriteDiffSwapShowsTheNameOfTheTypeAndItsDefaultOtherwise()
    {
        // Tournament has no entry here, so it falls back to "Panel", which is both the first entry
        // and the Standard one.
        var (image, swap) = With<SpriteDiffSwap>(null, configure: s =>
        {
            s.Names.Add(new SpriteSwapObj(ThemeType.Standard, "Panel"));
            s.Names.Add(new SpriteSwapObj(ThemeType.SpecialEvent, "Button"));
        });
        var standard = image.Sprite?.Name;

        _bed.Swapper.Theme = ThemeType.SpecialEvent;
        var special = image.Sprite?.Name;
        // Comes after SpecialEvent on purpose: a swap that just left the image alone for an
        // unknown type would still show "Button".
        _bed.Swapper.Theme = ThemeType.Tournament;

        Assert.Equal(("Panel", "Button", "Panel"), (standard, special, image.Sprite?.Name));
        Assert.NotNull(swap);
    }

    [Fact]
    public void ASpriteDiffSwapWithOnlyItsDefaultAlwaysShowsTheDefault()
    {
        // The single entry is for Tournament, yet it serves the other themes too, so the default
        // need not be a Standard entry.
        var (image, _) = With<SpriteDiffSwap>(null, configure: s => s.Names.Add(new SpriteSwapObj(ThemeType.Tournament, "Button")));

        var names = new List<string?> { image.Sprite?.Name };
        foreach (var theme in new[] { ThemeType.Tournament, ThemeType.SpecialEvent, ThemeType.Standard })
        {
            _bed.Swapper.Theme = theme;
            names.Add(image.Sprite?.Name);
        }

        Assert.All(names, n => Assert.Equal("Button", n));
    }

    [Fact]
    public void ASpriteRawSwapHidesTheImageForATypeWithoutPictureAndShowsItAgainForOneWith()
    {
        var gold = Support.Atlases.Of("Raw", "Gold").GetSprite("Gold")!;
        var (image, _) = With<SpriteRawSwap>(null, configure: s =>
        {
            // An entry with a null picture, while SpecialEvent below has no entry at all. Both
            // hide the node.
            s.Sprites.Add(new SpriteSwapObj(ThemeType.Tournament, Sprite: null));
            s.Sprites.Add(new SpriteSwapObj(ThemeType.Standard, Sprite: gold));
        });
        var standard = (image.Node.ActiveSelf, image.Sprite);

        _bed.Swapper.Theme = ThemeType.Tournament;
        var tournament = image.Node.ActiveSelf;
        _bed.Swapper.Theme = ThemeType.SpecialEvent;
        var special = image.Node.ActiveSelf;
        // The node is inactive by now, so the swap has to keep hearing updates while hidden, or
        // the image could not come back.
        _bed.Swapper.Theme = ThemeType.Standard;

        Assert.Equal((true, gold), standard);
        Assert.False(tournament);
        Assert.False(special);
        Assert.True(image.Node.ActiveSelf);
    }

    [Fact]
    public void ASpecialEventRawSwapShowsTheEventsPictureInItsThemeOnly()
    {
        var frame = Support.Atlases.Of("Event", "Frame").GetSprite("Frame")!;
        var season = new ThemeBed.SpecialEvent("Spring");
        // Loaded before the theme is switched, so the picture is ready when the swap asks for it.
        season.Load(SpecialEventSpriteId.GameCenterFrame, frame);
        _bed.Events.Current = season;
        var plain = Support.Atlases.Of("Raw", "Plain").GetSprite("Plain")!;
        var (image, _) = With<SpriteRawSpecialEventSwap>(null, configure: s =>
        {
            s.SpecialEventSprite = SpecialEventSpriteId.GameCenterFrame;
            s.Sprites.Add(new SpriteSwapObj(ThemeType.Standard, Sprite: plain));
        });

        // The special event picture comes from the current event and its identifier, with no entry
        // in Sprites; Standard still uses its entry.
        _bed.Swapper.Theme = ThemeType.SpecialEvent;
        var special = image.Sprite;
        _bed.Swapper.Theme = ThemeType.Standard;

        Assert.Same(frame, special);
        Assert.Same(plain, image.Sprite);
    }

    /// <summary>
    /// With a show list alone, the node is active just for the listed types. Once there is a hide
    /// list, a type in neither list stays visible: in the third row Standard is unlisted and
    /// active, and SpecialEvent is hidden. The expected values stand in the order Standard,
    /// Tournament, SpecialEvent.
    /// </summary>
    [Theory]
    [InlineData(new[] { ThemeType.Tournament }, new ThemeType[0], new[] { false, true, false })]
    [InlineData(new ThemeType[0], new[] { ThemeType.Tournament }, new[] { true, false, true })]
    [InlineData(new[] { ThemeType.Tournament }, new[] { ThemeType.SpecialEvent }, new[] { true, true, false })]
    public void AnObjectSwapShowsOrHidesItsNodeByType(ThemeType[] show, ThemeType[] hide, bool[] activeForStandardTournamentSpecial)
    {
        var node = Node("object");
        var swap = node.AddComponent<ObjectSwap>();
        swap.ShowOnType.AddRange(show);
        swap.HideOnType.AddRange(hide);
        swap.Initialize(_bed.Swapper);

        // The first value is taken before any change of theme, so it shows what Initialize did
        // under Standard.
        var seen = new List<bool> { node.ActiveSelf };
        _bed.Swapper.Theme = ThemeType.Tournament;
        seen.Add(node.ActiveSelf);
        _bed.Swapper.Theme = ThemeType.SpecialEvent;
        seen.Add(node.ActiveSelf);

        Assert.Equal(activeForStandardTournamentSpecial, seen);
    }

    [Fact]
    public void AColorSwapUnderAButtonThatTurnsNonInteractableTakesItsDisabledColourInTheNextFrame()
    {
        var buttonNode = Node("button");
        var button = buttonNode.AddComponent<Button>();
        // The label is a child of the button, so the swap has to find the button above its own
        // node.
        var labelNode = Node("label", buttonNode);
        var label = labelNode.AddComponent<Label>();
        var swap = labelNode.AddComponent<ColorSwap>();
        swap.Colors.Add(new ColorSwapObj(ThemeType.Standard, Color.FromBytes(255, 0, 0)));
        swap.Colors.Add(new ColorSwapObj(ThemeType.Tournament, Color.FromBytes(0, 0, 255)));
        swap.DisabledColors.Add(new ColorSwapObj(ThemeType.Standard, Color.FromBytes(90, 90, 90)));
        swap.Initialize(_bed.Swapper);
        _world.Step();
        var enabled = label.Color;

        // The swap is not told of this at once; it picks up the button's state in the next step,
        // so the colour read in the same frame is still the enabled one.
        button.Interactable = false;
        var sameFrame = label.Color;
        _world.Step();
        var disabled = label.Color;
        // The button is still disabled, but DisabledColors has no Tournament entry, so the normal
        // Tournament colour is used. It applies at once, without a step.
        _bed.Swapper.Theme = ThemeType.Tournament;

        Assert.Equal(Color.FromBytes(255, 0, 0), enabled);
        Assert.Equal(enabled, sameFrame);
        Assert.Equal(Color.FromBytes(90, 90, 90), disabled);
        Assert.Equal(Color.FromBytes(0, 0, 255), label.Color);
    }

    [Fact]
    public void AColorSwapWithoutAColourForTheTypeLeavesTheColour()
    {
        var node = Node("label");
        var label = node.AddComponent<Label>();
        label.Color = Color.FromBytes(1, 2, 3);
        var swap = node.AddComponent<ColorSwap>();
        // Standard is in force and has no entry. Unlike the sprite swap with names, this one does
        // not fall back to the entry it has, and the label keeps its colour.
        swap.Colors.Add(new ColorSwapObj(ThemeType.Tournament, Color.FromBytes(0, 0, 255)));

        swap.Initialize(_bed.Swapper);

        Assert.Equal(Color.FromBytes(1, 2, 3), label.Color);
    }

    [Fact]
    public void AButtonSwapSwapsItsImageAndItsStatePicturesButNotTheSelectedOne()
    {
        var node = Node("button");
        var image = node.AddComponent<Image>();
        image.Sprite = _bed.AtlasManager.GetSprite("Button", "Shared");
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        var selected = _bed.AtlasManager.GetSprite("Panel", "Shared");
        // The tournament atlas has a pressed picture but no disabled one, so Pressed is swapped
        // and Disabled becomes null. Highlighted is left unset and stays null. Selected keeps the
        // same instance, although Panel does have a tournament version.
        button.SpriteState = new SpriteState(
            Pressed: _bed.AtlasManager.GetSprite("ButtonPressed", "Shared"),
            Selected: selected,
            Disabled: _bed.AtlasManager.GetSprite("ButtonDisabled", "Shared"));
        node.AddComponent<ButtonSwap>().Initialize(_bed.Swapper);

        _bed.Swapper.Theme = ThemeType.Tournament;

        Assert.Equal("Tournament.spriteatlas", image.Sprite?.Texture.Name);
        Assert.Equal("Tournament.spriteatlas", button.SpriteState.Pressed?.Texture.Name);
        Assert.Null(button.SpriteState.Highlighted);
        Assert.Null(button.SpriteState.Disabled);
        Assert.Same(selected, button.SpriteState.Selected);
    }

    [Fact]
    public void ADestroyedSwapNoLongerFollowsTheTheme()
    {
        var (image, _) = With<SpriteSwap>("Panel");
        // Destroying the node must unsubscribe the swap. It was the sole listener, so the event is
        // empty afterwards and the image keeps its shared picture.
        image.Node.Destroy();

        _bed.Swapper.Theme = ThemeType.Tournament;

        Assert.Equal("Shared.spriteatlas", image.Sprite?.Texture.Name);
        Assert.True(_bed.Swapper.HasEmptyUpdateEvent);
    }

    [Fact]
    public void ASpecialEventSpritePutsTheEventsPictureOnItsImageOnceLoaded()
    {
        var node = Node("icon");
        var image = node.AddComponent<Image>();
        var component = node.AddComponent<SpecialEventSprite>();
        component.SpecialEventSpriteId = SpecialEventSpriteId.MenuIcon;
        component.UseSpecialEvents(_bed.Events);
        // No event is current yet, so this call logs that it skips and leaves the image alone.
        component.Swap();
        var season = new ThemeBed.SpecialEvent("Autumn");
        _bed.Events.Current = season;

        // An event is current now but its picture is not loaded, so the image stays empty and the
        // component waits for it.
        component.Swap();
        var waiting = image.Sprite;
        var icon = Support.Atlases.Of("Event", "Leaf").GetSprite("Leaf")!;
        // Loading alone fills the image; Swap is not called again.
        season.Load(SpecialEventSpriteId.MenuIcon, icon);

        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("Skipping, because no special event is configured!", StringComparison.Ordinal));
        Assert.Null(waiting);
        Assert.Same(icon, image.Sprite);
    }

    /// <summary>
    /// Builds a node with an image and the swap under test. A null sprite leaves the image empty,
    /// for swaps that bring their own pictures. The configure step runs before Initialize because
    /// that call already applies the current theme.
    /// </summary>
    private (Image Image, T Swap) With<T>(string? sprite, string atlas = "Shared", Action<T>? configure = null)
        where T : Swapper, new()
    {
        var node = Node(typeof(T).Name);
        var image = node.AddComponent<Image>();
        if (sprite is not null)
        {
            image.Sprite = _bed.AtlasManager.GetSprite(sprite, atlas);
        }

        var swap = node.AddComponent<T>();
        configure?.Invoke(swap);
        swap.Initialize(_bed.Swapper);
        return (image, swap);
    }

    /// <summary>
    /// Without a parent the node hangs directly under the world's root, so it takes part when the
    /// world is stepped.
    /// </summary>
    private Node Node(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? _world.Root);
        return node;
    }
}
