using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.UI.Sprites;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.Accounts;

/// <summary>
/// The public profile of any player: the local player, opponents, buddies, ranking entries. It loads its large avatar
/// on demand from the avatar atlases, then the asset manager, then the web, and keeps the picture found; the last two
/// take only web addresses (https, plain http to loopback in development), since the address is server data. A profile
/// built by hand gets its services by injection before its avatar is asked for; a missing service skips its source.
/// </summary>
public class Profile : IPlayerProfile
{
    /// <summary>The Facebook picture size every caller asks for.</summary>
    public const string SmallPicture = "small";

    // Optional, as the asset manager below: a profile built by hand (a result's players, the development table's) is
    // never injected, and then skips the sources it lacks.
    [Inject(Optional = true)]
    private IFacebookPictures? _facebookManager = null;

    [Inject(Optional = true)]
    private IAvatarAtlases? _spriteAtlasManager = null;

    [Inject(Optional = true)]
    private WebRequest.Factory.IRoutineBased? _webRequestFactory = null;

    // The host's own routine host that runs the download, by its class (in a flat container the framework's lifecycle
    // host is a routine host by its interfaces too). Optional as the web factory it serves: the account tests and the
    // table's test bed inject profiles with neither, and then nothing is downloaded.
    [Inject(Optional = true)]
    private RoutineHost? _routines = null;

    public virtual string Name { get; set; } = string.Empty;

    /// <summary>The avatar reference: a built-in avatar sprite name or a picture URL; empty when none.</summary>
    public virtual string AvatarUrl { get; set; } = string.Empty;

    /// <summary>The player's Facebook user id; empty when none.</summary>
    public string FacebookId { get; set; } = string.Empty;

    /// <summary>The player's user id on the service.</summary>
    public string PelorinId { get; set; } = string.Empty;

    /// <summary>The avatar frame the player shows; may be null.</summary>
    public ActiveAvatarFrame? ActiveAvatarFrame { get; set; }

    /// <summary>The loaded avatar picture; null until loaded.</summary>
    public virtual Sprite? LargeAvatar { get; set; }

    /// <summary>The asset source of avatars; none on a profile built by hand and never injected.</summary>
    [Inject(Optional = true)]
    public IAssetManager? AssetManager { get; set; }

    /// <summary>Keeps a picture the caller already holds.</summary>
    public void SetAvatar(Sprite? avatar) => LargeAvatar = avatar;

    /// <summary>
    /// Delivers the large avatar to <paramref name="callback"/>: the kept one at once; else the sprite of that name
    /// in the avatar atlases, then the asset at that web address, then the picture downloaded from it. A
    /// profile without avatar but with a Facebook id takes the Facebook picture's address of size <paramref name="type"/>.
    /// When every source fails the callback still gets the kept picture, null unless another request filled it.
    /// </summary>
    public void GetLargeAvatarImage(Action<Sprite?>? callback, string type)
    {
        if (callback is null)
        {
            return;
        }

        if (LargeAvatar is not null)
        {
            callback(LargeAvatar);
            return;
        }

        if (string.IsNullOrEmpty(AvatarUrl))
        {
            if (string.IsNullOrEmpty(FacebookId) || _facebookManager is null)
            {
                callback(null);
                return;
            }

            AvatarUrl = _facebookManager.GetPictureUrl(FacebookId, type);
        }

        var address = AvatarUrl;
        if (_spriteAtlasManager is null)
        {
            FromAssets(address, callback);
            return;
        }

        _spriteAtlasManager.GetAvatarSprite(address, sprite =>
        {
            if (sprite is not null)
            {
                Deliver(sprite, callback);
            }
            else
            {
                FromAssets(address, callback);
            }
        });
    }

    public override string ToString() => $"Profile {Name} ({PelorinId})";

    private void Deliver(Sprite sprite, Action<Sprite?> callback)
    {
        LargeAvatar = sprite;
        callback(sprite);
    }

    private void FromAssets(string address, Action<Sprite?> callback)
    {
        if (AssetManager is null)
        {
            Download(address, callback);
            return;
        }

        // The address comes from server data, another player's profile among them: only a web address is loaded, never
        // a path or a "file:" identifier, which the asset manager would read from the device's files.
        AssetManager.GetFromServerData<Sprite>(address).Done(sprite => Deliver(sprite, callback), _ => Download(address, callback));
    }

    private void Download(string address, Action<Sprite?> callback)
    {
        // A built-in avatar's name that no atlas or asset holds is no address: there is nothing to ask the network for.
        if (_webRequestFactory is null || _routines is null || !RemoteAddress.IsAllowed(address))
        {
            callback(LargeAvatar);
            return;
        }

        _routines.StartRoutine(DownloadRoutine(_webRequestFactory, address, callback));
    }

    // The routine lives on the app-wide host (the container's), so it ends and calls back even when the screen that
    // asked has closed.
    private IEnumerator DownloadRoutine(WebRequest.Factory.IRoutineBased factory, string address, Action<Sprite?> callback)
    {
        using (var request = factory.Create(WebRequest.Specification.Builder.WithUrl(address).WithMethod(WebRequest.Specification.MethodType.Get)))
        {
            yield return request.Send();
            if (request.Response is { Success: true, Data: { } bytes })
            {
                var texture = TryDecode(bytes);
                if (texture is not null)
                {
                    LargeAvatar = new Sprite(address, texture);
                }
            }
        }

        callback(LargeAvatar);
    }

    private static Engine.Drawing.SpriteTexture? TryDecode(byte[] bytes)
    {
        try
        {
            return ImageDecoder.Decode(bytes);
        }
        catch (InvalidDataException)
        {
            // A picture that does not decode is one more failed source: the caller shows its placeholder.
            return null;
        }
    }
}
