namespace Framework.Communication.V1;

/// <summary>A rejected assignment; <see cref="Retry"/> asks once for the next token.</summary>
public interface IRejectedAuthentication
{
    void Retry();
}
