namespace Vuzizo.Backend.Synchronisation;

/// <summary>One name and value of an inbox message.</summary>
public class MessageAttributes
{
    public string? name;

    public string? value;
}
