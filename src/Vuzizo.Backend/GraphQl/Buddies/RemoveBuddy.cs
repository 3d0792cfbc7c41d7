namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of the remove buddy mutation.</summary>
public class RemoveBuddy
{
    public string? userId;

    public string? resultCode;
}
