namespace Framework.Communication.V1;

/// <summary>A refused token; <see cref="Retry"/> asks for the next one, which reaches the same handle.</summary>
public interface IRejectedAuthentication
{
    void Retry();
}
