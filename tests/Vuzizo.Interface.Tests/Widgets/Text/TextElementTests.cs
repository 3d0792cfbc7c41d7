/*
 * Checks how a TextElement renders a locale key with parameters and how it behaves once plain text
 * replaces the key. TextsBed supplies English and French texts, and French() switches between them
 * in the middle of a test. The element under test is given the same text manager, so a switch
 * reaches it without a new call on the element.
 */
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Widgets.Text;

/// <summary>A text element shows a localized key that follows the language, or a plain text that stays as written.</summary>
public sealed class TextElementTests
{
    private readonly WidgetBed _bed = new();
    private readonly TextsBed _texts = new(en: """{"chips":"{0} chips","play":"Play"}""", fr: """{"chips":"{0} jetons","play":"Jouer"}""");

    [Fact]
    public void AKeyFollowsTheLanguage()
    {
        var text = _bed.AddText("Label", texts: _texts.Manager);
        text.SetLocaleKey("chips", 12);
        _bed.Host.Frame();

        // No frame follows, so the language change itself must re-render the text, with the
        // parameter 12 kept.
        French();

        Assert.Equal("12 jetons", text.Text!.Text);
    }

    [Fact]
    public void APlainTextAfterAKeyStaysAsWrittenWhenTheLanguageChangesAndALaterKeyFollowsItAgain()
    {
        var text = _bed.AddText("Label", texts: _texts.Manager);
        text.SetLocaleKey("play");
        _bed.Host.Frame();

        text.SetText("Anne");
        French();
        // Captured before the key is set again, which would replace it.
        var plain = text.Text!.Text;
        text.SetLocaleKey("play");

        Assert.Equal("Anne", plain);
        Assert.Equal("Jouer", text.Text.Text);
    }

    [Fact]
    public void NewParametersRenderWithTheKeyInUse()
    {
        var text = _bed.AddText("Label", texts: _texts.Manager);
        text.SetLocaleKey("chips", 1);

        text.SetLocaleParameters(250);

        Assert.Equal("250 chips", text.Text!.Text);
    }

    [Fact]
    public void WithoutItsPartsAnElementDoesNothing()
    {
        // Added without the label that the other tests get from AddText, so each call has to cope
        // with a null Text.
        var text = _bed.Add<Vuzizo.Interface.Widgets.TextElement>("Bare");

        text.SetLocaleKey("play");
        text.SetLocaleParameters(1);
        text.SetText("x");

        Assert.Null(text.Text);
    }

    /// <summary>
    /// Sets the override in the settings as well as the manager's language, so the two agree.
    /// </summary>
    private void French()
    {
        _texts.Settings.LanguageOverride = "fr";
        _texts.Manager.SetLanguage("fr");
    }
}
