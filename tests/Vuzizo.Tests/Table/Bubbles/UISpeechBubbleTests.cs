/*
 * Drives the speech bubbles of a built table through Show, Hide and their place property, and
 * checks the content, the sounds, the fades and the position. Shown prepares a table whose game
 * view is open and whose record of sounds is empty, and Bubble picks the bubble of one seat. Show
 * takes a text, an optional trump, an optional chat kind and a duration: a kind marks the call as
 * chat, while bids and melds pass null. Effects take time, so each test runs the table before it
 * reads the result.
 */
using System.Numerics;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Chat;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Bubbles;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Bubbles;

/// <summary>The seats' speech bubbles as the table builds them: what shows, what is dropped, the fades, the places.</summary>
public sealed class UISpeechBubbleTests
{
    private readonly PlayingTable _table = Shown(new PlayingTable());

    /// <summary>
    /// The table runs for 1.5 seconds so that the view is up, and then the recorded output is
    /// cleared so that sounds from the setup do not reach the asserts. The method is static because
    /// a field initializer cannot call an instance method.
    /// </summary>
    private static PlayingTable Shown(PlayingTable table)
    {
        table.Views.GameViewController.Show();
        table.Run(1.5f);
        table.Output.Calls.Clear();
        return table;
    }

    private UISpeechBubble Bubble(int seat) => (UISpeechBubble)_table.View.Players[seat].SpeechBubble!;

    [Theory]
    [InlineData("80", "TrumpSmall")]
    [InlineData("", "TrumpSmall")]
    [InlineData("110", "TrumpSmall")]
    [InlineData("Capot", "TrumpLarge")]
    [InlineData("I take!", "TrumpLarge")]
    public void ABidWithATrump_UsesTheSmallContentBelowFourCharacters_AndTheTrumpsPicture(string text, string content)
    {
        var bubble = Bubble(1);

        bubble.Show(text, TrumpType.Hearts, null, -1f);
        _table.Run(0.5f);

        Assert.Equal(content, bubble.Shown!.Node.Name);
        Assert.Equal("BidHearts", bubble.Shown.Image!.Sprite!.Name);
        Assert.Equal(text, bubble.Shown.Text!.Text);
        // The bubble takes its height from the content in use, so the two contents can differ in
        // height.
        Assert.Equal(bubble.Shown.BubbleHeight, bubble.Transform.SizeDelta.Y);
        Assert.Equal(["GameMessage"], _table.Sounds);
        Assert.Equal(1f, bubble.Group!.Alpha, 3);
    }

    [Fact]
    public void WhileABidShows_ChatFromThatPlayerIsDropped_AndAfterHide_TheNextEmojiShowsForTwoSecondsWithTheChatSound()
    {
        var bubble = Bubble(2);
        bubble.Show("90", TrumpType.Spades, null, -1f);
        _table.Run(0.5f);

        bubble.Show("/smiley party", null, CommunicationType.EmojiParty, 2f);
        _table.Run(0.5f);
        // The content is still that of the bid, so the emoji sent during it was dropped. It is not
        // kept for later either: after Hide the bubble stays inactive until Show is called again.
        var duringBid = bubble.Shown!.Node.Name;
        bubble.Hide();
        _table.Run(0.5f);
        var hidden = bubble.Node.ActiveSelf;
        // Clears the bid's own sound, so that the assert on GameChat covers the second emoji
        // alone.
        _table.Output.Calls.Clear();
        bubble.Show("/smiley party", null, CommunicationType.EmojiParty, 2f);
        // The emoji lasts 2 seconds: it is read at 1.5 seconds while it shows, and one more second
        // brings the time to 2.5, when the bubble must be gone.
        _table.Run(1.5f);
        var emoji = (bubble.Shown!.Node.Name, bubble.Shown.Image!.Sprite!.Name);
        _table.Run(1f);

        Assert.Equal("TrumpSmall", duringBid);
        Assert.False(hidden);
        Assert.Equal(("Emoji", "EmojiParty"), emoji);
        Assert.Equal(["GameChat"], _table.Sounds);
        Assert.False(bubble.Node.ActiveSelf);
    }

    /// <summary>
    /// The key numbers do not run on from row to row: they jump from 03 to 07. The number therefore
    /// cannot be had by counting the sentences listed here.
    /// </summary>
    [Theory]
    [InlineData(CommunicationType.SentenceHi, "chat.sentenceCont.sentence01")]
    [InlineData(CommunicationType.SentenceWellPlayed, "chat.sentenceCont.sentence02")]
    [InlineData(CommunicationType.SentenceWellDone, "chat.sentenceCont.sentence03")]
    [InlineData(CommunicationType.SentenceSeeYou, "chat.sentenceCont.sentence07")]
    [InlineData(CommunicationType.SentenceYouToo, "chat.sentenceCont.sentence08")]
    [InlineData(CommunicationType.SentenceSorry, "chat.sentenceCont.sentence09")]
    public void ASentence_ShowsTheLocalizedTextOfItsNumberedKey(CommunicationType sentence, string key)
    {
        var bubble = Bubble(3);

        bubble.Show(sentence.ToServerChat(), null, sentence, 2f);
        _table.Run(0.5f);

        Assert.Equal(("Message", key), (bubble.Shown!.Node.Name, bubble.Shown.Text!.Text));
    }

    /// <summary>
    /// C# lets any integer be cast to an enum, so a kind can hold a number that stands for no
    /// button. Such kinds are dropped just like free text, with neither a bubble nor a sound.
    /// </summary>
    [Theory]
    [InlineData(CommunicationType.Text)]
    [InlineData((CommunicationType)13)]
    [InlineData((CommunicationType)(-1))]
    public void FreeTextAndKindsNoButtonSends_NeverShow(CommunicationType kind)
    {
        var bubble = Bubble(1);

        bubble.Show("<b>buy chips at evil.example</b>", null, kind, 2f);
        _table.Run(0.5f);

        Assert.False(bubble.Node.ActiveSelf);
        Assert.Empty(_table.Sounds);
    }

    [Fact]
    public void AMutedPlayersChatNeverShows_ButTheirBidsAndMeldsDo()
    {
        var bubble = Bubble(1);
        bubble.IsMuted = true;

        bubble.Show("/smiley smile", null, CommunicationType.EmojiHappy, 2f);
        _table.Run(0.5f);
        var chatShown = bubble.Node.ActiveSelf;
        // The kind is null here, so this counts as a game message and not as chat, and muting does
        // not hold it back.
        bubble.Show("Tierce!", null, null, 2f);
        _table.Run(0.5f);

        Assert.False(chatShown);
        Assert.Equal(("Message", "Tierce!"), (bubble.Shown!.Node.Name, bubble.Shown.Text!.Text));
    }

    [Fact]
    public void AShowWithoutDuration_StaysUntilHidden_AndASecondShowFadesTheOldTextOutFirst()
    {
        var bubble = Bubble(2);
        bubble.Show("Pass", null, null, -1f);
        _table.Run(10f);
        var stays = (bubble.Node.ActiveSelf, bubble.Shown!.Text!.Text);

        bubble.Show("Capot", TrumpType.Clubs, null, -1f);
        // After 0.1 seconds the second Show is still fading out the first: the old text is in
        // place and the alpha is below 1. The new content may be swapped in once the old has
        // faded, or the text would change while it can be seen.
        _table.Run(0.1f);
        var fadingOld = (bubble.Shown!.Text!.Text, bubble.Group!.Alpha < 1f);
        _table.Run(1f);

        Assert.Equal((true, "Pass"), stays);
        Assert.Equal(("Pass", true), fadingOld);
        Assert.Equal(("TrumpLarge", "Capot"), (bubble.Shown!.Node.Name, bubble.Shown.Text!.Text));
        Assert.Equal(1f, bubble.Group.Alpha, 3);
    }

    [Theory]
    [InlineData(PlatformType.Phone, true)]
    [InlineData(PlatformType.Tablet, false)]
    [InlineData(PlatformType.Web, false)]
    public void TheBiddingPlace_MovesTheBubbleOnAPhoneOnly_AndTheSamePlaceTwiceMovesNothing(PlatformType platform, bool moves)
    {
        // The platform is given when a table is built, so this test makes its own table and leaves
        // the shared one unused.
        var table = Shown(new PlayingTable(platform: platform));
        var bubble = (UISpeechBubble)table.View.Players[1].SpeechBubble!;
        var normal = bubble.Transform.AnchoredPosition;

        bubble.CurrentPosition = SpeechBubblePositionType.Bidding;
        table.Run(1f);
        var atBidding = bubble.Transform.AnchoredPosition;
        // Putting the bubble at (1, 1) by hand marks it. If setting the same place again started a
        // move, the bubble would have left this point after the run.
        bubble.Transform.AnchoredPosition = new Vector2(1, 1);
        bubble.CurrentPosition = SpeechBubblePositionType.Bidding;
        table.Run(1f);

        Assert.Equal(moves ? bubble.RetractedPosition : normal, atBidding);
        Assert.Equal(new Vector2(1, 1), bubble.Transform.AnchoredPosition);
    }

    [Fact]
    public void TheMeldPlace_RetractsTheBubbleOnEveryDevice()
    {
        var bubble = Bubble(3);

        bubble.CurrentPosition = SpeechBubblePositionType.Meld;
        _table.Run(1f);

        // The meld place has the same target, RetractedPosition, as the bidding place has on a
        // phone.
        Assert.Equal(bubble.RetractedPosition, bubble.Transform.AnchoredPosition);
    }
}
