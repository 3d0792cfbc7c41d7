namespace Framework.Communication.V1;

/// <summary>The text of a backend answer.</summary>
public interface IResponse
{
    string Data { get; }
}
