/*
 * Builds a LocalizationManager whose surroundings a test controls: built-in texts and system
 * language through the constructor, the language override through Settings, and downloads through
 * Requests. Routines advance only when the test runs a frame on Host, and Signals keeps what the
 * manager announced.
 */
using Engine.Hosting;
using Engine.Resources;
using Fixtures.GameClient;
using Fixtures.Http;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>
/// A localization manager on a headless host, with built-in text files registered by the test, a settable language
/// override and system language, scripted downloads and a recording signal bus.
/// </summary>
internal sealed class TextsBed
{
    public TextsBed(string systemLanguage = "English", BuildFlags? flags = null, string? en = null, string? fr = null)
    {
        // The system language and the text files are set before the manager is constructed, so it
        // can rely on them from the start.
        Device.SystemLanguage = systemLanguage;
        // With no root folders, the texts registered below are the built-in files; a language left
        // null has none.
        Resources = new ResourceLoader([], Host.Dispatcher);
        if (en is not null)
        {
            Resources.Register(LocalizationManager.ResourceFolder + "en", new TextAsset("en", en));
        }

        if (fr is not null)
        {
            Resources.Register(LocalizationManager.ResourceFolder + "fr", new TextAsset("fr", fr));
        }

        // Only these two signal types are declared and recorded.
        Signals = new SignalLog(() => Host.Clock.FrameCount, typeof(LocalizationLanguageChangedSignal), typeof(LocalizationManagerRemoteLocaleUpdatedSignal));
        Manager = new LocalizationManager(Signals.Bus, Host.Routines, Requests, Settings, Device, Resources, Host.Clock, flags ?? BuildFlags.Release);
        LocalizationManager.Use(Manager);
    }

    public HeadlessHost Host { get; } = new();

    public LoopbackDevice Device { get; } = new();

    public ResourceLoader Resources { get; }

    public Override Settings { get; } = new();

    public ScriptedWebRequests Requests { get; } = new();

    public SignalLog Signals { get; }

    public LocalizationManager Manager { get; }

    internal sealed class Override : ILanguageOverride
    {
        public string? LanguageOverride { get; set; }
    }
}
