namespace Vuzizo.Backend.Synchronisation;

/// <summary>A message of the player's inbox.</summary>
public class Message
{
    public string? type;

    public string? messageId;

    public long creationDate;

    public List<MessageAttributes>? attributes;

    /// <summary>The message and its attributes, one line each, for logs.</summary>
    public override string ToString()
    {
        var text = new System.Text.StringBuilder();
        text.Append(System.Globalization.CultureInfo.InvariantCulture, $"## Message: type: {type} messageId: {messageId} creationDate: {creationDate}").Append('\n');
        foreach (var attribute in attributes ?? [])
        {
            text.Append("## Message: attribute: ").Append(attribute?.name).Append(" => ").Append(attribute?.value).Append('\n');
        }

        return text.ToString();
    }
}
