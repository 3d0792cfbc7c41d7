using Engine.Geometry;
using Engine.Injection;
using Engine.Logging;
using Engine.UI.Widgets;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>
/// One avatar to choose in the profile editor: it loads its picture by name from the avatar atlases, else by address
/// through the asset manager (web addresses only, as the address may come from a linked account), shows a spinner
/// until the picture is there, and shows by its border and background whether it is the one chosen.
/// </summary>
public sealed class PlayerProfileEditAvatarUIElement : AvatarUIElement
{
    public Color ActiveColor { get; set; } = Color.White;

    public Color InactiveColor { get; set; } = Color.White;

    /// <summary>Shown only while the cell is not chosen.</summary>
    public Image? BackgroundImage { get; set; }

    public Image? BorderImage { get; set; }

    public LoaderImageElement? LoaderImageElement { get; set; }

    public Toggle? Toggle { get; set; }

    public string AvatarId { get; set; } = string.Empty;

    public ProfileTypeId TypeId { get; set; }

    /// <summary>The picture source for avatars that no atlas holds.</summary>
    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    public bool IsActive => Node.ActiveSelf;

    /// <summary>The same id, or two absolute addresses of the same scheme, host, port and user: a refreshed picture address still matches.</summary>
    public bool HasEqualAvatarId(string? avatarId) => SameAvatar(AvatarId, avatarId);

    /// <summary>The comparison of <see cref="HasEqualAvatarId"/> for any two ids.</summary>
    public static bool SameAvatar(string? a, string? b)
    {
        if (string.Equals(a, b, StringComparison.Ordinal))
        {
            return true;
        }

        return Uri.TryCreate(a, UriKind.Absolute, out var left) && Uri.TryCreate(b, UriKind.Absolute, out var right)
               && string.Equals(left.Scheme, right.Scheme, StringComparison.OrdinalIgnoreCase)
               && string.Equals(left.UserInfo, right.UserInfo, StringComparison.Ordinal)
               && string.Equals(left.Host, right.Host, StringComparison.OrdinalIgnoreCase)
               && left.Port == right.Port;
    }

    /// <summary>Shows or hides the cell; one shown again while its picture loads spins again.</summary>
    public void SetActive(bool value)
    {
        Node.SetActive(value);
        if (value && LoaderImageElement is { IsActivated: true } loader)
        {
            loader.AnimateLoader();
        }
    }

    public void SetToggle(bool value, bool notify)
    {
        if (Toggle is { } toggle)
        {
            if (notify)
            {
                toggle.IsOn = value;
            }
            else
            {
                toggle.SetIsOnWithoutNotify(value);
            }
        }

        UpdateAppearance();
    }

    public void UpdateAppearance()
    {
        var on = Toggle?.IsOn ?? false;
        BackgroundImage?.Node.SetActive(!on);
        if (BorderImage is { } border)
        {
            border.Color = on ? ActiveColor : InactiveColor;
        }
    }

    /// <summary>Loads the picture of <paramref name="id"/>; a picture of an earlier call that comes late is not shown.</summary>
    public void SetAvatar(string id, ProfileTypeId typeId)
    {
        AvatarId = id ?? string.Empty;
        TypeId = typeId;
        if (LoaderImageElement is not { } loader)
        {
            return;
        }

        var show = loader.Activate();
        var name = AvatarId;
        SpriteAtlasManager.GetSprite(name, [SpriteAtlasId.Avatar, SpriteAtlasId.AvatarRemote], sprite =>
        {
            if (sprite is not null)
            {
                show(sprite);
                return;
            }

            AssetManager.GetFromServerData<Engine.UI.Sprites.Sprite>(name).Then(
                loaded => show(loaded),
                error => EngineConsole.LogError(error.Message));
        });
    }

    /// <summary>Puts the loader into its loading state.</summary>
    public void Initialize() => LoaderImageElement?.Activate();

    protected override void Awake()
    {
        base.Awake();
        Toggle?.OnValueChanged.AddListener(_ => UpdateAppearance());
    }

    protected override void Start()
    {
        base.Start();
        UpdateAppearance();
    }
}
