namespace Vuzizo.Integrations.Facebook;

/// <summary>The Facebook login as the screens see it.</summary>
public interface IFacebookManager
{
    /// <summary>The player is logged in with Facebook.</summary>
    bool IsLoggedIn { get; }
}
