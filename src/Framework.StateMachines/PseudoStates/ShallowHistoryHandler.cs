namespace Framework.Fsm.V1.Impl;

/// <summary>Runs a shallow history: entered, it waits for the next completion pass and then restores its state's history.</summary>
internal sealed class ShallowHistoryHandler : CompletionWaitingHandler
{
    public override string ToString() => "<<shallow history>>" + base.ToString();
}
