using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Services;

/// <summary>
/// A supervised service whose chart rests in "Running" and ends in a terminate vertex on "evCrash", or throws
/// from an effect on "evThrow".
/// </summary>
[FsmService]
internal class CrashingService : SupervisedFsmService
{
    public IFsmEvent Crash { get; private set; } = null!;

    public IFsmEvent Throw { get; private set; } = null!;

    public List<string> Hooks { get; } = [];

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        Crash = args.Domain.CreateEvent("evCrash");
        Throw = args.Domain.CreateEvent("evThrow");
        var editor = args.Editor;
        var running = editor.State("Running");
        editor.Initial().Transition().Target(running);
        running.Event(Crash).Target(editor.Terminate("crashed"));
        running.Event(Throw).Effect(() => throw new InvalidOperationException("socket lost"));
    }

    public override void AttachLogger(IFsmDelegatedLogger logger) => logger.Attach();

    protected override void OnBeforeRestart() => Hooks.Add("before restart, started " + Fsm.Started);

    protected override void OnFatalError() => Hooks.Add("fatal, failed " + IsFailed);
}

[FsmService(DefaultLogLevel = 3)]
internal sealed class ChattyService : CrashingService
{
}

[FsmService(RestartBudget = 1, VerbosityBudget = 2, VerboseLogLevel = 4)]
internal sealed class FragileService : CrashingService
{
}

/// <summary>A supervised service whose chart fails in the entry action of its first state, at every start.</summary>
[FsmService(RestartBudget = 2)]
internal sealed class BrokenStartService : SupervisedFsmService
{
    public List<string> Hooks { get; } = [];

    public override void DefineFsm(IFsmCreateDelegateArgs args)
    {
        var first = args.Editor.State("First");
        args.Editor.Initial().Transition().Target(first);
        first.Entry(() => throw new InvalidOperationException("entry broken"));
    }

    public override void AttachLogger(IFsmDelegatedLogger logger) => logger.Attach();

    protected override void OnBeforeRestart() => Hooks.Add("before restart");

    protected override void OnFatalError() => Hooks.Add("fatal");
}
