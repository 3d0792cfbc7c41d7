namespace Framework.Communication.V1;

/// <summary>The user's account on the server.</summary>
public interface IAccount
{
    string? UserId { get; }
}
