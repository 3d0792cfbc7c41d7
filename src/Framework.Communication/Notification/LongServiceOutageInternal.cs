/*
 * Carries no data: the one shared instance is itself the signal.
 */
namespace Framework.Communication.V1.Impl;

internal sealed class LongServiceOutageInternal : ILongServiceOutage
{
    public static readonly LongServiceOutageInternal Instance = new();

    private LongServiceOutageInternal()
    {
    }
}
