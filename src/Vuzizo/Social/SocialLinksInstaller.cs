using Engine.Injection;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Profile;

namespace Vuzizo.Social;

/// <summary>
/// What the social screens serve the rest of the app: the profile screen as other screens open it, and the pictures
/// and profiles of the players that the leagues lists show; with them the profile's manager, which the profile
/// screen and the profile editor (the start-up's too) ask of the backend.
/// </summary>
public sealed class SocialLinksInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ProfileScreen>().AsSingle();
        Container.BindInterfacesTo<LeaguesPlayerLinks>().AsSingle();
        Container.Bind<ProfileManager>().AsSingle();
    }
}
