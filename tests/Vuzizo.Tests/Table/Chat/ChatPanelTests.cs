/*
 * Drives the chat panels through a complete simulated table: a test fires signals on the table's
 * bus or clicks at screen positions, lets simulated time run, then reads the buttons, the recorded
 * signals and the sounds. xUnit builds a new instance of the class for each case, so `_table`
 * starts fresh and no test sees another's state. Panels open and close over time, so the tests run
 * the table after a request before they read whether the panel is there. `IsHiding` tells a panel
 * that is still active but closing from one that is open.
 */
using System.Numerics;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Chat;
using Vuzizo.Game.Signals;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Chat;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Chat;

/// <summary>
/// The emoji and sentence panels, and the side settings panel that opens and closes as they do: when their buttons can
/// be pressed, how they open and close, and what a press sends.
/// </summary>
public sealed class ChatPanelTests
{
    private readonly PlayingTable _table = new();

    private CommunicationView Emoji => _table.Views.EmojiPanel.View;

    private CommunicationView Sentences => _table.Views.SentencePanel.View;

    [Fact]
    public void DuringTheCooldownEveryButtonIsGreyed_AfterIt_OnlyTheGreetingWhileChatIsClosed_AndAllWhileItIsOpen()
    {
        // The state is read straight after each signal, with no frame run between, so the panel
        // has to update its buttons while the signal is being handled. Each result is copied into
        // a list first, because the next signal changes the same buttons.
        _table.Bus.Fire(new CommunicationChanged(false));
        _table.Bus.Fire(new CommunicationCooldownChanged(true));
        var cooling = Usable(Sentences);
        _table.Bus.Fire(new CommunicationCooldownChanged(false));
        var closed = Usable(Sentences);
        var closedEmoji = Usable(Emoji);
        _table.Bus.Fire(new CommunicationChanged(true));
        var open = Usable(Sentences);

        Assert.Empty(cooling);
        Assert.Equal([CommunicationType.SentenceHi], closed);
        Assert.Empty(closedEmoji);
        Assert.Equal(ChatTemplates.Sentences, open);
    }

    [Fact]
    public void TheEmojiPanel_ShowsEachEmojisFace()
    {
        _table.Bus.Fire(new EmojiViewRequested());
        _table.Run(0.5f);

        // The faces are compared as a sequence, so a missing, extra or misplaced emoji fails as
        // surely as a wrong picture.
        var faces = Emoji.Node.GetComponentsInChildren<UIEmojiButtonSpriteSwap>().Select(b => ((Engine.UI.Widgets.Image)b.TargetGraphic!).Sprite?.Name);
        Assert.Equal(ChatTemplates.Emoji.Select(UISpeechBubble.EmojiName), faces);
    }

    [Fact]
    public void APanelOpenedWithBlockAll_StaysGreyedThroughChanges_AndReopenedWithoutIt_StaysGreyedUntilTheNextChange()
    {
        // Chat is allowed and no cooldown is running, so the `true` in the request is the only
        // thing left that can grey the buttons.
        _table.Bus.Fire(new CommunicationChanged(true));
        _table.Bus.Fire(new ChatSentenceViewRequested(true));
        _table.Run(0.5f);
        // Either of these two signals would make an unblocked panel recompute its buttons; a
        // blocked one has to stay grey through both.
        _table.Bus.Fire(new CommunicationChanged(true));
        _table.Bus.Fire(new CommunicationCooldownChanged(false));
        var blocked = Usable(Sentences);

        // A request for a panel that is already open closes it, so this one closes and the next
        // one opens it again without the block.
        _table.Bus.Fire(new ChatSentenceViewRequested(true));
        _table.Run(0.5f);
        _table.Bus.Fire(new ChatSentenceViewRequested(false));
        _table.Run(0.5f);
        var reopened = Usable(Sentences);
        // No cooldown was running, so this signal changes no value; its arrival alone makes the
        // panel recompute its buttons.
        _table.Bus.Fire(new CommunicationCooldownChanged(false));
        var afterChange = Usable(Sentences);

        Assert.Empty(blocked);
        Assert.Empty(reopened);
        Assert.Equal(ChatTemplates.Sentences, afterChange);
    }

    [Theory]
    [InlineData(PlatformType.Web, false)]
    [InlineData(PlatformType.Tablet, false)]
    [InlineData(PlatformType.Phone, true)]
    public void AnUntouchedPanel_ClosesAfterThreeSecondsOnTabletsAndTheWeb_AndStaysOnPhones(PlatformType platform, bool stays)
    {
        // The platform is given when the table is built, so this test needs its own table instead
        // of the shared field. The readings at 2.8 s and 3.8 s stand on either side of the
        // three-second limit and leave time for the closing to finish.
        var table = new PlayingTable(platform: platform);
        table.Bus.Fire(new EmojiViewRequested());
        table.Run(2.8f);
        var before = table.Views.EmojiPanel.View.Node.ActiveSelf;
        table.Run(1f);

        Assert.True(before);
        Assert.Equal(stays, table.Views.EmojiPanel.View.Node.ActiveSelf);
    }

    [Fact]
    public void APressOnAGreyedButtonInsideTheBox_NeitherSendsNorCloses_AndAPressOutsideClosesWithTheClickSound()
    {
        // With chat closed no emoji can be sent, so whichever emoji button is clicked below is a
        // greyed one.
        _table.Bus.Fire(new CommunicationChanged(false));
        _table.Bus.Fire(new EmojiViewRequested());
        _table.Run(0.5f);
        // Drops what was recorded while the panel opened, so the sound checks below concern the
        // clicks alone.
        _table.Output.Calls.Clear();

        _table.Click(_table.ScreenCentre(Emoji.Buttons[2].Node));
        // Taken before the second click, which closes the panel and makes a sound of its own.
        var afterGreyed = (Emoji.Node.ActiveSelf, Emoji.IsHiding, _table.FiredOf<SendCommunication>().Count(), _table.Sounds.Count);
        _table.Click(new Vector2(900, 400));
        _table.Run(0.5f);

        Assert.Equal((true, false, 0, 0), afterGreyed);
        Assert.False(Emoji.Node.ActiveSelf);
        Assert.Equal(["GeneralClick"], _table.Sounds);
    }

    [Fact]
    public void TheTablesEmojiButton_OpensThePanel_AndPressedAgainClosesIt()
    {
        ShowTable();
        // The position is worked out once and used for both clicks, so the table's button must
        // still be reachable there while the panel is open.
        var button = _table.ScreenCentre(_table.View.CommunicationEmojiButton!.Node);

        _table.Click(button);
        _table.Run(0.5f);
        var opened = Emoji.Node.ActiveSelf && !Emoji.IsHiding;
        _table.Click(button);
        _table.Run(0.5f);

        Assert.True(opened);
        Assert.False(Emoji.Node.ActiveSelf);
        // Both presses send the same request, and the second one closes the panel. A count of two
        // shows that the closing press reached the button as well.
        Assert.Equal(2, _table.FiredOf<EmojiViewRequested>().Count());
    }

    [Theory]
    [InlineData("EmojiButton", 1f / 60)]
    [InlineData("SentenceButton", 1f / 60)]
    [InlineData("SettingsButton", 1f / 60)]
    [InlineData("SettingsButton", 0.3f)]
    public void AQuickClickOnTheTablesButton_PressedAndReleasedWithinOneFrame_OpensItsPanel_WhichTheNextPressOutsideCloses(string button, float frame)
    {
        ShowTable();
        // A name other than the first two falls through to the settings button, so a new row with
        // a new name needs its own arm here.
        var (pressed, panel) = button switch
        {
            "EmojiButton" => (_table.View.CommunicationEmojiButton!, (CommunicationView)Emoji),
            "SentenceButton" => (_table.View.CommunicationPhraseButton!, Sentences),
            _ => (_table.View.SettingsButton, _table.Views.SideSettings.View),
        };
        var at = _table.ScreenCentre(pressed.Node);

        // Press and release are set for the same frame, so the input never sees a frame in which
        // the button is merely held. At 0.3 s a frame, the opening also has to survive very coarse
        // time steps.
        _table.Pointer(at, pressed: true, released: true);
        _table.Host.Frame(frame);
        // Clears both flags, so the frames that follow do not repeat the click.
        _table.Pointer(at);
        _table.Host.Frames(3, frame);
        var opened = panel.Node.ActiveSelf && !panel.IsHiding;
        _table.Pointer(new Vector2(640, 40), pressed: true, released: true);
        _table.Host.Frame(frame);
        _table.Run(1f);

        Assert.True(opened, $"A quick click on the {button} left its panel closed.");
        Assert.False(panel.Node.ActiveSelf, "A quick press outside the open panel did not close it.");
    }

    [Fact]
    public void ASentencePressed_SendsItsWireText_ClosesThePanelAtOnce_AndTheGameManagersCooldownGreysTheButtons()
    {
        _table.PlayLocalSeatBySignals();
        _table.Manager.StartTraining();
        var bubble = (UISpeechBubble)_table.View.Players[0].SpeechBubble!;

        // Chat shows only while no bid, meld or hint is in the player's bubble: the tricks have begun and it is empty.
        _table.RunUntil(() => _table.FiredOf<BeginTrickSignal>().Any() && !bubble.Node.ActiveSelf, 120);
        Assert.True(_table.FiredOf<CommunicationChanged>().Last().Allowed);
        _table.Click(_table.ScreenCentre(_table.View.CommunicationPhraseButton!.Node));
        _table.Run(0.5f);

        _table.Click(_table.ScreenCentre(Sentences.Buttons.Single(b => b.Type == CommunicationType.SentenceWellPlayed).Node));
        // Read before any more time runs: the panel must start closing with the press itself, not
        // when the cooldown begins to show.
        var closing = Sentences.IsHiding;
        _table.Run(0.5f);
        var cooling = Usable(Sentences);
        var said = bubble.Shown?.Text?.Text;
        // Half a second of the cooldown has already passed, so a further full `BasicCooldown` is
        // sure to reach beyond its end.
        _table.Run(Vuzizo.GamePlay.GameManager.BasicCooldown);

        Assert.True(closing);
        Assert.Equal("/sentence 02", Assert.Single(_table.FiredOf<SendCommunication>()).Message);
        Assert.Empty(cooling);
        Assert.Equal("chat.sentenceCont.sentence02", said);
        // The whole recorded sequence is compared, so a cooldown that started twice or never ended
        // would fail here.
        Assert.Equal([true, false], _table.FiredOf<CommunicationCooldownChanged>().Select(c => c.InCooldown));
        Assert.Equal(ChatTemplates.Sentences, Usable(Sentences));
    }

    /// <summary>
    /// Brings the table up only if it is hidden, then runs 1.5 s so that the buttons are in place
    /// before a test takes their screen positions.
    /// </summary>
    private void ShowTable()
    {
        if (!_table.View.Node.ActiveSelf)
        {
            _table.Views.GameViewController.Show();
            _table.Run(1.5f);
        }
    }

    /// <summary>
    /// Keeps the panel's own button order, so comparing with `ChatTemplates.Sentences` checks order
    /// too. It looks at the buttons and not at the panel's visibility, which lets tests ask about a
    /// closed panel.
    /// </summary>
    private static List<CommunicationType> Usable(CommunicationView panel) =>
        [.. panel.Buttons.Where(b => b.Button!.Interactable).Select(b => b.Type)];
}
