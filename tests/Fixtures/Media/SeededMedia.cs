using System.Reflection;

namespace Fixtures.Media;

/// <summary>
/// What the seeded player's user data names on the media server, below "live/" (the seed's media address is
/// "{origin}/media/live"): the online asset configuration "assets/config_v12.xml" with its repository and one small
/// preloaded bundle, and the remote texts "locales/fr/texts.json" and "locales/en/texts.json", which are the
/// program's own built-in texts.
/// </summary>
public static class SeededMedia
{
    /// <summary>The media folder the seed's media address points at.</summary>
    public const string Root = "live";

    public const string AssetConfigPath = "assets/config_v12.xml";

    /// <summary>The repository folder, below <see cref="Root"/>, that the configuration's repository names.</summary>
    public const string BundleFolder = "bundles";

    public const string LocalePathFormat = "locales/{0}/texts.json";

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
