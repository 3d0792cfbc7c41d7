namespace Engine.Injection;

/// <summary>How often a binding creates its object.</summary>
public enum BindingScope
{
    /// <summary>A new object for every request; not tracked for Initialize, Tick or Dispose.</summary>
    Transient,

    /// <summary>One object per concrete type and container, shared by every single binding that constructs that type.</summary>
    Single,

    /// <summary>One object per binding statement (an identifier's own instance).</summary>
    Cached,
}
