namespace Framework.Fsm.V1;

/// <summary>What a plain do action receives.</summary>
public interface IFsmDoDelegateArgs : IFsmDelegateArgs
{
    IFsmDoActivity Activity { get; }
}
