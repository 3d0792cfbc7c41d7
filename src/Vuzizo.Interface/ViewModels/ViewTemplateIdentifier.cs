namespace Vuzizo.Interface.ViewModels;

/// <summary>The asset identifier of a view class's template, under which templates are registered and loaded.</summary>
public static class ViewTemplateIdentifier
{
    public const string Folder = "Assets/Content/UIViews/";

    /// <summary>The extension the asset catalogue gives every view template.</summary>
    public const string Extension = ".prefab";

    /// <summary>The folder, the view class's simple name (without namespace) and the extension, joined.</summary>
    public static string Of(Type viewClass)
    {
        ArgumentNullException.ThrowIfNull(viewClass);
        return Folder + viewClass.Name + Extension;
    }

    public static string Of<TUIView>() => Of(typeof(TUIView));
}
