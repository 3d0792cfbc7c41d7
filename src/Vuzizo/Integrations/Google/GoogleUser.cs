using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Google;

/// <summary>A Play Games user, with the address of the avatar.</summary>
public sealed class GoogleUser : User
{
    public string AvatarUrl = string.Empty;
}
