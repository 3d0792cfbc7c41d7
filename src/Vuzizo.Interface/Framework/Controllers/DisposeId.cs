namespace Vuzizo.Interface.Framework;

/// <summary>How a view was closed; popup controllers set it.</summary>
public enum DisposeId
{
    None = 0,
    Cancel = 1,
    Close = 2,
    Confirm = 3,
}
