using System.Collections;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl.Utils;
using Vuzizo.Rules.Settings;

namespace Vuzizo.DevTools;

/// <summary>
/// The testbed that development builds open: a small chart of one round (dealing, bidding, playing tricks, pausing)
/// with a plain and a routine do activity to complete by hand, and three sliders: the variant, the sound switch and
/// the speed, which runs up when play begins.
/// </summary>
public sealed class DealTestbed : FsmTestbed
{
    public IFsmEvent Deal { get; private set; } = null!;

    public IFsmEvent Trick { get; private set; } = null!;

    public IFsmEvent Pause { get; private set; } = null!;

    public IFsmEvent Resume { get; private set; } = null!;

    public IFsmEvent End { get; private set; } = null!;

    public int Tricks { get; private set; }

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        Deal = args.Domain.CreateEvent("evDeal");
        Trick = args.Domain.CreateEvent("evTrick");
        Pause = args.Domain.CreateEvent("evPause");
        Resume = args.Domain.CreateEvent("evResume");
        End = args.Domain.CreateEvent("evEnd");
        var editor = args.Editor;
        var idle = editor.State("Idle");
        var dealing = editor.State("Dealing");
        var bidding = editor.State("Bidding");
        var playing = editor.State("Playing");
        var paused = editor.State("Paused");
        var done = editor.Final("Done");
        editor.Initial().Transition().Target(idle);
        idle.Event(Deal).Target(dealing);
        dealing.Do(activity => View.AddDoActivity(activity, "deal the cards"));
        dealing.Transition().Target(bidding);
        bidding.Do(Bid);
        bidding.Transition().Target(playing);
        playing.Entry(() => View.GetSlider(2).Animate(100, 1000));
        playing.Event(Trick).Effect(() => Tricks++);
        playing.Event(Pause).Target(paused);
        playing.Event(End).Target(done);
        paused.Event(Resume).Target(playing);
    }

    public override void SetupTestbed()
    {
        var variant = View.GetSlider(0);
        variant.SetLabel("Variant");
        variant.SetValueMap<GameVariantId>();
        var sound = View.GetSlider(1);
        sound.SetLabel("Sound");
        sound.SetValueMap<bool>();
        View.GetSlider(2).SetLabel("Speed");
    }

    private IEnumerator Bid() => View.AddRoutineDoActivity("bid");
}
