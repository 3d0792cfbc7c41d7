namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    /// <summary>The factories that make sendable requests from descriptions.</summary>
    public static class Factory
    {
        /// <summary>Makes routine-based requests.</summary>
        public interface IRoutineBased : global::Pelorin.Common.Network.V1.Factory.IFactory<Specification, WebRequest.IRoutineBased>
        {
        }

        /// <summary>Makes task-based requests.</summary>
        public interface ITaskBased : global::Pelorin.Common.Network.V1.Factory.IFactory<Specification, WebRequest.ITaskBased>
        {
        }
    }
}
