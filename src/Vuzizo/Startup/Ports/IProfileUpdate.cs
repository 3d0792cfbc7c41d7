namespace Vuzizo.Startup.Ports;

/// <summary>Sends a change of the player's profile; the server's answer comes back later as a signal.</summary>
public interface IProfileUpdate
{
    void Execute(string avatarUrl, string avatarUrlBackup, string name, string trigger);
}
