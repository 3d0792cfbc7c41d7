/*
 * Checks labelled buttons by calling them directly or moving the pointer, then reading layers,
 * sprites, colours and texts from the scene. Element is the common builder: it adds the face,
 * button, element and label to an inactive node, validates, lets the test add its own parts and
 * then activates. Link and Loader build on it for the two buttons that need more wiring. Texts
 * come from a small bed holding the two link keys in English.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Buttons;

/// <summary>Labelled buttons: loaders, the inventory and shop links, the piggy bank, the game-mode hint and the chip button.</summary>
public sealed class TextButtonElementTests
{
    private static readonly Sprite Selected = new("selected", new SpriteTexture("links", 8, 8));
    private static readonly Sprite Highlighted = new("highlighted", new SpriteTexture("links", 8, 8));

    private readonly WidgetBed _bed = new();
    /// <summary>
    /// The keys end in the categories the tests apply: "frames" must come out as "Frames" on an
    /// inventory link and "chips" as "Chips" on a shop link.
    /// </summary>
    private readonly TextsBed _texts = new(en: """{"inventory.link.frames":"Frames","shopV2.link.chips":"Chips"}""", fr: "{}");

    [Fact]
    public void ALoaderButtonSpinsWhileActivatedAndDeactivatingAnIdleOneChangesNothing()
    {
        var button = Loader();
        var idleLayer = button.LoaderLayerComposition!.Active!.Name;
        // The composition has no layer of this name, so its active layer becomes null. If
        // Deactivate acted on an idle button, it would select "Off" again and the null would be
        // gone.
        button.LoaderLayerComposition.SetActiveLayer("Elsewhere");

        button.Deactivate();
        var untouched = button.LoaderLayerComposition.Active;
        button.Activate();
        _bed.Wait(1f);
        var turned = button.LoaderImage!.Transform.Rotation;
        button.Deactivate();

        Assert.Equal("Off", idleLayer);
        Assert.Null(untouched);
        // One second of spinning turns the image to -180 degrees, compared after rounding to whole
        // degrees. The angle is read before Deactivate, so it does not depend on what stopping
        // does to the image.
        Assert.Equal(-180, turned, 0);
        Assert.Equal("Off", button.LoaderLayerComposition.Active!.Name);
        Assert.False(button.IsActivated);
    }

    [Fact]
    public void TheFortuneWheelButtonTradesItsLabelForTheLoaderWhileActivated()
    {
        var button = Element<FortuneWheelButtonElement>();
        button.LoaderImageElement = _bed.Add<LoaderImageElement>("Loader", parent: button.Node);
        button.LoaderImageElement.Image = button.LoaderImageElement.Node.AddComponent<Image>();

        button.Activate();
        // Captured while activated, because Deactivate swaps both flags back.
        var active = (button.LoaderImageElement.Node.ActiveSelf, button.TextElement!.Node.ActiveSelf);
        button.Deactivate();

        Assert.Equal((true, false), active);
        Assert.Equal((false, true), (button.LoaderImageElement.Node.ActiveSelf, button.TextElement.Node.ActiveSelf));
    }

    /// <summary>
    /// Focus wins over highlighting: a focused link shows the selected sprite in both Normal and
    /// Highlighted. Normal without focus clears the override to null. Pressed, Disabled and Basis
    /// leave the picture as it was, though they still differ in text colour: 252 for the first two
    /// and 84 for Basis, even with focus.
    /// </summary>
    [Theory]
    [InlineData(SelectableStateId.Normal, false, null, 84)]
    [InlineData(SelectableStateId.Normal, true, "selected", 252)]
    [InlineData(SelectableStateId.Highlighted, false, "highlighted", 84)]
    [InlineData(SelectableStateId.Highlighted, true, "selected", 252)]
    [InlineData(SelectableStateId.Selected, true, "selected", 252)]
    [InlineData(SelectableStateId.Pressed, false, "keep", 252)]
    [InlineData(SelectableStateId.Disabled, true, "keep", 252)]
    [InlineData(SelectableStateId.Basis, true, "keep", 84)]
    public void AnInventoryLinksLookFollowsItsStateAndFocus(SelectableStateId state, bool focused, string? picture, int red)
    {
        var link = Link();
        var face = (Image)link.Button!.TargetGraphic!;
        link.SetFocus(focused);
        // Placed after SetFocus, which can itself replace the sprite by replaying the last state.
        // From here on, a changed picture can come only from the transition under test.
        face.OverrideSprite = new Sprite("keep", new SpriteTexture("links", 8, 8));

        link.OnStateTransition(state, instant: false);

        Assert.Equal(picture, face.OverrideSprite?.Name);
        // Colour channels run from 0 to 1, so the red is scaled to 255 and rounded before it is
        // compared.
        Assert.Equal(red, (int)MathF.Round(link.TextElement!.Text!.Color.R * 255));
    }

    [Fact]
    public void FocusingAnInventoryLinkReplaysItsLastStateAndAppliesItsCategory()
    {
        var link = Link();
        link.Apply("frames");
        link.OnStateTransition(SelectableStateId.Highlighted, instant: false);

        // No new transition follows, so the link has to remember Highlighted and work out its look
        // again with focus, which turns the highlighted sprite into the selected one.
        link.SetFocus(true);

        Assert.Equal("Frames", link.TextElement!.Text!.Text);
        Assert.Equal("frames", link.Category);
        Assert.Same(Selected, ((Image)link.Button!.TargetGraphic!).OverrideSprite);
    }

    [Fact]
    public void TheLinksButtonStateReachesTheLinkThroughItsAnnouncement()
    {
        var link = Link();
        link.SetFocus(false);
        _bed.Host.Frame();

        // The test does not call OnStateTransition itself: hovering makes the custom button
        // announce Highlighted, and the link must be listening to take the sprite from that.
        _bed.Move(_bed.ScreenOf(link.Node));

        Assert.Same(Highlighted, ((Image)link.Button!.TargetGraphic!).OverrideSprite);
    }

    [Theory]
    [InlineData(true, 1f, 29)]
    [InlineData(false, 0.5f, 252)]
    public void AShopLinkIsFullSizeInTheFocusColourOnlyWhenFocused(bool focused, float scale, int red)
    {
        var link = Element<ShopV2LinkButtonElement>();
        link.ImageElement = _bed.Add<ImageElement>("Icon", parent: link.Node);
        link.ImageElement.Image = link.ImageElement.Node.AddComponent<Image>();
        link.Apply("chips");

        link.SetFocus(focused);

        Assert.Equal(new Vector2(scale), link.ImageElement.Image.Transform.Scale);
        Assert.Equal(red, (int)MathF.Round(link.ImageElement.Image.Color.R * 255));
        // Icon and label share one colour in both cases, so the red checked above holds for the
        // text too.
        Assert.Equal(link.ImageElement.Image.Color, link.TextElement!.Text!.Color);
        Assert.Equal("Chips", link.TextElement.Text.Text);
    }

    /// <summary>
    /// Locked outranks everything, even a full bank. A full bank shows "Full" only when it is both
    /// activated and onboarded; with either missing it shows "Notification". An activated,
    /// onboarded bank that is not full gets "Default".
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, "Locked")]
    [InlineData(false, true, true, true, "Full")]
    [InlineData(false, false, true, true, "Default")]
    [InlineData(false, true, true, false, "Notification")]
    [InlineData(false, true, false, true, "Notification")]
    public void ThePiggyBankShowsTheLayerOfItsState(bool locked, bool full, bool activated, bool onboarded, string layer)
    {
        var piggy = Element<PiggyBankButtonElement>();
        var composition = piggy.Node.AddComponent<LayerComposition>();
        composition.Layers = new[] { "Locked", "Full", "Default", "Notification" }.Select(n => new Layer(n, _bed.Add(n, parent: piggy.Node))).ToArray();
        piggy.LayerComposition = composition;

        piggy.UpdateState(locked, full, activated, onboarded);

        Assert.Equal(layer, composition.Active!.Name);
        Assert.Equal(layer, piggy.CurrentLayerName);
    }

    [Fact]
    public void ThePiggyBankSwitchesItsLayersOnlyForAnotherLayer()
    {
        var piggy = Element<PiggyBankButtonElement>();
        var composition = piggy.Node.AddComponent<LayerComposition>();
        var locked = _bed.Add("Locked", parent: piggy.Node);
        composition.Layers = [new Layer("Locked", locked)];
        piggy.LayerComposition = composition;
        piggy.UpdateState(true, false, false, false);
        // Switched off behind the composition's back. The second update also resolves to "Locked",
        // so if the layer were applied again this object would turn back on.
        locked.SetActive(false);

        piggy.UpdateState(true, true, true, true);

        Assert.False(locked.ActiveSelf);
    }

    [Fact]
    public void AGameModeHintComesBackWhenTheButtonShowsAgain()
    {
        var mode = Element<MenuGameModeButtonElement>();
        mode.Hint = _bed.Add("Hint", parent: mode.Node);
        // The animator counts as shown only while the hint is active in the hierarchy, so
        // deactivating the button's node interrupts it as well.
        mode.HintAnimator = new Engine.UI.Animation.Animator(
            new Engine.UI.Animation.AnimatorController("hint").AddState("Idle", 1).AddState("TooltipWiggle_horizontal", 1), () => mode.Hint.ActiveInHierarchy);
        mode.ShowHint();
        _bed.Host.Frame();
        // Moves the wiggle away from its start. The normalized time of 0 after the button
        // reappears then proves a replay from the beginning rather than a continuation.
        mode.HintAnimator.Update(0.5f);

        mode.Node.SetActive(false);
        mode.Node.SetActive(true);
        var replayed = mode.HintAnimator.GetCurrentState();
        mode.HideHint();

        Assert.Equal(("TooltipWiggle_horizontal", 0f), (replayed.Name, replayed.NormalizedTime));
        Assert.False(mode.Hint.ActiveSelf);
        Assert.False(mode.HasHint);
    }

    [Fact]
    public void TheChipButtonShowsAndHidesItsBalance()
    {
        var button = Element<VirtualCurrencyButtonElement>();
        button.VirtualCurrencyUIElement = _bed.Add<VirtualCurrencyUIElement>("Chips", parent: button.Node);
        button.VirtualCurrencyUIElement.Group = button.VirtualCurrencyUIElement.Node.AddComponent<CanvasGroup>();

        button.Hide();
        // Captured between the two calls, since Show restores both values. The balance is hidden
        // through its canvas group, which must also stop taking input.
        var hidden = (button.VirtualCurrencyUIElement.Group.Alpha, button.VirtualCurrencyUIElement.Group.Interactable);
        button.Show();

        Assert.Equal((0f, false), hidden);
        Assert.Equal((1f, true), (button.VirtualCurrencyUIElement.Group.Alpha, button.VirtualCurrencyUIElement.Group.Interactable));
    }

    /// <summary>
    /// Needs the custom button, whose state announcements drive the link. The transition is None so
    /// that the button itself leaves the face's override sprite alone and the changes seen come
    /// from the link; the sprite state merely supplies the pictures.
    /// </summary>
    private InventoryLinkButtonElement Link() => Element<InventoryLinkButtonElement>(custom: true, setUp: link =>
    {
        link.Button!.SpriteState = new SpriteState { Selected = Selected, Highlighted = Highlighted };
        link.Button.Transition = SelectableTransition.None;
    });

    /// <summary>
    /// The layers are in place before activation, because an idle loader button is expected to have
    /// selected "Off" by the time the test gets it.
    /// </summary>
    private LoaderTextButtonElement Loader() => Element<LoaderTextButtonElement>(setUp: button =>
    {
        var composition = button.Node.AddComponent<LayerComposition>();
        composition.Layers = [new Layer("On", _bed.Add("On", parent: button.Node)), new Layer("Off", _bed.Add("Off", parent: button.Node))];
        button.LoaderLayerComposition = composition;
        button.LoaderImage = _bed.Add<Image>("Spinner", parent: button.Node);
    });

    private T Element<T>(bool custom = false, Action<T>? setUp = null)
        where T : ButtonElement, new()
    {
        var node = _bed.Add(typeof(T).Name, new Vector2(240, 60));
        node.SetActive(false);
        var face = node.AddComponent<Image>();
        Button button = custom ? node.AddComponent<CustomButtom>() : node.AddComponent<Button>();
        button.TargetGraphic = face;
        var element = node.AddComponent<T>();
        // The label has to exist before OnValidate, which looks for the text element that the
        // tests read afterwards.
        _bed.AddText("Label", node, _texts.Manager);
        element.OnValidate();
        setUp?.Invoke(element);
        node.SetActive(true);
        return element;
    }
}
