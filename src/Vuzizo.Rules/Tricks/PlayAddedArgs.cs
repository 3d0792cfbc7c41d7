namespace Vuzizo.Rules.Tricks;

/// <summary>The play that was just added to a <see cref="Trick"/>.</summary>
public sealed class PlayAddedArgs : EventArgs
{
    public PlayAddedArgs(TrickPlay addedPlay) => AddedPlay = addedPlay;

    public TrickPlay AddedPlay { get; }
}
