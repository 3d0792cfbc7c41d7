namespace Vuzizo.App.Ports;

/// <summary>What the screens that show another player ask of the profile screen: to open on him.</summary>
public interface IProfileScreen
{
    void Open(ProfileOpening opening);
}
