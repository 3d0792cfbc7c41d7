using System.Globalization;

namespace Vuzizo.Game.Chat;

/// <summary>
/// The wire texts of quick chat: a smiley travels as "/smiley " and a name, a sentence as "/sentence " and its number
/// in two digits. Only the texts listed here read as quick chat; anything else a player sends is plain text, so a
/// sentence number the client does not know cannot name a kind that does not exist.
/// </summary>
public static class CommunicationTypeExtensions
{
    public const string SmileyPrefix = "/smiley ";
    public const string SentencePrefix = "/sentence ";

    private static readonly Dictionary<string, CommunicationType> Smileys = new(StringComparer.Ordinal)
    {
        ["smile"] = CommunicationType.EmojiHappy,
        ["twinkle"] = CommunicationType.EmojiHappy,
        ["party"] = CommunicationType.EmojiParty,
        ["sad"] = CommunicationType.EmojiCry,
        ["tongue"] = CommunicationType.EmojiTongue,
        ["whew"] = CommunicationType.EmojiTongue,
        ["cool"] = CommunicationType.EmojiCool,
        ["grin"] = CommunicationType.EmojiCool,
        ["worry"] = CommunicationType.EmojiWorried,
        ["unsure"] = CommunicationType.EmojiWorried,
        ["sleepy"] = CommunicationType.EmojiWorried,
        ["surprised"] = CommunicationType.EmojiWorried,
    };

    private static readonly Dictionary<int, CommunicationType> Sentences = new()
    {
        [1] = CommunicationType.SentenceHi,
        [2] = CommunicationType.SentenceWellPlayed,
        [3] = CommunicationType.SentenceWellDone,
        [7] = CommunicationType.SentenceSeeYou,
        [8] = CommunicationType.SentenceYouToo,
        [9] = CommunicationType.SentenceSorry,
    };

    /// <summary>The text a quick message is sent as; empty for <see cref="CommunicationType.Text"/> and unknown values.</summary>
    public static string ToServerChat(this CommunicationType type) => type switch
    {
        CommunicationType.EmojiHappy => SmileyPrefix + "smile",
        CommunicationType.EmojiParty => SmileyPrefix + "party",
        CommunicationType.EmojiCry => SmileyPrefix + "sad",
        CommunicationType.EmojiTongue => SmileyPrefix + "tongue",
        CommunicationType.EmojiCool => SmileyPrefix + "cool",
        CommunicationType.EmojiWorried => SmileyPrefix + "worry",
        CommunicationType.SentenceHi => Sentence(1),
        CommunicationType.SentenceWellPlayed => Sentence(2),
        CommunicationType.SentenceWellDone => Sentence(3),
        CommunicationType.SentenceSeeYou => Sentence(7),
        CommunicationType.SentenceYouToo => Sentence(8),
        CommunicationType.SentenceSorry => Sentence(9),
        _ => string.Empty,
    };

    /// <summary>The quick-chat kind of a received text; <see cref="CommunicationType.Text"/> for anything not listed.</summary>
    public static CommunicationType ToCommunicationType(string? message)
    {
        if (message is null)
        {
            return CommunicationType.Text;
        }

        if (message.StartsWith(SmileyPrefix, StringComparison.Ordinal))
        {
            return Smileys.TryGetValue(message[SmileyPrefix.Length..], out var smiley) ? smiley : CommunicationType.Text;
        }

        if (message.StartsWith(SentencePrefix, StringComparison.Ordinal)
            && int.TryParse(message.AsSpan(SentencePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && Sentences.TryGetValue(number, out var sentence))
        {
            return sentence;
        }

        return CommunicationType.Text;
    }

    /// <summary>True when the text is a smiley.</summary>
    public static bool IsEmojiChatMessage(string? message) =>
        message is not null && message.StartsWith(SmileyPrefix, StringComparison.Ordinal);

    private static string Sentence(int number) => SentencePrefix + number.ToString("D2", CultureInfo.InvariantCulture);
}
