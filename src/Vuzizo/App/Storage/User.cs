namespace Vuzizo.App.Storage;

/// <summary>A user of a login provider: the provider's user id and name.</summary>
public class User
{
    public string UserId = string.Empty;
    public string Name = string.Empty;
}
