namespace Vuzizo.Interface.Testbed;

/// <summary>A live routine do activity of the testbed: its button (none once pressed) and whether it stepped since the last pass.</summary>
public sealed class RoutineInfo
{
    public TestButton? Button { get; set; }

    public bool Used { get; set; } = true;
}
