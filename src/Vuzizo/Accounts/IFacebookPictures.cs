namespace Vuzizo.Accounts;

/// <summary>What a profile needs of the Facebook login: the address of a player's Facebook picture.</summary>
public interface IFacebookPictures
{
    /// <summary>The address of the Facebook picture of <paramref name="userId"/> at a size such as "small".</summary>
    string GetPictureUrl(string userId, string type);
}
