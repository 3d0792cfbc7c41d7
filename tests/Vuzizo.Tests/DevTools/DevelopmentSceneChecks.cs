using Engine.Audio;
using Engine.Hosting;
using Engine.Injection;
using Engine.Randomness;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Tests.DevTools;

/// <summary>What the tests of the development scenes share: the program's sounds over a silent output, and the check that a scene's container has what its screens need.</summary>
internal static class DevelopmentSceneChecks
{
    /// <summary>An audio manager with a clip per group, playing into the host's silent output.</summary>
    public static AudioManager SilentSounds(HeadlessHost host) => new(
        Enum.GetValues<AudioGroup>().Select(g => new AudioModel(g, [new AudioClip(g.ToString(), 0.5f)])),
        new AudioSourceTemplate(), host.Audio, host.Clock, new SeededRandom(1), host.Input, BuildFlags.Release);

    /// <summary>Each screen of <paramref name="screens"/> whose view, controller or widgets need what <paramref name="container"/> lacks, with what it lacks; empty when all is there.</summary>
    public static string Unmet(DiContainer container, IEnumerable<ScreenDeclaration> screens)
    {
        var unmet = new List<string>();
        foreach (var screen in screens)
        {
            try
            {
                container.ValidateTemplate(screen.Template);
            }
            catch (InjectionException e)
            {
                unmet.Add(screen.View.Name + ": " + e.Message);
            }
        }

        return string.Join("\n", unmet);
    }
}
