using Engine.Injection;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Composition.Root;

/// <summary>
/// What each game server class the two server factories can create would need of the interface scene: the factories
/// create their servers only when a game starts, so the container's own check never meets these classes.
/// </summary>
public static class ServerClassChecks
{
    /// <summary>One line per server class that could not be created in <paramref name="scene"/>, naming its variant and what it lacks.</summary>
    public static IReadOnlyList<string> Failures(DiContainer scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var failures = new List<string>();
        foreach (var (variant, server) in CustomLocalServerFactory.ServerClasses)
        {
            Check(scene, variant, server, onDevice: true, failures);
        }

        foreach (var (variant, server) in CustomSocketServerFactory.ServerClasses)
        {
            Check(scene, variant, server, onDevice: false, failures);
        }

        return failures;
    }

    private static void Check(DiContainer scene, GameVariantId variant, Type server, bool onDevice, List<string> failures)
    {
        using var probe = scene.CreateSubContainer();

        // The on-device servers take the local player from the factory's caller.
        if (onDevice)
        {
            probe.Bind<Player>().FromInstance(new Player(0, isRobot: false));
        }

        probe.Bind(server).AsTransient();
        try
        {
            probe.Validate();
        }
        catch (InjectionException error)
        {
            failures.Add($"{server.Name} ({variant}): {error.Message}");
        }
    }
}
