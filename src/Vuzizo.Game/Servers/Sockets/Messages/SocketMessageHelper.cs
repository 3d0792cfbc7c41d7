using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// Turns the texts received on a game socket into message records. A frame is a length, "|" and a payload of one JSON
/// object or an array of them; the payload is cut off once, after the length, and read by a JSON parser, so a "|" or
/// a brace inside a text value (a chat line) stays part of its message. Whatever cannot be read is reported through
/// the given callback and dropped; the reader never throws for what the server sends.
/// </summary>
public static class SocketMessageHelper
{
    private delegate ISocketMessage? Reader(JObject json);

    private static readonly Dictionary<string, Reader> Readers = new(StringComparer.Ordinal)
    {
        ["tableCreated"] = Nested<TableCreatedMessage>,
        ["startGame"] = json => Nested<StartGameMessage>(WithLiteralFlags(json)),
        ["kick"] = Flat<KickMessage>,
        ["error"] = Nested<ErrorMessage>,
        ["ping"] = Flat<PingMessage>,
        ["tableJoined"] = Flat<TableJoinedMessage>,
        ["alreadyJoined"] = Flat<AlreadyJoinedMessage>,
        ["playerLeft"] = Flat<PlayerLeftMessage>,
        ["playerKickedOut"] = Flat<PlayerKickedOutMessage>,
        ["gameStart"] = Nested<GameStartMessage>,
        ["dealBeforeBids"] = json => Deal(json, SocketMessageType.DealBeforeBid),
        ["dealAfterBids"] = json => Deal(json, SocketMessageType.DealAfterBid),
        ["bidChoice"] = Nested<BidChoiceMessage>,
        ["bidStatus"] = Nested<BidStatusMessage>,
        ["contractDefined"] = Nested<ContractDefinedMessage>,
        ["nextTurn"] = Flat<NextTurnMessage>,
        ["turnTimeout"] = Flat<TurnTimeoutMessage>,
        ["playChoice"] = Nested<PlayChoiceMessage>,
        ["showMeld"] = Nested<ShownMeldMessage>,
        ["meldsAtStake"] = Nested<MeldsAtStakeMessage>,
        ["playedCard"] = Nested<PlayedCardMessage>,
        ["trickEnd"] = Nested<TrickEndMessage>,
        ["roundEnd"] = Nested<RoundEndMessage>,
        ["gameEnd"] = Nested<GameEndMessage>,
        ["youTimedOut"] = Flat<YouTimedOuMessage>,
        ["joinTimeout"] = Flat<JoinTimeoutMessage>,
        ["chatMessage"] = Nested<ChatReceivedMessage>,
        ["chatClosed"] = Flat<ChatClosedMessage>,
    };

    /// <summary>
    /// The records of one received frame, in order. A frame without any "{" carries no message and is ignored
    /// silently; every other frame or array member that gives no record is reported.
    /// </summary>
    public static List<ISocketMessage> ReadFrame(string? frame, Action<string>? onError = null)
    {
        if (frame is null || !frame.Contains('{'))
        {
            return [];
        }

        return ParseMessages(Payload(frame), onError);
    }

    /// <summary>The payload of a frame: what follows the first "|" when a length stands before it, else the whole text.</summary>
    public static string Payload(string frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var bar = frame.IndexOf('|');
        if (bar <= 0)
        {
            return frame;
        }

        for (var i = 0; i < bar; i++)
        {
            if (!char.IsAsciiDigit(frame[i]))
            {
                return frame;
            }
        }

        return frame[(bar + 1)..];
    }

    /// <summary>The records of a payload: one object, or each object of an array in order.</summary>
    public static List<ISocketMessage> ParseMessages(string json, Action<string>? onError = null)
    {
        var messages = new List<ISocketMessage>();
        JToken token;
        try
        {
            token = ParseToken(json);
        }
        catch (JsonException e)
        {
            Report(onError, "the payload is not JSON (" + e.Message + ")", json);
            return messages;
        }

        if (token is JArray array)
        {
            foreach (var item in array)
            {
                if (item is JObject member)
                {
                    Add(messages, ParseMessageObject(member, onError));
                }
                else
                {
                    Report(onError, "an array member is not an object", item.ToString(Formatting.None));
                }
            }
        }
        else if (token is JObject single)
        {
            Add(messages, ParseMessageObject(single, onError));
        }
        else
        {
            Report(onError, "the payload is neither an object nor an array", json);
        }

        return messages;
    }

    /// <summary>The record of one JSON object text, or none (reported) when it cannot be read.</summary>
    public static ISocketMessage? ParseMessageObject(string json, Action<string>? onError = null)
    {
        try
        {
            if (ParseToken(json) is JObject obj)
            {
                return ParseMessageObject(obj, onError);
            }
        }
        catch (JsonException e)
        {
            Report(onError, "the object is not JSON (" + e.Message + ")", json);
            return null;
        }

        Report(onError, "the text is not a JSON object", json);
        return null;
    }

    /// <summary>
    /// The record of one object by its <c>key</c> (compared exactly): flat records are the object itself, nested ones
    /// its <c>value</c> with the outer id. An unknown or missing key gives the plain message, type <c>Other</c>, id kept.
    /// </summary>
    public static ISocketMessage? ParseMessageObject(JObject json, Action<string>? onError = null)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            var plain = json.ToObject<SocketMessage>(SocketJson.Serializer);
            if (plain is null)
            {
                Report(onError, "the object reads as nothing", json.ToString(Formatting.None));
                return null;
            }

            return plain.key is not null && Readers.TryGetValue(plain.key, out var reader) ? reader(json) : plain;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Report(onError, "the object does not fit its record (" + e.Message + ")", json.ToString(Formatting.None));
            return null;
        }
    }

    private static T Flat<T>(JObject json)
        where T : ISocketMessage =>
        json.ToObject<T>(SocketJson.Serializer) ?? throw new JsonSerializationException("The message reads as nothing.");

    private static T Nested<T>(JObject json)
        where T : ISocketMessage, new()
    {
        var record = json["value"] switch
        {
            null or { Type: JTokenType.Null } => new T(),
            JObject value => value.ToObject<T>(SocketJson.Serializer) ?? new T(),
            var other => throw new JsonSerializationException($"The value of the message is a {other.Type}, not an object."),
        };
        record.Id = json["id"]?.ToObject<int>(SocketJson.Serializer) ?? 0;
        return record;
    }

    private static DealMessage Deal(JObject json, SocketMessageType type)
    {
        var deal = Nested<DealMessage>(json);
        deal.SetType(type);
        return deal;
    }

    // The lobby sends some flags of the start-game message as the texts "true" and "false".
    private static JObject WithLiteralFlags(JObject json)
    {
        var copy = (JObject)json.DeepClone();
        foreach (var text in copy.DescendantsAndSelf().OfType<JValue>().Where(v => v.Type == JTokenType.String).ToList())
        {
            if (text.Value is "true" or "false")
            {
                text.Replace(new JValue((string)text.Value! == "true"));
            }
        }

        return copy;
    }

    private static JToken ParseToken(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = 64,
        };
        var token = JToken.ReadFrom(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                throw new JsonReaderException($"Text after the JSON value at position {reader.LinePosition}.");
            }
        }

        return token;
    }

    private static bool IsReadFailure(Exception e) =>
        e is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException;

    private static void Add(List<ISocketMessage> messages, ISocketMessage? message)
    {
        if (message is not null)
        {
            messages.Add(message);
        }
    }

    private static void Report(Action<string>? onError, string what, string text) =>
        onError?.Invoke("Dropped a socket message: " + what + ": " + text);
}
