/*
 * Checks how chat text and the quick kinds of CommunicationType turn into each other, in both
 * directions. Reading accepts several texts for one kind, while sending writes a single text per
 * kind, so the two tables below differ on purpose. The round trip over the enum ties them
 * together: whatever a quick kind sends must read back as that same kind. Text is the fallback for
 * everything unrecognised and is sent as an empty string. The smiley check is separate and looks
 * at the raw message.
 */
using Vuzizo.Game.Chat;

namespace Vuzizo.Game.Tests.Chat;

public class CommunicationTypeTests
{
    /// <summary>
    /// Smiley words match by exact case, so "smile" is happy but "Smile" is plain text. Sentence
    /// numbers may drop their leading zero: "7" and "07" both give SentenceSeeYou. Numbers without
    /// a sentence (0, 4, 6, 10, 11), signed ones such as "+7", and 99999999999, which does not fit
    /// an int, must all fall back to Text without throwing. Null and empty messages read as Text
    /// too.
    /// </summary>
    [Theory]
    [InlineData("/smiley smile", CommunicationType.EmojiHappy)]
    [InlineData("/smiley twinkle", CommunicationType.EmojiHappy)]
    [InlineData("/smiley party", CommunicationType.EmojiParty)]
    [InlineData("/smiley sad", CommunicationType.EmojiCry)]
    [InlineData("/smiley whew", CommunicationType.EmojiTongue)]
    [InlineData("/smiley grin", CommunicationType.EmojiCool)]
    [InlineData("/smiley unsure", CommunicationType.EmojiWorried)]
    [InlineData("/smiley sleepy", CommunicationType.EmojiWorried)]
    [InlineData("/smiley surprised", CommunicationType.EmojiWorried)]
    [InlineData("/smiley Smile", CommunicationType.Text)]
    [InlineData("/smiley wink", CommunicationType.Text)]
    [InlineData("/sentence 01", CommunicationType.SentenceHi)]
    [InlineData("/sentence 02", CommunicationType.SentenceWellPlayed)]
    [InlineData("/sentence 3", CommunicationType.SentenceWellDone)]
    [InlineData("/sentence 7", CommunicationType.SentenceSeeYou)]
    [InlineData("/sentence 07", CommunicationType.SentenceSeeYou)]
    [InlineData("/sentence 08", CommunicationType.SentenceYouToo)]
    [InlineData("/sentence 09", CommunicationType.SentenceSorry)]
    [InlineData("/sentence 00", CommunicationType.Text)]
    [InlineData("/sentence 04", CommunicationType.Text)]
    [InlineData("/sentence 6", CommunicationType.Text)]
    [InlineData("/sentence 10", CommunicationType.Text)]
    [InlineData("/sentence 11", CommunicationType.Text)]
    [InlineData("/sentence 2147483647", CommunicationType.Text)]
    [InlineData("/sentence 99999999999", CommunicationType.Text)]
    [InlineData("/sentence -1", CommunicationType.Text)]
    [InlineData("/sentence -3", CommunicationType.Text)]
    [InlineData("/sentence +7", CommunicationType.Text)]
    [InlineData("/sentence a", CommunicationType.Text)]
    [InlineData("/sentence ", CommunicationType.Text)]
    [InlineData("hello", CommunicationType.Text)]
    [InlineData("", CommunicationType.Text)]
    [InlineData(null, CommunicationType.Text)]
    public void ReceivedTextReadsAsItsQuickKindOrAsText(string? message, CommunicationType expected) =>
        Assert.Equal(expected, CommunicationTypeExtensions.ToCommunicationType(message));

    [Fact]
    public void EveryQuickKindReadsBackAsItself()
    {
        // Text is left out because its empty string stands for no quick kind. Walking the enum
        // makes a newly added kind fail here until both conversions know it.
        foreach (var type in Enum.GetValues<CommunicationType>().Where(t => t != CommunicationType.Text))
        {
            Assert.Equal(type, CommunicationTypeExtensions.ToCommunicationType(type.ToServerChat()));
        }
    }

    /// <summary>
    /// The exact text matters because other players' programs receive it. Sentences go out with two
    /// digits ("/sentence 03"), although "/sentence 3" is also understood on reading.
    /// </summary>
    [Theory]
    [InlineData(CommunicationType.EmojiHappy, "/smiley smile")]
    [InlineData(CommunicationType.EmojiParty, "/smiley party")]
    [InlineData(CommunicationType.EmojiCry, "/smiley sad")]
    [InlineData(CommunicationType.EmojiTongue, "/smiley tongue")]
    [InlineData(CommunicationType.EmojiCool, "/smiley cool")]
    [InlineData(CommunicationType.EmojiWorried, "/smiley worry")]
    [InlineData(CommunicationType.SentenceHi, "/sentence 01")]
    [InlineData(CommunicationType.SentenceWellPlayed, "/sentence 02")]
    [InlineData(CommunicationType.SentenceWellDone, "/sentence 03")]
    [InlineData(CommunicationType.SentenceSeeYou, "/sentence 07")]
    [InlineData(CommunicationType.SentenceYouToo, "/sentence 08")]
    [InlineData(CommunicationType.SentenceSorry, "/sentence 09")]
    [InlineData(CommunicationType.Text, "")]
    public void QuickKindIsSentAsItsText(CommunicationType type, string text) => Assert.Equal(text, type.ToServerChat());

    /// <summary>
    /// The bare word "/smiley" with nothing after it does not count, and null gives false instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("/smiley cool", true)]
    [InlineData("/smiley", false)]
    [InlineData("/sentence 01", false)]
    [InlineData(null, false)]
    public void OnlySmileysAreEmoji(string? message, bool expected) =>
        Assert.Equal(expected, CommunicationTypeExtensions.IsEmojiChatMessage(message));
}
