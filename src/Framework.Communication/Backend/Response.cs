/*
 * Carries an answer's text, refusing null at construction so readers need no check.
 */
namespace Framework.Communication.V1;

/// <summary>A backend answer's text.</summary>
public sealed class Response : IResponse
{
    public Response(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public string Data { get; }
}
