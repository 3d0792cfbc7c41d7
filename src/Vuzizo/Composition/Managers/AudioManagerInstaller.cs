using Engine.Injection;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The audio manager, ticked with the frames, with the program's own sounds, which are made off the main thread
/// after the start (so the first frames do not wait for them) and added once they exist.
/// </summary>
public sealed class AudioManagerInstaller(bool makesSounds) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<AudioSourceTemplate>().FromInstance(new AudioSourceTemplate());
        Container.Bind<IEnumerable<AudioModel>>().FromInstance(Array.Empty<AudioModel>()).WhenInjectedInto<AudioManager>();
        Container.BindInterfacesAndSelfTo<AudioManager>().AsSingle();
        if (makesSounds)
        {
            Container.BindInterfacesAndSelfTo<GeneratedSoundsLoader>().AsSingle().NonLazy();
        }
    }
}
