using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Gifting;

/// <summary>What the gifting manager needs of the backend; every present answer succeeds, its results are read by the manager; errors come as texts.</summary>
public interface IGiftingBackend
{
    /// <summary>Claims the gift its sender sent.</summary>
    void Claim(Gift gift, Action<ClaimGiftResponseMessage> onSuccess, Action<string> onError);

    /// <summary>Sends one gift to each of the users, in one request.</summary>
    void Send(List<PLUser> receivers, Action<SendGiftsResponseMessage> onSuccess, Action<string> onError);
}
