namespace Pelorin.AssetManager.Api;

/// <summary>Calls one delegate per frame with the frame's elapsed seconds.</summary>
public interface ITimeProvider
{
    /// <summary>Keeps <paramref name="updateDelegate"/>, replacing an earlier one.</summary>
    void RegisterUpdateDelegate(Action<float> updateDelegate);
}
