using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads other players' public profiles in one request, one model per user the backend found.</summary>
public interface ILoadPlayerProfilesProcess
{
    /// <summary>Answers the models made by <paramref name="toModel"/>, in the backend's order; null on failure, and at once for no ids.</summary>
    void LoadProfiles<TModel>(string[]? userIds, Func<PLUser, TModel> toModel, Action<TModel[]?>? onDone);
}
