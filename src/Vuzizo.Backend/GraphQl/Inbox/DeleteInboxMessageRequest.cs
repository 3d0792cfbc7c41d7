/*
 * Pairs the mutation that deletes inbox messages with its ids; deleteInboxMessages has no selected
 * fields to read.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Deletes server inbox messages.</summary>
public class DeleteInboxMessageRequest
{
    public const string Document =
        "mutation($ids:[String]){deleteInboxMessages(messagesIds:$ids)}";

    public string query = Document;

    public DeleteInboxMessageRequestVariables variables = new();
}
