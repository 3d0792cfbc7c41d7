namespace Framework.Fsm.V1;

/// <summary>A plain do activity, completed by hand.</summary>
public interface IFsmDoActivity : IFsmBaseDoActivity
{
    bool IsCompleted { get; }

    void Complete();
}
