/*
 * Exercises a player's portrait: the ring that drains during a turn, the countdown sound near its
 * end, and the marks that show the contract. The constructor wires a bare portrait and places it
 * in the test bed. The turn tests call StartTurn or EndTurn, advance the bed's frames and read the
 * ring, the warning flag and the recorded sounds. The contract tests only call SetContract, whose
 * effect is visible without running a frame.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Portraits;
using Vuzizo.Tests.Table.Support;
using static Vuzizo.Tests.Table.Support.Nodes;

namespace Vuzizo.Tests.Table.Portraits;

/// <summary>The portrait's turn ring on the real clock, the warning before the turn's end, and the contract marks.</summary>
public sealed class UIPortraitTests
{
    private readonly TableBed _bed = new();
    private readonly UIPortrait _portrait;

    public UIPortraitTests()
    {
        var root = new Node("Portrait");
        _portrait = root.AddComponent<UIPortrait>();
        _portrait.Timer = Child(root, "Timer").AddComponent<Image>();
        _portrait.Trump = Child(root, "Trump").AddComponent<UITrumpChoice>();
        _portrait.ContractValue = Child(root, "Value");
        _portrait.ContractValueText = Child(_portrait.ContractValue, "Text").AddComponent<Label>();
        _portrait.DoubleMark = Child(root, "Double");
        _portrait.RedoubleMark = Child(root, "Redouble");
        _portrait.NotificationsBackground = Child(root, "Background").AddComponent<Image>();
        _bed.Place(root);
    }

    /// <summary>
    /// States of the host's game clock; the turn must run the same under each, since it follows
    /// real time.
    /// </summary>
    public enum GameClock
    {
        Normal,
        HalfSpeed,
        Paused,
    }

    [Theory]
    [InlineData(GameClock.Normal)]
    [InlineData(GameClock.HalfSpeed)]
    [InlineData(GameClock.Paused)]
    public void ATurnOfTenSeconds_WarnsOnce_2Point85SecondsBeforeItsEnd_OnTheRealClock(GameClock clock)
    {
        // Only half speed changes the scale; the paused case keeps scale 1 and sets the pause flag
        // instead.
        _bed.Host.Clock.TimeScale = clock == GameClock.HalfSpeed ? 0.5f : 1f;
        _bed.Host.Clock.IsPaused = clock == GameClock.Paused;

        _portrait.StartTurn(10f);
        // The warning is due at 10 - 2.85 = 7.15 s, so 7.1 s stops just short of it and the next
        // 0.05 s reaches it.
        _bed.Run(7.1f);
        var before = (_portrait.WarningPlayed, Countdowns());
        var ringBefore = _portrait.Timer!.FillAmount;
        _bed.Run(0.05f);
        var at = (_portrait.WarningPlayed, Countdowns());
        // Runs past the tenth second, to show that the warning does not sound again.
        _bed.Run(3f);

        Assert.Equal((false, 0), before);
        Assert.Equal((true, 1), at);
        Assert.Equal(1, Countdowns());

        // 427 frames of 1/60 s: the ring filled in 0.3 s and has drained since.
        var drained = (427f / 60f - _portrait.TimerAnimationDuration) / 10f;
        // 427 frames are 7.117 s; less the fill, 6.817 s of a ten-second drain leave 1 - 0.682 =
        // 0.318 of the ring.
        Assert.Equal(1f - drained, ringBefore, 2);
    }

    [Fact]
    public void ATurnShorterThanTheWarning_WarnsOnItsFirstFrame()
    {
        // The warning of a 2 s turn would fall 0.85 s before its start, so the first frame already
        // finds it overdue.
        _portrait.StartTurn(2f);
        _bed.Host.Frame();

        Assert.True(_portrait.WarningPlayed);
        Assert.Equal(1, Countdowns());
    }

    [Fact]
    public void ANewTurnWhileTheCountdownPlays_StopsItFirst()
    {
        _portrait.StartTurn(1f);
        _bed.Host.Frame();
        // Kept now, because the property is null once the new turn has begun.
        var sound = _portrait.CountdownSound;

        _portrait.StartTurn(10f);

        Assert.NotNull(sound);
        Assert.False(sound!.IsPlaying);
        Assert.Null(_portrait.CountdownSound);
        Assert.Contains(_bed.Output.Calls, c => c.StartsWith("stop ", StringComparison.Ordinal));
    }

    [Fact]
    public void EndingATurnThatNeverStarted_LeavesTheRingEmpty()
    {
        // With no StartTurn before it, the fade must neither fill the ring nor leave a turn marked
        // as running.
        _portrait.EndTurn(fade: true);
        _bed.Run(0.5f);

        Assert.Equal(0f, _portrait.Timer!.FillAmount);
        Assert.False(_portrait.IsPlayersTurn);
    }

    [Fact]
    public void TheTurnsEnd_FadesTheRingOutAndEmptiesIt_AndStopsTheCountdown()
    {
        // A turn this short has its countdown playing from the first frame, so there is a sound
        // for EndTurn to stop.
        _portrait.StartTurn(2f);
        _bed.Run(0.5f);

        _portrait.EndTurn(fade: true);
        _bed.Run(_portrait.TimerAlphaAnimationDuration);

        Assert.Equal(0f, _portrait.Timer!.Alpha, 2);
        Assert.Equal(0f, _portrait.Timer.FillAmount);
        Assert.Null(_portrait.CountdownSound);
        Assert.Equal(System.Numerics.Vector2.One, _portrait.Transform.Scale);
    }

    /// <summary>
    /// The variant decides whether the value shows, and the options decide the double and redouble
    /// marks. The text is 90 in every row, even where its container stays hidden.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Vuzizo, new BidOption[0], false, false, false)]
    [InlineData(GameVariantId.VuzizoWithMelds, new[] { BidOption.Double }, false, true, false)]
    [InlineData(GameVariantId.Coinche, new[] { BidOption.Redouble }, true, false, true)]
    [InlineData(GameVariantId.Contree, new BidOption[0], true, false, false)]
    public void AContract_ShowsItsTrump_ItsValueInCoincheAndContree_AndItsDoubleOrRedouble(
        GameVariantId variant, BidOption[] options, bool value, bool doubled, bool redoubled)
    {
        _portrait.SetContract(new BidOffer(null, false, TrumpType.Diamonds, 90, [.. options]), variant);

        Assert.True(_portrait.Trump!.Node.ActiveSelf);
        Assert.Equal(TrumpType.Diamonds, _portrait.Trump.Trump);
        Assert.Equal("90", _portrait.ContractValueText!.Text);
        Assert.Equal((value, doubled, redoubled), (_portrait.ContractValue!.ActiveSelf, _portrait.DoubleMark!.ActiveSelf, _portrait.RedoubleMark!.ActiveSelf));
        Assert.True(_portrait.NotificationsBackground!.Enabled);
    }

    [Fact]
    public void NoContract_HidesEveryMark()
    {
        // A doubled Coinche contract first turns on the trump, the value and the double mark, so
        // that the null below has something to hide.
        _portrait.SetContract(new BidOffer(null, false, TrumpType.Diamonds, 90, [BidOption.Double]), GameVariantId.Coinche);

        _portrait.SetContract(null, GameVariantId.Coinche);

        Assert.All(new[] { _portrait.Trump!.Node, _portrait.ContractValue!, _portrait.DoubleMark!, _portrait.RedoubleMark! }, n => Assert.False(n.ActiveSelf));
        Assert.False(_portrait.NotificationsBackground!.Enabled);
    }

    /// <summary>
    /// Counts from the making of the bed, so a second warning within one test would raise it to 2.
    /// </summary>
    private int Countdowns() => _bed.Sounds.Count(s => s == "GameCountdown");
}
