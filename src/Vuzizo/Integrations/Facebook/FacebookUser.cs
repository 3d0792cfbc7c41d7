using Engine.UI.Sprites;
using Vuzizo.Accounts;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// The Facebook user's profile as the Graph answer gives it (the id, the first name and the picture's address) or as
/// a login's token names it (the id alone). A picture address is kept without any access token in it.
/// </summary>
public class FacebookUser : Profile
{
    /// <summary>A user known by its Facebook id alone.</summary>
    public static FacebookUser FromUserId(string? facebookId) => new() { FacebookId = facebookId ?? string.Empty };

    /// <summary>The picture at its large size, once loaded.</summary>
    public Sprite? LargePicture
    {
        get => LargeAvatar;
        set => LargeAvatar = value;
    }

    /// <summary>
    /// The user of a Graph answer: "id", "first_name" and "picture"."data"."url". A "picture" or "data" that is not a
    /// dictionary is an answer of another shape and fails with an invalid cast naming it.
    /// </summary>
    public static FacebookUser FromGraph(IDictionary<string, object?> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var user = new FacebookUser { FacebookId = Text(result, "id"), Name = Text(result, "first_name") };
        if (result.TryGetValue("picture", out var picture) && picture is not null)
        {
            var data = Dictionary(picture, "picture");
            if (data.TryGetValue("data", out var inner) && inner is not null)
            {
                user.AvatarUrl = FacebookPictureUrls.WithoutToken(Text(Dictionary(inner, "picture.data"), "url"));
            }
        }

        return user;
    }

    private static string Text(IDictionary<string, object?> values, string key) =>
        values.TryGetValue(key, out var value) ? value?.ToString() ?? string.Empty : string.Empty;

    private static IDictionary<string, object?> Dictionary(object value, string name) => value as IDictionary<string, object?>
        ?? throw new InvalidCastException($"The Graph answer's \"{name}\" is a {value.GetType().Name}, not a dictionary.");
}
