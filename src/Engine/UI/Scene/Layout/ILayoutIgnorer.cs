namespace Engine.UI.Layout;

/// <summary>A component whose node layout groups leave out.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
