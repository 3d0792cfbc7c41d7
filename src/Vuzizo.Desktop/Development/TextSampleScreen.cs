/*
 * Shows a fixed page of sample texts in two languages, laid out by hand in a 1280 by 720 space.
 * Start creates a separate localization manager per language, places the labels at once and adds
 * the cards only when their atlas has loaded, which is also when the start time is logged. The
 * world's drawing, the atlas ticking and the window-size check live on the engine's loop until
 * Dispose releases them. Texts and PublishedTexts also serve other scenes that need localized
 * texts without this page.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Frames;
using Engine.Geometry;
using Engine.Hosting;
using Engine.Signals;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Text;
using Engine.UI.Widgets;
using Framework.Assets.Addressables;
using Framework.Communication.V1.Impl;
using Engine.Net.Http;
using Engine.Logging;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// French and English side by side, each from the program's own text files: a formatted text with a grouped number,
/// the announcements, large numbers in the "K" format, ordinals and a text with quotes; under them four cards of the
/// table's atlas, and a glyph check at fixed places for the window test: « » beside "??", and "11" beside the same
/// digits parted by a narrow no-break space and by a no-break space. It logs how long the texts and the table's atlas
/// took from the start of the process.
/// </summary>
internal sealed class TextSampleScreen : IDisposable
{
    /// <summary>
    /// All positions and sizes on this page are in this space, and the root node is given exactly
    /// this size.
    /// </summary>
    public static readonly Vector2 ReferenceResolution = new(1280, 720);

    /// <summary>The glyph check's samples by their text, each centred in its box (reference pixels from the top-left).</summary>
    public static readonly IReadOnlyList<(string Text, Rect Box)> GlyphSamples =
    [
        ("«»", new Rect(600, 600, 110, 90)),
        ("??", new Rect(720, 600, 110, 90)),
        ("11", new Rect(840, 600, 120, 90)),
        ("1\u202f1", new Rect(970, 600, 130, 90)),
        ("1\u00a01", new Rect(1110, 600, 140, 90)),
    ];

    private static readonly Color Felt = Color.FromBytes(21, 101, 52);
    private static readonly Color Ink = Color.FromBytes(250, 248, 240);
    private static readonly Color Muted = Color.FromBytes(200, 225, 205);

    /// <summary>
    /// What Start has hooked into the engine's loop; Dispose releases it in the order it was added.
    /// </summary>
    private readonly List<IDisposable> _registrations = [];

    private TextSampleScreen()
    {
    }

    public static TextSampleScreen Start(EngineHost engine, RaylibWindow window, RaylibRenderer renderer, IConsoleLog console, EngineServices services)
    {
        var screen = new TextSampleScreen();
        var world = new UiWorld(new Vector2(window.Width, window.Height), ReferenceResolution) { FontMetrics = renderer.FontMetrics };
        var webRequests = WebRequests(engine);
        // Both managers share one request factory but are not published through
        // LocalizationManager.Use, so the two languages can be on the screen together.
        var french = Texts(engine, services, webRequests, LocalizationConstant.LanguageCodeFR);
        var english = Texts(engine, services, webRequests, LocalizationConstant.LanguageCodeEN);

        var sprites = BuiltInSprites.Create();
        // Asks the renderer for each built-in texture page before the first label or card is
        // placed.
        foreach (var page in sprites.Textures)
        {
            renderer.Pages.Get(page);
        }

        var content = new BuiltInContent();
        // The atlases are registered in the content before the addressable system is built over
        // it, so the card atlas can be found when LoadAsync asks for it.
        BuiltInAtlases.Register(content, sprites);
        var atlases = new SpriteAtlasManager(new Pelorin.AssetManager.AssetManager(), new AddressableSystem(content, engine.Dispatcher, webRequests, engine.Context.Routines));
        atlases.Initialize();
        screen._registrations.Add(engine.Loop.AddTickable(atlases));

        var root = Place(world.Root, "Texts", 0, 0, ReferenceResolution.X, ReferenceResolution.Y);
        Text(root, 0, 18, 1280, 50, "Textes · Texts", 38, bold: true, TextAnchor.MiddleCenter);
        Column(root, 60, french, "Français");
        Column(root, 680, english, "English");
        GlyphCheck(root);
        // The cards need sprites from the atlas, so they are placed in the callback; the time
        // logged therefore covers the atlas load as well as the texts.
        atlases.LoadAsync(SpriteAtlasId.Card, 0, () =>
        {
            Cards(root, atlases);
            var since = (engine.Clock.UtcNow - ProcessStart()).TotalSeconds;
            console.Log(StartTimeLine.Of("Vuzizo", $"texts ({french.Count} fr, {english.Count} en) and the table's atlas ready", since));
        });

        screen._registrations.Add(world.Attach(engine, list => renderer.Render(list, Felt)));
        // Checks the window's size in the input phase of each frame and passes it on only when it
        // has changed. A width or height of zero is skipped, so the world keeps its last usable
        // size.
        screen._registrations.Add(engine.Loop.Register(FramePhase.Input, () =>
        {
            var size = new Vector2(window.Width, window.Height);
            if (size.X > 0 && size.Y > 0 && size != world.ScreenSize)
            {
                world.SetScreenSize(size);
            }
        }));
        return screen;
    }

    public void Dispose() => _registrations.ForEach(r => r.Dispose());

    /// <summary>The program's own texts of <paramref name="lang"/>, published as the app's localization manager.</summary>
    internal static LocalizationManager PublishedTexts(EngineHost engine, EngineServices services, string lang)
    {
        // Builds its own request factory, then makes the manager the shared one through Use, for
        // code that reaches the texts that way instead of being handed them.
        var texts = Texts(engine, services, WebRequests(engine), lang);
        LocalizationManager.Use(texts);
        return texts;
    }

    private static WebRequestFactory WebRequests(EngineHost engine) => new(
        new WebRequestImpl.Config(),
        new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
        engine.Clock,
        HostAddressCache.ForSystemResolver(engine.Clock));

    /// <summary>The program's own texts of one language, ready to be read.</summary>
    internal static LocalizationManager Texts(EngineHost engine, EngineServices services, Pelorin.Common.Network.V1.WebRequest.Factory.IRoutineBased webRequests, string lang)
    {
        // Each manager gets its own bus, with both signals declared before the manager receives
        // it, so a language change signalled for one does not reach the other.
        var bus = new SignalBus();
        bus.DeclareSignal<LocalizationLanguageChangedSignal>();
        bus.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>();
        var manager = new LocalizationManager(bus, engine.Context.Routines, webRequests, new FixedLanguage(lang), services.Device, services.Resources, engine.Clock, BuildFlags.Release);
        // The returned text is dropped: the lookup is made so that the texts are ready before the
        // manager is handed out.
        manager.GetLocalized(MBNumberFormatter.MillionKey);
        return manager;
    }

    /// <summary>
    /// Fills one language's column, 540 wide, from x; each row has a fixed y, so a new row must fit
    /// between its neighbours.
    /// </summary>
    private static void Column(Node root, float x, LocalizationManager texts, string heading)
    {
        var culture = CultureInfo.GetCultureInfo(texts.Language);
        Text(root, x, 90, 540, 40, heading, 30, bold: true);
        // The number is grouped by the column's own culture: 12500 becomes "12,500" in English,
        // while French parts the thousands with a no-break space, a character the glyph check also
        // covers.
        Localized(root, x, 140, texts, "popup_waitingForPlayer.headline", "Coinche", 12_500.ToString("N0", culture));
        var announcements = Localized(root, x, 190, texts, "player.announce.rebelote");
        // The first announcement is put before the second as PreText, so one label shows two
        // localized texts parted by a space.
        announcements.PreText = texts.GetLocalized("player.announce.vuzizo") + " ";
        // The formatter is passed as the format provider because a plain int does not know the "K"
        // format. The samples take in a value under a million, a negative one, and 999,950,000,
        // which is 999.95 million and so sits right at the step to 1,000 million when rounded to
        // one decimal.
        Text(root, x, 240, 540, 40, string.Format(new MBNumberFormatter(texts), "{0:K} · {1:K} · {2:K}", 987_654, -1_500_000, 999_950_000), 26);
        // 11 and 111 end in 1 but take "th" in English, unlike 1 and 21, so the row exercises the
        // exceptions too.
        Text(root, x, 290, 540, 40, string.Join(" · ", new[] { 1, 2, 3, 11, 21, 111 }.Select(texts.FormatOrdinal)), 26);
        var quoted = Localized(root, x, 340, texts, "popup.gameModeTutorial.message.default");
        // This text is longer, so its box grows from 40 to 110 high and its font shrinks from 26
        // to 22 before the text is set again.
        quoted.Node.Transform.SizeDelta = new Vector2(540, 110);
        quoted.Node.GetComponent<Label>()!.FontSize = 22;
        quoted.SetText();
    }

    private static LocaText Localized(Node root, float x, float y, ILocalizationManager texts, string key, params object[] parameters)
    {
        var label = Text(root, x, y, 540, 40, string.Empty, 26);
        label.Wrapping = TextWrapping.Wrap;
        var text = label.Node.AddComponent<LocaText>();
        text.UseLocalization(texts);
        // The key goes in without an update because its parameters are only given on the next
        // line.
        text.SetLocalizationKey(key, update: false);
        text.SetParameters(parameters);
        return text;
    }

    /// <summary>
    /// Must run after the card atlas has loaded, since GetSprite reads from it. The cards are 98
    /// wide at steps of 110, so they start at 60, 170, 280 and 390 and end at 488, clear of the
    /// glyph check that begins at 600.
    /// </summary>
    private static void Cards(Node root, SpriteAtlasManager atlases)
    {
        string[] names = ["CardHeartsAce", "CardSpadesKing", "CardDiamondsQueen", "CardBack"];
        for (var i = 0; i < names.Length; i++)
        {
            var image = Place(root, names[i], 60 + i * 110, 500, 98, 140).AddComponent<Image>();
            image.Sprite = atlases.GetSprite(names[i], SpriteAtlasId.Card);
            image.RaycastTarget = false;
        }
    }

    private static void GlyphCheck(Node root)
    {
        Text(root, 600, 560, 650, 30, "Contrôle des caractères · Glyph check", 20, bold: false, TextAnchor.MiddleLeft, Muted);
        // Draws straight from GlyphSamples, so the boxes published there are the places where the
        // samples appear.
        foreach (var (text, box) in GlyphSamples)
        {
            Text(root, box.X, box.Y, box.Width, box.Height, text, 54, bold: true, TextAnchor.MiddleCenter);
        }
    }

    private static Label Text(Node root, float x, float y, float w, float h, string text, float size, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null)
    {
        var label = Place(root, "Label", x, y, w, h).AddComponent<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Alignment = alignment;
        // A colour cannot be a constant default value, so null stands for Ink.
        label.Color = color ?? Ink;
        // Markup is turned off before the text is set, so the characters of a sample are shown as
        // they are.
        label.RichText = false;
        label.Text = text;
        return label;
    }

    // A node at (x, y) from the parent's top-left corner, of the given size.
    private static Node Place(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        // Anchor and pivot both sit at the top-left corner, where the layout's y axis points up; y
        // is therefore negated, and a node placed at y 500 gets an anchored position of -500.
        node.Transform.AnchorMin = node.Transform.AnchorMax = new Vector2(0, 1);
        node.Transform.Pivot = new Vector2(0, 1);
        node.Transform.SizeDelta = new Vector2(w, h);
        node.Transform.AnchoredPosition = new Vector2(x, -y);
        return node;
    }

    private static DateTime ProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        // StartTime is local time and is subtracted from the clock's UtcNow, so without the
        // conversion the logged seconds would be off by the time zone's offset.
        return process.StartTime.ToUniversalTime();
    }

    /// <summary>
    /// Pins a manager to the language it was created for, which is how one process can hold French
    /// and English texts at once.
    /// </summary>
    private sealed class FixedLanguage(string lang) : ILanguageOverride
    {
        public string? LanguageOverride => lang;
    }
}
