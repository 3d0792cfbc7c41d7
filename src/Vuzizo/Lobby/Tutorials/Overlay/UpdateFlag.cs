namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// Pending re-placements of a tutorial's cut-outs: <see cref="A"/> re-places them on the next frame, <see cref="B"/>
/// marks the follow-up re-placement that comes half a second to a second later; <see cref="C"/> is unused.
/// </summary>
[Flags]
public enum UpdateFlag
{
    None = 0,
    A = 1,
    B = 2,
    C = 4,
}
