namespace Vuzizo.App.Configuration;

/// <summary>The attribution app secret of a runtime configuration: its id and its four parts.</summary>
public sealed class AdjustAppSecret
{
    public long index;

    public long info1;

    public long info2;

    public long info3;

    public long info4;
}
