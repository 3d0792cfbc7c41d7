namespace Vuzizo.App.DeepLinks;

/// <summary>What a link needs of the start-up: starting a provider login, which returns at once.</summary>
public interface IProviderLogins
{
    void AppleLogin();

    void FacebookLogin();

    void GoogleLogin();
}
