namespace Framework.Fsm.V1.Impl;

/// <summary>The single path by which a do activity tells its machine that it is done; it does so at most once.</summary>
internal sealed class DoActivityCompleteCommand
{
    internal bool active = true;
    private readonly IFsmRunner fsmHandler;
    private readonly State state;

    public DoActivityCompleteCommand(IFsmRunner fsmHandler, State state)
    {
        this.fsmHandler = fsmHandler;
        this.state = state;
    }

    public void Execute()
    {
        if (!active)
        {
            return;
        }

        active = false;
        try
        {
            fsmHandler.DoActivityCompleted(state);
        }
        catch (Exception exception)
        {
            fsmHandler.OnException(exception);
            throw;
        }
    }
}
