namespace Vuzizo.Accounts;

/// <summary>Whether customer service counts the player as paying.</summary>
public enum UserPayTypeId
{
    NonPayingUser = 0,
    PayingUser = 1,
}
