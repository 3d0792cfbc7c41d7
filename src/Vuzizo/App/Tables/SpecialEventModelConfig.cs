namespace Vuzizo.App.Tables;

/// <summary>A special event's downloaded configuration ("config.json"); any member may be missing.</summary>
public class SpecialEventModelConfig
{
    public SpecialEventModelConfigStyle? style;
}
