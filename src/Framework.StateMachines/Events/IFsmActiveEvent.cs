namespace Framework.Fsm.V1;

/// <summary>An event as callbacks and notification handlers see it while it is processed: with its data.</summary>
public interface IFsmActiveEvent : IFsmBaseEvent
{
    /// <summary>The data when it is a <typeparamref name="T"/>, otherwise the default of <typeparamref name="T"/>.</summary>
    T? Data<T>();

    object? Data();
}
