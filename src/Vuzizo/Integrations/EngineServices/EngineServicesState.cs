/*
 * Names the start-up stages; EngineServicesManager treats only Initialized as ready.
 */
namespace Vuzizo.Integrations.EngineServices;

public enum EngineServicesState
{
    Uninitialized = 0,
    Initializing = 1,
    Initialized = 2,
}
