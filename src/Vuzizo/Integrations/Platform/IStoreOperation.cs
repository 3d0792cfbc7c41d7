namespace Vuzizo.Integrations.Platform;

/// <summary>A store request that a routine polls each frame until it is done; <see cref="Error"/> 0 means none.</summary>
public interface IStoreOperation
{
    bool IsDone { get; }

    int Error { get; }
}
