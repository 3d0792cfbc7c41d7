namespace Engine.UI.Widgets;

/// <summary>How an image fills its rectangle with its sprite.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a part given by the fill amount and method is drawn.</summary>
    Filled,
}
