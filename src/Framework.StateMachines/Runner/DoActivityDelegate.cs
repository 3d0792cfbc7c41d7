namespace Framework.Fsm.V1.Impl;

/// <summary>Starts one do action, or reports a do step to the telemetry.</summary>
internal delegate void DoActivityDelegate();
