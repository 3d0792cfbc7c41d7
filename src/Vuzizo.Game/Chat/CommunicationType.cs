namespace Vuzizo.Game.Chat;

/// <summary>The quick-chat kinds: six smileys, six sentences, and free text.</summary>
public enum CommunicationType
{
    EmojiHappy = 0,
    EmojiParty = 1,
    EmojiCry = 2,
    EmojiTongue = 3,
    EmojiCool = 4,
    EmojiWorried = 5,
    SentenceHi = 6,
    SentenceWellPlayed = 7,
    SentenceWellDone = 8,
    SentenceSeeYou = 9,
    SentenceYouToo = 10,
    SentenceSorry = 11,
    Text = 12,
}
