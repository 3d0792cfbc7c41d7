using Engine.Injection;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Manager;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// The leagues lists' players as the social screens show them: their pictures loaded the same way (avatar atlases,
/// then only the media host), and a chosen player's profile opened with buddy actions.
/// </summary>
public sealed class LeaguesPlayerLinks : ILeaguesPictures, ILeaguesProfiles
{
    private PlayerPictures? _pictures;

    [Inject]
    public SpriteAtlasManager Atlases { get; set; } = null!;

    [Inject(Optional = true)]
    public IAssetManager? Assets { get; set; }

    [Inject(Optional = true)]
    public IAppManager? AppManager { get; set; }

    [Inject]
    public IProfileScreen ProfileScreen { get; set; } = null!;

    [Inject]
    public ILocalizationManager Texts { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    public Sprite? DefaultAvatar => AvatarCells.DefaultAvatar(Atlases);

    private PlayerPictures Pictures => _pictures ??= new PlayerPictures(Atlases, Assets, AppManager?.GetMediaUrl());

    public void LoadAvatar(PLUser? user, Action<Sprite> onLoaded) => PlayerRowPictures.LoadAvatar(Pictures, user, null, onLoaded);

    public void LoadAvatarFrame(PLUser? user, bool useHighRes, Action<Sprite> onLoaded) => PlayerRowPictures.LoadAvatarFrame(Pictures, user, useHighRes, onLoaded);

    public void Open(PLUser user, Sprite? avatar, PlayerProfileLeaguesDTO leagues)
    {
        ProfileScreen.Open(PlayerProfiles.For(user, avatar, Texts, Assets, Container) with { Leagues = leagues });
    }
}
