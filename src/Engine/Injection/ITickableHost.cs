namespace Engine.Injection;

/// <summary>What ticks the containers' tickables once a frame: the frame loop.</summary>
public interface ITickableHost
{
    /// <summary>Ticks <paramref name="tickable"/> every frame until the result is disposed.</summary>
    IDisposable AddTickable(ITickable tickable);
}
