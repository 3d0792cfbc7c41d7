using System.Reflection;

namespace Fixtures.Media;

/// <summary>
/// What the seeded player's user data names on the media server, below "live/" (the seed's media address is
/// "{origin}/media/live"): the online asset configuration "assets/config_v12.xml" with its repository and one small
/// preloaded bundle, the remote texts "locales/fr/texts.json" and "locales/en/texts.json", which are the
/// program's own built-in texts, and the seeded special event's configuration and pictures below "events/carnival/"
/// (the seed's event media root is "{origin}/media/live/events"), for phones ("Phone/hd") and other devices ("Tablet/sd").
/// </summary>
public static class SeededMedia
{
    /// <summary>The media folder the seed's media address points at.</summary>
    public const string Root = "live";

    public const string AssetConfigPath = "assets/config_v12.xml";

    /// <summary>The repository folder, below <see cref="Root"/>, that the configuration's repository names.</summary>
    public const string BundleFolder = "bundles";

    public const string LocalePathFormat = "locales/{0}/texts.json";

    /// <summary>The folder, below <see cref="Root"/>, that the seed's special events name as their media root.</summary>
    public const string EventsFolder = "events";

    /// <summary>The seeded special event's folder below <see cref="EventsFolder"/>: its name.</summary>
    public const string EventName = "carnival";

    /// <summary>The seeded event's "config.json": the colours of its table tile.</summary>
    public const string EventConfig =
        """{"style":{"colors":{"title":"#FFD54A","titleBorder":"#4A148C","body":"#FFFFFF","mainBackground":["#5B1A8C","#C2185B"]}}}""";

    /// <summary>The pictures of an event, below its device folder.</summary>
    public static IReadOnlyList<string> EventPictures { get; } =
    [
        "tiles_mainmenu/specialevent_app_img_mainmenu_icon.png",
        "cards/specialevent_card_backside.png",
        "background/ingame/bg_CenterFrame.png",
        "background/ingame/corner_top_left.png",
        "background/ingame/corner_top_right.png",
    ];

    /// <summary>The device folders of an event's pictures.</summary>
    public static IReadOnlyList<string> EventDeviceFolders { get; } = ["Phone/hd", "Tablet/sd"];

    // One pixel: the event's pictures only have to be pictures, but for its menu icon, which the menu's tile shows,
    // and its card back, which the table's cards show.
    private static readonly byte[] EventPicture = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8/5+hHgAHggJ/PchI7wAAAABJRU5ErkJggg==");

    /// <summary>The one bundle the configuration preloads.</summary>
    public static MediaBundle Bundle { get; } = new MediaBundle("fixture-core", "1")
        .WithText("about.txt", "The fixture's media server.");

    /// <summary>The online configuration: the repository under the media address, the bundle preloaded.</summary>
    public static string AssetConfig { get; } =
        "<assets xmlns=\"vuzizo\"><config id=\"fixture-live\" /><maxConnections>2</maxConnections>"
        + "<repository><id>fixture-media</id><url>{media}/" + BundleFolder + "</url></repository>"
        + $"<bundle><id>{Bundle.Id}</id><version>{Bundle.Version}</version><loadStrategy>preload</loadStrategy></bundle>"
        + "</assets>";

    /// <summary>Serves the seed's media on <paramref name="media"/>.</summary>
    public static MediaModule AddTo(MediaModule media)
    {
        ArgumentNullException.ThrowIfNull(media);
        media.Serve(Root + "/" + AssetConfigPath, AssetConfig);
        media.AddBundle(Root + "/" + BundleFolder, Bundle);
        var eventFolder = Root + "/" + EventsFolder + "/" + EventName;
        media.Serve(eventFolder + "/config.json", EventConfig);
        foreach (var device in EventDeviceFolders)
        {
            foreach (var picture in EventPictures)
            {
                media.Serve(eventFolder + "/" + device + "/" + picture, picture switch
                {
                    _ when picture == EventPictures[0] => EventIcon.Bitmap,
                    _ when picture == EventPictures[1] => EventCardBack.Picture,
                    _ => EventPicture,
                });
            }
        }

        foreach (var language in new[] { "fr", "en" })
        {
            media.Serve(Root + "/" + string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalePathFormat, language), BuiltInTexts(language));
        }

        return media;
    }

    private static byte[] BuiltInTexts(string language)
    {
        var name = $"Fixtures.Media.Locales.{language}.json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The fixture assembly lacks its embedded {name}.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
