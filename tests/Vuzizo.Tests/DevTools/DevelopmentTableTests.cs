/*
 * Runs the development table without a display, driven by its script as a routine on the headless
 * host. The constructor joins the UI world, the pointer input, silent audio and the table, then
 * gives the script a list to which it adds the name of each moment it reaches. The first test
 * waits for those names around one played card, and the second runs frames freely and watches the
 * table for whole rounds.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Randomness;
using Engine.Routines;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.DevTools;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Platform;
using Vuzizo.Table.Cards;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.DevTools;

/// <summary>
/// The development table headless: the scripted round comes to the local player's turn with the known hand and takes
/// the played card into the trick; and rounds without end play whole rounds, the second deck cut, without a fault.
/// </summary>
public sealed class DevelopmentTableTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DevelopmentTable _table;
    private readonly DevelopmentTableScript _script;
    /// <summary>
    /// Names of the moments the script reports, such as dealt and played. The tests use them as
    /// signals to go on.
    /// </summary>
    private readonly List<string> _shots = [];

    public DevelopmentTableTests()
    {
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(_host.Engine);
        // Passes the host's pointer to the UI world in the input phase of each frame.
        _host.Loop.Register(Engine.Frames.FramePhase.Input, () => world.Input.Submit(_host.Input.Pointer));
        var audio = new AudioManager([], new AudioSourceTemplate(), _host.Audio, _host.Clock, new SeededRandom(1), _host.Input, BuildFlags.Release);
        _table = DevelopmentTable.Start(_host.Engine, world, BuiltInSprites.Create(), _host.Input, new FakeTexts(), audio);
        _script = new DevelopmentTableScript(_table, _host.Console, _shots.Add);
    }

    public void Dispose() => _table.Dispose();

    [Fact]
    public void TheScriptedRound_ComesToTheLocalTurn_AndTakesThePlayedCardIntoTheTrick()
    {
        _host.Routines.StartRoutine(_script.Scripted());
        _host.RunUntil(() => _shots.Contains("dealt"), 60 * 20);
        var hand = _table.Parts.LocalHand;
        // Copied into a set before the play, because the hand loses the ace and could no longer be
        // compared with the full deal.
        var faces = hand.Cards.Select(c => c.Card!).ToHashSet();
        var ace = hand.Cards.Single(c => c.Card == DevelopmentTableScript.ScriptedCard);
        var turn = _host.Messages.Single(m => m.Text.StartsWith("test: your turn", StringComparison.Ordinal)).Text;
        // Taken before the ace is played, while it still lies where the script's message says. The
        // message rounds to whole pixels.
        var screen = _table.Parts.Root.World!.CanvasToScreen(ace.Transform.WorldPosition);

        ace.OnPlayed(PlayedArgs.Empty);
        _host.RunUntil(() => _shots.Contains("played"), 120);

        Assert.True(faces.SetEquals(DevelopmentTableScript.ScriptedDeal[0]));
        Assert.All(hand.Cards, c => Assert.True(c.IsPlayable && c.IsVisible));
        Assert.Contains(FormattableString.Invariant($"CardHeartsAce at {screen.X:0},{screen.Y:0}"), turn);
        Assert.Contains(ace, _table.Parts.Trick.Cards);
        // The local card completes the trick, so all four plays are there.
        Assert.Equal(4, _script.Trick!.Plays.Count);
        Assert.Contains(_host.Messages, m => m.Text == "test: played CardHeartsAce, hand 7 cards, trick 4 cards");
    }

    [Fact]
    public void RoundsWithoutEnd_PlayWholeRounds_AndCutTheNextDeck()
    {
        var rounds = _host.Routines.StartRoutine(_script.Forever());
        var sheets = 0;
        var sawTrickCards = false;
        // Runs 60 * 75 = 4500 frames, a fixed length because the routine has no end of its own.
        for (var frame = 0; frame < 60 * 75; frame++)
        {
            _host.Frame();
            // A full trick lies on the table only for a while, so each frame is looked at and a
            // single sighting is enough.
            sawTrickCards |= _table.Parts.Trick.Cards.Count == 4;
            if (_table.Parts.EndScores.Outcome!.Node.ActiveSelf && frame % 60 == 0)
            {
                // Counts looks at an open score sheet, one in 60 frames, so a sheet that stays
                // open longer can count more than once. Only zero or more matters.
                sheets++;
            }
        }

        _host.Routines.StopRoutine(rounds);

        Assert.True(sawTrickCards);
        Assert.True(sheets > 0, "No round came to its end.");
        // The stacks must hold all 32 cards again, with none lost or doubled between rounds.
        Assert.Equal(32, _table.Parts.Container.Stacks.Sum(s => s.Cards.Count));
        // The narrow no-break space that groups the digits is removed first, otherwise the text
        // would differ from 12500 even with unchanged chips.
        Assert.NotEqual("12500", _table.Chips.ChipsText!.Text.Replace("\u202F", string.Empty, StringComparison.Ordinal));
    }
}
