/*
 * Runs the localized text and image components on nodes of a small UiWorld, with a TextsBed
 * supplying English and French texts. AddText and AddImage put the widget and its localizing
 * component on one node and hand over the manager before a key is set. Setting a key or parameters
 * writes to the label at once, while following a later language change is tested on components
 * that _world.Step has started. A switch takes two calls: the override in the settings, then
 * SetLanguage to load that language.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Localization;

/// <summary>The localized text and image components render at once, on start and on every change of the texts.</summary>
public sealed class LocalizedComponentTests
{
    /// <summary>
    /// The texts of "title" and "plain" are the same, so only the presence of parameters decides
    /// whether {0} is filled in.
    /// </summary>
    private const string English = """{"title":"Score {0}","plain":"Score {0}","hello":"Hello"}""";
    private const string French = """{"title":"Points {0}","hello":"Bonjour"}""";

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so neither the bed nor
    /// the world carries anything over.
    /// </summary>
    private readonly TextsBed _bed = new(en: English, fr: French);
    private readonly UiWorld _world = new(new Vector2(400, 300), new Vector2(400, 300));

    [Fact]
    public void WithoutAKeyTheFixedTextsAndParametersAreJoined()
    {
        var (text, label) = AddText();
        text.PreText = "x";
        text.PostText = "y";

        text.SetParameters(1, 2);

        Assert.Equal("x12y", label.Text);
    }

    [Fact]
    public void AKeyWithoutParametersIsLookedUpPlainSoItsBracesShow()
    {
        var (text, label) = AddText();

        // No parameters were set, so the text skips formatting and {0} reaches the label as it
        // stands.
        text.LocalizationKey = "plain";

        Assert.Equal("Score {0}", label.Text);
    }

    [Fact]
    public void ParametersOfTheSameCountAreOverwrittenInPlaceAndOthersReplaceTheList()
    {
        var (text, _) = AddText();
        text.SetParameters(1, 2, 3);
        var first = text.Parameters;

        text.SetParameters(4, 5, 6);
        var same = text.Parameters;
        // Two parameters do not fit the list of three, so a new list takes its place. The old one,
        // still held in same, keeps 4, 5 and 6, which the checks below rely on.
        text.SetParameters(7, 8);

        Assert.Same(first, same);
        Assert.Equal(["4", "5", "6"], same.Take(3));
        Assert.NotSame(first, text.Parameters);
        Assert.Equal(["7", "8"], text.Parameters);
    }

    [Theory]
    [InlineData(true, false, "HELLO")]
    [InlineData(false, true, "hello")]
    [InlineData(true, true, "HELLO")]
    public void UpperCaseWinsOverLowerCase(bool upper, bool lower, string expected)
    {
        var (text, label) = AddText();
        // Both flags are set before the key, because setting the key is what renders the label.
        text.ToUpper = upper;
        text.ToLower = lower;

        text.LocalizationKey = "hello";

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void AMissingKeyShowsInBracketsBetweenTheFixedTexts()
    {
        var (text, label) = AddText();
        text.PreText = "<";
        text.PostText = ">";

        // The brackets belong to the looked-up text, so the fixed texts go outside them.
        text.SetLocalizationKey("nothing");

        Assert.Equal("<[nothing]>", label.Text);
    }

    [Fact]
    public void AKeySetWithoutUpdateWaitsForTheNextRender()
    {
        var (text, label) = AddText();
        label.Text = "before";

        // The key is stored but nothing is written, so the label keeps "before" until SetText
        // renders it.
        text.SetLocalizationKey("hello", update: false);
        var held = label.Text;
        text.SetText();

        Assert.Equal(("before", "Hello"), (held, label.Text));
    }

    [Fact]
    public void StartedTextsRenderAgainOnALanguageSwitchAlsoWhileInactiveAndNotAfterDestruction()
    {
        var (text, label) = AddText();
        text.LocalizationKey = "title";
        text.SetParameters(12);
        var (hidden, hiddenLabel) = AddText();
        hidden.LocalizationKey = "hello";
        var (gone, goneLabel) = AddText();
        gone.LocalizationKey = "hello";
        // The components must start while they are active and alive. Only then does the hidden one
        // receive the language change, and only then does the destroyed one show that it stops
        // listening.
        _world.Step();
        hidden.Node.SetActive(false);
        gone.Node.Destroy();
        // This second step lets the destruction take effect before the language changes.
        _world.Step();

        _bed.Settings.LanguageOverride = "fr";
        _bed.Manager.SetLanguage("fr");

        // The label of the destroyed component still exists and keeps the last text written to it,
        // the English one.
        Assert.Equal(("Points 12", "Bonjour", "Hello"), (label.Text, hiddenLabel.Text, goneLabel.Text));
    }

    [Fact]
    public void ARichTextComponentWritesIntoTheLabelSetForItOrElseTheOneOnItsNode()
    {
        var own = new Node("own");
        own.SetParent(_world.Root);
        var ownLabel = own.AddComponent<Label>();
        var other = new Node("other").AddComponent<Label>();
        var onNode = own.AddComponent<LocaRichTextLabel>();
        onNode.UseLocalization(_bed.Manager);
        // This node has no Label of its own, so the text can arrive only through the Label
        // assigned below.
        var setLabel = new Node("set").AddComponent<LocaRichTextLabel>();
        setLabel.UseLocalization(_bed.Manager);
        setLabel.Label = other;

        onNode.LocalizationKey = "hello";
        setLabel.LocalizationKey = "hello";

        // The last two values show that the component also turns on rich text in the label it
        // writes to.
        Assert.Equal(("Hello", "Hello", true, true), (ownLabel.Text, other.Text, ownLabel.RichText, other.RichText));
    }

    [Fact]
    public void WithoutALabelWritingIsIgnoredAndReadingGivesNull()
    {
        // The node carries no Label, so the key set below has nowhere to write, which must not
        // throw.
        var text = new Node("bare").AddComponent<LocaText>();
        text.UseLocalization(_bed.Manager);

        text.LocalizationKey = "hello";

        Assert.Null(text.Text);
    }

    [Fact]
    public void ALocalizedImageShowsThePictureOfTheLanguageInUseAtItsNativeSize()
    {
        var en = Picture("en-flag", 40, 20);
        var fr = Picture("fr-flag", 60, 30);
        var (image, loca) = AddImage(new LocaImageSetting("en", en), new LocaImageSetting("fr", fr));
        // This lookup loads the English texts first, so a language is already in use when the step
        // starts the image.
        _bed.Manager.GetLocalized("hello");
        _world.Step();
        var english = image.Sprite;

        _bed.Settings.LanguageOverride = "fr";
        _bed.Manager.SetLanguage("fr");

        Assert.Same(en, english);
        Assert.Same(fr, image.Sprite);
        // The size follows the picture, from 40 by 20 to the 60 by 30 of the French one.
        Assert.Equal(new Vector2(60, 30), image.Transform.SizeDelta);
        Assert.NotNull(loca);
    }

    [Fact]
    public void ALocalizedImageWithoutASettingForTheLanguageShowsNoPicture()
    {
        var (image, _) = AddImage(new LocaImageSetting("en", Picture("en-flag", 40, 20)));
        _bed.Manager.GetLocalized("hello");
        _world.Step();

        _bed.Settings.LanguageOverride = "fr";
        _bed.Manager.SetLanguage("fr");

        // The English picture is taken away rather than left standing in for the missing French
        // one.
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void ALocalizedImageStartedBeforeAnyTextsWaitsForTheFirstOnes()
    {
        var en = Picture("en-flag", 40, 20);
        var (image, _) = AddImage(new LocaImageSetting("en", en));
        // The image starts while no texts are loaded, so there is no language to choose a picture
        // by.
        _world.Step();
        var before = image.Sprite;

        // The lookup loads the texts, and the update that follows sets the picture without another
        // step.
        _bed.Manager.GetLocalized("hello");

        Assert.Null(before);
        Assert.Same(en, image.Sprite);
    }

    private (LocaText Text, Label Label) AddText()
    {
        var node = new Node("text");
        node.SetParent(_world.Root);
        var label = node.AddComponent<Label>();
        var text = node.AddComponent<LocaText>();
        text.UseLocalization(_bed.Manager);
        return (text, label);
    }

    private (Image Image, LocaImage Loca) AddImage(params LocaImageSetting[] settings)
    {
        var node = new Node("image");
        node.SetParent(_world.Root);
        var image = node.AddComponent<Image>();
        var loca = node.AddComponent<LocaImage>();
        loca.UseLocalization(_bed.Manager);
        // The settings go in before the caller steps the world, so they are there when the
        // component starts.
        loca.Images.AddRange(settings);
        return (image, loca);
    }

    private static Sprite Picture(string name, int width, int height) =>
        new(name, new SpriteTexture(name, width, height, new SpriteRecipe()));
}
