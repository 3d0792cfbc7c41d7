using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Fixtures.Media;

/// <summary>
/// The media server under "/media/": asset configurations, bundles (their "config.xml" listings with MD5 sums and
/// their files), addressable catalogues and any other file, by path. Unknown paths answer 404. A path can be held
/// (its answers wait for a release) to play a slow server; scripted answers of the fixture (404, 500, delays) win as
/// everywhere, and the fixture's request log counts the requests per path.
/// </summary>
public sealed class MediaModule : IFixtureModule
{
    public const string Prefix = "/media";

    private readonly ConcurrentDictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, MediaHold> _holds = new(StringComparer.Ordinal);
    private BackendFixture? _fixture;

    /// <summary>A media server serving what the seeded player's user data names (<see cref="SeededMedia"/>).</summary>
    public MediaModule()
    {
        SeededMedia.AddTo(this);
    }

    /// <summary>The fixture path of a media path ("bundles/core/1/a.png" is "/media/bundles/core/1/a.png").</summary>
    public static string PathOf(string mediaPath) => Prefix + "/" + mediaPath.TrimStart('/');

    /// <summary>The http URL of the media root, or of <paramref name="mediaPath"/> below it.</summary>
    public string Url(string mediaPath = "") => Fixture.Url(PathOf(mediaPath)).TrimEnd('/');

    /// <summary>The https URL of the media root, or of <paramref name="mediaPath"/> below it.</summary>
    public string SecureUrl(string mediaPath = "") => Fixture.SecureUrl(PathOf(mediaPath)).TrimEnd('/');

    /// <summary>How many requests reached <paramref name="mediaPath"/>.</summary>
    public int RequestCount(string mediaPath) => Fixture.Requests.To(PathOf(mediaPath)).Count;

    /// <summary>Every request to a path below <paramref name="mediaFolder"/>.</summary>
    public int RequestCountBelow(string mediaFolder)
    {
        var prefix = PathOf(mediaFolder).TrimEnd('/') + "/";
        return Fixture.Requests.All.Count(r => r.Path.StartsWith(prefix, StringComparison.Ordinal));
    }

    public MediaModule Serve(string mediaPath, byte[] body)
    {
        _files[PathOf(mediaPath)] = body;
        return this;
    }

    public MediaModule Serve(string mediaPath, string text) => Serve(mediaPath, Encoding.UTF8.GetBytes(text));

    /// <summary>Serves the bundle's listing and files below the repository folder <paramref name="repository"/>.</summary>
    public MediaModule AddBundle(string repository, MediaBundle bundle)
    {
        var folder = repository.Trim('/') + "/" + bundle.Id + "/" + bundle.Version;
        Serve(folder + "/config.xml", bundle.Listing());
        foreach (var (path, data) in bundle.Files)
        {
            Serve(folder + "/" + path, data);
        }

        return this;
    }

    /// <summary>Serves an addressable catalogue (a JSON array of keys) where the asset manager looks for it.</summary>
    public MediaModule AddCatalog(string repository, string bundleId, string version, IEnumerable<string> keys)
    {
        var json = Newtonsoft.Json.JsonConvert.SerializeObject(keys.ToArray());
        return Serve($"{repository.Trim('/')}/Android/{bundleId}/{version}/catalog_{bundleId}_{version}.json", json);
    }

    /// <summary>Holds every answer to <paramref name="mediaPath"/> until the returned hold is released.</summary>
    public MediaHold Hold(string mediaPath) => _holds.GetOrAdd(PathOf(mediaPath), _ => new MediaHold());

    /// <summary>Serves the seeded media again and nothing else; held answers are released.</summary>
    public void Reset()
    {
        foreach (var hold in _holds.Values)
        {
            hold.Release();
        }

        _holds.Clear();
        _files.Clear();
        SeededMedia.AddTo(this);
    }

    public void Map(WebApplication app, BackendFixture fixture)
    {
        _fixture = fixture;
        app.MapGet(Prefix + "/{**path}", AnswerAsync);
    }

    private BackendFixture Fixture => _fixture ?? throw new InvalidOperationException("The media module is not started.");

    private async Task AnswerAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "/";
        if (_holds.TryGetValue(path, out var hold))
        {
            try
            {
                await hold.Released.WaitAsync(context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        if (!_files.TryGetValue(path, out var body))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }
}
