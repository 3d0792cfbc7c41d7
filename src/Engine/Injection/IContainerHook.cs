namespace Engine.Injection;

/// <summary>A part of a container's build that another subsystem adds (the signal declarations and routes).</summary>
internal interface IContainerHook
{
    /// <summary>Runs at start, after the inject queue and before non-lazy objects are created.</summary>
    void OnStart(DiContainer container);

    /// <summary>Runs at disposal, after the children and before the tracked objects are disposed.</summary>
    void OnDispose(DiContainer container);

    /// <summary>Checks what <see cref="OnStart"/> would need, creating nothing.</summary>
    void Validate(ContainerValidator validator, DiContainer container);
}
