namespace Framework.Fsm.V1;

/// <summary>Receives one finished telemetry line.</summary>
public delegate void LogDelegate(string line);
