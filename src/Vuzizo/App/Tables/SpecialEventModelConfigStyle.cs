namespace Vuzizo.App.Tables;

/// <summary>The look of a special event's table tile.</summary>
public class SpecialEventModelConfigStyle
{
    public SpecialEventModelConfigColors? colors;
}
