using Engine.Injection;

namespace Framework.Core.V1;

/// <summary>Makes chart-driven services for the container.</summary>
public interface IFsmServiceFactory
{
    /// <summary>Makes a <typeparamref name="T"/>, declares its chart, injects it and, when supervised, supervises it.</summary>
    IFsmService Create<T>(InjectContext context)
        where T : IFsmService, new();
}
