using Engine.Injection;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Composition.Setup;

/// <summary>
/// What the program tells the composition: the kind of build, the connectivity probe's address (a setting: any
/// address that answers 204 to a plain GET serves), whether the container checks itself at start, and, for tests and
/// measurements, an installer that runs last in the project container to put the host's own services in.
/// </summary>
public sealed record CompositionOptions
{
    /// <summary>The public connectivity check the network status asks, over plain http, when the resources name none.</summary>
    public const string DefaultProbeUrl = "http://www.google.com/gen_204";

    /// <summary>The resource that names the connectivity check (<see cref="NetworkProbeSettings"/>); an overlay may aim it at a local backend.</summary>
    public const string ProbeResource = "Configurations/Network/NetworkProbe";

    public BuildFlags Build { get; init; } = BuildFlags.Release;

    /// <summary>The connectivity check's address; none takes the one of <see cref="ProbeResource"/>.</summary>
    public string? ProbeUrl { get; init; }

    /// <summary>The probe's address: the one given, else the one the resources name, else <see cref="DefaultProbeUrl"/>.</summary>
    public string ProbeUrlFrom(Engine.Resources.IResources resources) =>
        ProbeUrl ?? resources.Load<NetworkProbeSettings>(ProbeResource)?.url ?? DefaultProbeUrl;

    /// <summary>Check every binding and route of each container as it comes up; development builds do.</summary>
    public bool ValidateContainers { get; init; }

    /// <summary>The seed of the app's random source; none takes one from the machine.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>
    /// Name the device's identifier as the backend's log id ("guest_id", the device id of requests and of the
    /// notification socket). The setting is process-wide: tests that share one id across their backends leave it.
    /// </summary>
    public bool SetsBackendLogId { get; init; } = true;

    /// <summary>Make the program's sounds after the start; tests without a sound device leave them out.</summary>
    public bool MakesSounds { get; init; } = true;

    /// <summary>
    /// Write the window tests' lines of the table (its panels, legal cards, results and opened views, with their window
    /// places) and hand each of its screenshot moments to <see cref="ShootMoment"/> (development builds only); players'
    /// runs leave them out.
    /// </summary>
    public bool WritesTableTestLines { get; init; }

    /// <summary>
    /// Let the computer play the local seat (development builds only), for a long unattended run through the menu: each
    /// bid a pass, each card the last legal one, and a memory line after every game.
    /// </summary>
    public bool AutoPlaysLocalSeat { get; init; }

    /// <summary>
    /// With the table's test lines, how much faster again the clock runs while a game on the device waits on the computer
    /// players (1: one pace throughout). Only the tests of training games ask for it: a game against the server keeps
    /// one pace, since its time-outs run on the same clock.
    /// </summary>
    public float WaitingTimeScale { get; init; } = 1f;

    /// <summary>The host's native figures (its textures made and freed, say), added to each memory line of the local seat's computer.</summary>
    public Func<string>? HostMemoryFigures { get; init; }

    /// <summary>Takes the screenshot of a moment the table's test lines name ("deal", "end"), if the host saves them.</summary>
    public Action<string>? ShootMoment { get; init; }

    /// <summary>Bindings of the host that run after the project container's own, such as a recording request engine.</summary>
    public Installer? HostInstaller { get; init; }
}
