namespace Vuzizo.Interface.Framework;

/// <summary>The one-shot effects that the framework's views play themselves.</summary>
public enum ViewSound
{
    /// <summary>A view shows with its transition.</summary>
    PopupIn = 0,

    /// <summary>A transition view escapes.</summary>
    PopupOut = 1,

    /// <summary>A panel's exit button is pressed.</summary>
    GeneralClick = 2,
}
