namespace Engine.Tweening;

/// <summary>How a tween plays its loops after the first.</summary>
public enum LoopType
{
    /// <summary>Every loop plays from the start again.</summary>
    Restart = 0,

    /// <summary>Loops alternate forward and backward.</summary>
    Yoyo = 1,

    /// <summary>Every loop continues from where the previous one ended, by the same change (value tweens only).</summary>
    Incremental = 2,
}
