using Engine.Logging;
using Engine.UI.Sprites;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// The pictures one social screen shows of other players and of messages: a name is looked up in the built-in
/// atlases, an address is downloaded only over https from the media host the backend names, and anything else (a
/// "file:" address, a local path, another host) is refused. Each picture is asked for once in the screen's life:
/// later requests wait for, or get at once, the first answer, and a picture that could not be had is not asked again.
/// </summary>
public sealed class PlayerPictures
{
    private static readonly SpriteAtlasId[] AvatarAtlases = [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote];

    private readonly SpriteAtlasManager _atlases;
    private readonly IAssetManager? _assets;
    private readonly Uri? _mediaHost;
    private readonly Dictionary<string, Sprite?> _answers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action<Sprite?>>> _waiting = new(StringComparer.Ordinal);
    private readonly HashSet<string> _notices = new(StringComparer.Ordinal);

    /// <param name="mediaUrl">The backend's media address; without one no picture is downloaded.</param>
    public PlayerPictures(SpriteAtlasManager atlases, IAssetManager? assets, string? mediaUrl)
    {
        _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
        _assets = assets;
        _mediaHost = Uri.TryCreate(mediaUrl, UriKind.Absolute, out var media) ? media : null;
    }

    /// <summary>
    /// True the first time <paramref name="note"/> is given in the screen's life, false afterwards: a list that loads
    /// its rows' pictures again and again tells each thing it notices once.
    /// </summary>
    public bool IsFirstNotice(string note) => _notices.Add(note ?? string.Empty);

    /// <summary>How many pictures were asked of the atlases or the network so far.</summary>
    public int Requests { get; private set; }

    /// <summary>Whether <paramref name="address"/> is an https address on the media host.</summary>
    public bool IsMediaAddress(string? address) =>
        _mediaHost is { } media && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
        && string.Equals(uri.Host, media.Host, StringComparison.OrdinalIgnoreCase) && uri.Port == media.Port;

    /// <summary>A plain picture name, neither an address nor a path.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.IndexOfAny(['/', '\\', ':']) < 0 && !name.StartsWith('.') && !name.StartsWith('~');

    /// <summary>
    /// An avatar by name or address, then, when that fails, the picture at <paramref name="fallbackAddress"/> (a
    /// Facebook picture) under the same rules; <paramref name="onLoaded"/> gets only a picture, never a failure.
    /// </summary>
    public void LoadAvatar(string? address, string? fallbackAddress, string owner, Action<Sprite> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        if (string.IsNullOrEmpty(address))
        {
            return;
        }

        Get(address, AvatarAtlases, sprite =>
        {
            if (sprite is not null)
            {
                onLoaded(sprite);
            }
            else if (!string.IsNullOrEmpty(fallbackAddress))
            {
                Get(fallbackAddress, AvatarAtlases, second =>
                {
                    if (second is not null)
                    {
                        onLoaded(second);
                    }
                    else
                    {
                        EngineConsole.LogWarning($"{owner} ## LoadAvatar ## 2nd try also failed with exception: no picture at {fallbackAddress}");
                    }
                });
            }
            else
            {
                EngineConsole.LogWarning($"{owner} ## LoadAvatar ## exception: no picture at {address}");
            }
        });
    }

    /// <summary>A picture by name from the item atlas (avatar frames, message icons of the game), else by address.</summary>
    public void LoadItem(string? address, Action<Sprite?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        if (string.IsNullOrEmpty(address))
        {
            onDone(null);
            return;
        }

        Get(address, [SpriteAtlasId.Item], onDone);
    }

    private void Get(string address, SpriteAtlasId[] atlases, Action<Sprite?> onDone)
    {
        if (_answers.TryGetValue(address, out var known))
        {
            onDone(known);
            return;
        }

        if (_waiting.TryGetValue(address, out var waiting))
        {
            waiting.Add(onDone);
            return;
        }

        _waiting[address] = [onDone];
        Requests++;
        if (IsPlainName(address))
        {
            _atlases.GetSprite(address, atlases, sprite =>
            {
                if (sprite is not null || _assets is null)
                {
                    Answer(address, sprite);
                }
                else
                {
                    Download(address);
                }
            });
        }
        else if (IsMediaAddress(address) && _assets is not null)
        {
            Download(address);
        }
        else
        {
            EngineConsole.LogWarning("PlayerPictures ## refused picture address (only https on the media host): " + address);
            Answer(address, null);
        }
    }

    private void Download(string address)
    {
        try
        {
            _assets!.GetFromServerData<Sprite>(address).Then(sprite => Answer(address, sprite), _ => Answer(address, null));
        }
        catch (Exception error)
        {
            EngineConsole.LogWarning($"PlayerPictures ## {error.Message} Url: {address}");
            Answer(address, null);
        }
    }

    private void Answer(string address, Sprite? sprite)
    {
        _answers[address] = sprite;
        if (_waiting.Remove(address, out var callbacks))
        {
            foreach (var callback in callbacks)
            {
                callback(sprite);
            }
        }
    }
}
