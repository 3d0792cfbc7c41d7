using Engine.Injection;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Services;

/// <summary>The contract whose services a root chart's "Work" state receives as sub-charts.</summary>
public interface ISubChart
{
    IFsmEvent Done { get; }
}

/// <summary>A second contract; a service bound to both contracts as one instance shows the duplicate check.</summary>
public interface ISecondChart
{
}

public interface IOtherContract
{
}

/// <summary>A sub-chart that rests in "Busy" until its "Done" event, then ends.</summary>
public abstract class SubChart : ISubChart, ISecondChart, IFsmService
{
    public IFsm Fsm { get; set; } = null!;

    public IFsmEvent Done { get; private set; } = null!;

    public void DefineFsm(IFsmCreateDelegateArgs args)
    {
        Done = args.Domain.CreateEvent("evDone" + GetType().Name);
        var busy = args.Editor.State("Busy");
        args.Editor.Initial().Transition().Target(busy);
        busy.Event(Done).Target(args.Editor.Final());
    }
}

[FsmService(Order = 1)]
public sealed class LowSubChart : SubChart
{
}

[FsmService(Order = 5)]
public sealed class HighSubChart : SubChart
{
}

[FsmService(Order = 5)]
public sealed class OtherHighSubChart : SubChart
{
}

public sealed class UnmarkedSubChart : SubChart
{
}

/// <summary>A root service whose "Work" state names <see cref="ISubChart"/>, and optionally a later state <see cref="ISecondChart"/>.</summary>
[FsmService(DefaultLogLevel = 1)]
public class ComposedService : SupervisedFsmService, IOtherContract
{
    protected virtual bool NameTwice => false;

    [Inject]
    public IFrequencyFuse Fuse { get; set; } = null!;

    public bool FuseWasSetDuringDefinition { get; private set; }

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        FuseWasSetDuringDefinition = Fuse is not null;
        var editor = args.Editor;
        var work = editor.State(args.CreateGuid(typeof(ISubChart).FullName!), "Work");
        editor.Initial().Transition().Target(work);
        if (NameTwice)
        {
            var again = editor.State(args.CreateGuid(typeof(ISecondChart).FullName!), "Again");
            work.Transition().Target(again);
            again.Transition().Target(editor.Final());
        }
        else
        {
            work.Transition().Target(editor.Final());
        }
    }

    public override void AttachLogger(IFsmDelegatedLogger logger) => logger.Attach();
}

/// <summary>A root service that names both contracts, in two states.</summary>
public sealed class DoublyComposedService : ComposedService
{
    protected override bool NameTwice => true;
}
