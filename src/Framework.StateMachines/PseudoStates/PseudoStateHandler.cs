namespace Framework.Fsm.V1.Impl;

/// <summary>Runs an initial, junction or choice vertex: entered, it waits for the next completion pass and then leaves by one of its transitions.</summary>
internal sealed class PseudoStateHandler : CompletionWaitingHandler
{
    public override string ToString() => "<<pseudo>>" + base.ToString();
}
