namespace Engine.Audio;

/// <summary>How a source's volume falls off with distance; the desktop plays every sound flat, so it is kept, not applied.</summary>
public enum AudioRolloffMode
{
    Logarithmic = 0,
    Linear = 1,
}
