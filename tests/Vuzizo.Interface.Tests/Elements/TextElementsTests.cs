/*
 * Checks a text element that shows either plain or localized text, and a clock element that drives
 * an animator. The fields hold a small two-language text bed and a world; xUnit creates a new
 * instance of the class for each test, so a language switch in one cannot reach another. Elements
 * are attached to the world after they are built, and the assertions read the label or the
 * animator's parameters directly.
 */
using System.Numerics;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Elements;

public sealed class TextElementsTests
{
    /// <summary>
    /// Both languages use the same keys with different words, so a label's text reveals its
    /// language, key and parameter at once.
    /// </summary>
    private const string English = """{"hello":"Hello","score":"Score {0}"}""";
    private const string French = """{"hello":"Bonjour","score":"Points {0}"}""";

    private readonly TextsBed _bed = new(en: English, fr: French);
    private readonly UiWorld _world = new(new Vector2(800, 200), new Vector2(800, 200));

    /// <summary>A text element whose label and localized-text component sit on a child, as templates build them.</summary>
    private (TextElement Element, Label Label) Text()
    {
        var root = new Node("element");
        var child = new Node("label");
        child.SetParent(root);
        var label = child.AddComponent<Label>();
        child.AddComponent<LocaRichTextLabel>().UseLocalization(_bed.Manager);
        var element = root.AddComponent<TextElement>();
        root.SetParent(_world.Root);
        // One step lets the components wake, after which the element can reach the label on its
        // child.
        _world.Step();
        return (element, label);
    }

    [Fact]
    public void Plain_text_stays_when_the_language_changes_and_a_key_brings_the_localized_text_back()
    {
        var (element, label) = Text();

        element.SetLocaleKey("hello");
        Assert.Equal("Hello", label.Text);
        element.SetText("Éloïse");
        // Plain text must have dropped the key; if "hello" were still set, this switch would show
        // "Bonjour".
        SwitchTo("fr");
        Assert.Equal("Éloïse", label.Text);

        element.SetLocaleKey("score", 12);
        Assert.Equal("Points 12", label.Text);
        // Changes only the parameter. The key and the new value are both kept, as the switch to
        // English below shows with "Score 30".
        element.SetLocaleParameters(30);
        Assert.Equal("Points 30", label.Text);
        SwitchTo("en");
        Assert.Equal("Score 30", label.Text);
    }

    /// <summary>
    /// Sets the stored override as well as the manager's language, so that the two agree.
    /// </summary>
    private void SwitchTo(string language)
    {
        _bed.Settings.LanguageOverride = language;
        _bed.Manager.SetLanguage(language);
    }

    [Fact]
    public void A_text_element_without_its_label_or_component_does_nothing()
    {
        // The node has no label, no localization component and no world. The calls below must
        // simply return, so an exception from any of them fails the test.
        var lone = new Node("lone").AddComponent<TextElement>();

        lone.SetLocaleKey("hello");
        lone.SetLocaleKey("score", 1);
        lone.SetLocaleParameters(2);
        lone.SetText("plain");

        Assert.Null(lone.Text);
        Assert.Null(lone.Locale);
    }

    [Fact]
    public void A_clock_spins_only_while_shown_and_playing_and_starts_again_when_enabled()
    {
        var node = new Node("clock");
        var controller = new AnimatorController("clock").AddBool(ClockElement.ClockSpin).AddBool(ClockElement.Init).AddState("Idle", 1f);
        // The animator follows the node's activity, so hiding the clock affects it as well.
        var animator = new Animator(controller, () => node.ActiveInHierarchy);
        var time = new Node("time");
        time.SetParent(node);
        var clock = node.AddComponent<ClockElement>();
        clock.Animator = animator;
        clock.TimeObject = time;
        node.SetParent(_world.Root);

        clock.SetClockActive(true, play: true);
        Assert.True(animator.GetBool(ClockElement.ClockSpin));
        clock.SetClockActive(true, play: false);
        Assert.Equal((false, true), (animator.GetBool(ClockElement.ClockSpin), animator.GetBool(ClockElement.Init)));

        // Hides the clock while asking it to play: the spin stays off for now, but the wish is
        // remembered.
        clock.SetClockActive(false, play: true);
        Assert.False(node.ActiveSelf);
        Assert.False(animator.GetBool(ClockElement.ClockSpin));
        // Only the node is activated here, with no further call to the clock, so the spin must
        // come from its being enabled.
        node.SetActive(true);
        Assert.True(animator.GetBool(ClockElement.ClockSpin));

        clock.SetTimeActive(false);
        Assert.False(time.ActiveSelf);
    }
}
