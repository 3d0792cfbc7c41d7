using Vuzizo.Accounts;

namespace Vuzizo.Integrations.Facebook;

/// <summary>The Facebook user's profile as the Graph answer gives it: the name, the picture and the Facebook id.</summary>
public class FacebookUser : Profile
{
}
