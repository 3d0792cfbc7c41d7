using Engine.Frames;
using Engine.Injection;

namespace Vuzizo.Interface.Atlases;

/// <summary>
/// Starts, once a frame's components have run, the atlas loads they asked for: a screen made by a tap asks for its
/// pictures' atlases as it is built, after the manager's own tick, which would start them only in the next frame. An
/// atlas that loads at once is then in before the frame is laid out and drawn, and the screen's first frame shows
/// its pictures.
/// </summary>
public sealed class SpriteAtlasLoadsInFrame(FrameLoop loop, SpriteAtlasManager atlases) : IInitializable, IDisposable
{
    private readonly FrameLoop _loop = loop ?? throw new ArgumentNullException(nameof(loop));
    private readonly SpriteAtlasManager _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
    private IDisposable? _registration;

    public void Initialize() => _registration ??= _loop.Register(FramePhase.Components, _atlases.StartNewLoads);

    public void Dispose()
    {
        _registration?.Dispose();
        _registration = null;
    }
}
