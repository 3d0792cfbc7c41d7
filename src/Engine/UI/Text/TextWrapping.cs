namespace Engine.UI.Text;

/// <summary>What a label does with lines wider than its rectangle.</summary>
public enum TextWrapping
{
    /// <summary>Lines break only at line breaks.</summary>
    NoWrap,

    /// <summary>Lines also break between words to fit the width.</summary>
    Wrap,
}
