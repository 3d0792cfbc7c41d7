namespace Framework.Fsm.V1;

/// <summary>What a routine do action receives.</summary>
public interface IFsmRoutineDoDelegateArgs : IFsmDelegateArgs
{
    IFsmRoutineDoActivity Activity { get; }
}
