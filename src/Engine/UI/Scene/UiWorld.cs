using System.Numerics;
using Engine.Drawing;
using Engine.Frames;
using Engine.Geometry;
using Engine.Logging;
using Engine.Routines;
using Engine.Timing;
using Engine.UI.Drawing;
using Engine.UI.Input;
using Engine.UI.Layout;

namespace Engine.UI.Scene;

/// <summary>
/// One interface tree with its root (the UI root, which scales reference units to screen pixels), the
/// component callbacks, the detach step for destroyed nodes, the layout step and the draw list.
/// Canvas (world) coordinates have their origin at the bottom-left and y up; screen pixels have y down.
/// </summary>
public sealed class UiWorld
{
    private readonly List<Node> _pendingDetach = new();
    private bool _layoutDirty = true;
    private bool _drawDirty = true;
    private bool _inLayout;
    private Engine.Drawing.IFontMetrics _fontMetrics = new Engine.Drawing.FixedAdvanceFontMetrics();

    public UiWorld(Vector2 screenSize, Vector2 referenceResolution, float matchWidthOrHeight = 0.5f)
    {
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0)
        {
            throw new ArgumentException($"The reference resolution must be positive, got {referenceResolution}");
        }

        ReferenceResolution = referenceResolution;
        MatchWidthOrHeight = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        Lifecycle = new ComponentLifecycle(this);
        Root = new Node("UIRoot");
        Root.AttachAsRoot(this);
        Layout = new LayoutPass();
        Input = new InputRouter(this);
        DrawListBuilder = new DrawListBuilder(this);
        SetScreenSize(screenSize);
    }

    /// <summary>The root node; its rectangle covers the screen in reference units.</summary>
    public Node Root { get; }

    public Vector2 ReferenceResolution { get; }

    /// <summary>0 scales by width, 1 by height, between them a logarithmic blend.</summary>
    public float MatchWidthOrHeight { get; }

    public Vector2 ScreenSize { get; private set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The part of the screen free of notches and rounded corners, in screen pixels.</summary>
    public Rect SafeArea { get; set; }

    public InputRouter Input { get; }

    /// <summary>Glyph sizes for text layout; headless a fixed-advance fake, on the Desktop the real font.</summary>
    public Engine.Drawing.IFontMetrics FontMetrics
    {
        get => _fontMetrics;
        set
        {
            _fontMetrics = value;
            MarkDrawDirty();
        }
    }

    public LayoutPass Layout { get; }

    public DrawListBuilder DrawListBuilder { get; }

    internal ComponentLifecycle Lifecycle { get; }

    /// <summary>Real seconds of the current frame, not scaled: scroll inertia and springs run on it.</summary>
    public float UnscaledDeltaTime { get; set; }

    /// <summary>The scheduler that runs component routines; set by <see cref="Attach"/>.</summary>
    public RoutineScheduler? RoutineScheduler { get; private set; }

    /// <summary>
    /// Runs this world in the frames of <paramref name="loop"/>: components, detach, layout and draw phases, component
    /// routines on <paramref name="routines"/>; each frame's draw list goes to <paramref name="present"/> (the Desktop
    /// renderer, or a recorder in tests).
    /// </summary>
    public IDisposable Attach(FrameLoop loop, RoutineScheduler routines, IClock clock, Action<DrawList>? present = null)
    {
        RoutineScheduler = routines;
        var regs = new List<IDisposable>
        {
            loop.Register(FramePhase.Components, () =>
            {
                UnscaledDeltaTime = clock.UnscaledDeltaTime;
                RunComponents();
            }),
            loop.Register(FramePhase.DetachDestroyed, DetachDestroyed),
            loop.Register(FramePhase.Layout, RunLayout),
            loop.Register(FramePhase.Draw, () =>
            {
                var list = BuildDrawList();
                present?.Invoke(list);
            }),
        };
        return new Registrations(regs);
    }

    private sealed class Registrations(List<IDisposable> items) : IDisposable
    {
        public void Dispose() => items.ForEach(i => i.Dispose());
    }

    /// <summary>Run between <c>Update</c> and <c>LateUpdate</c>: tweens and animators step here.</summary>
    public event Action? AfterUpdate;

    /// <summary>Raised at the start of each component step, before pointer events (scene loads finish here).</summary>
    public event Action? ComponentStepStarting;

    /// <summary>Raised when the screen size changed, after the root was resized.</summary>
    public event Action? ScreenSizeChanged;

    public bool IsLayoutDirty => _layoutDirty;

    /// <summary>
    /// True when something drawn may have changed since the last draw list was built: a frame where nothing moved,
    /// changed or was hovered shows the last draw list again instead of building it anew.
    /// </summary>
    public bool IsDrawDirty => _drawDirty;

    public void SetScreenSize(Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            throw new ArgumentException($"The screen size must be positive, got {size}");
        }

        var changed = size != ScreenSize;
        ScreenSize = size;
        SafeArea = new Rect(0, 0, size.X, size.Y);
        var lw = MathF.Log2(size.X / ReferenceResolution.X);
        var lh = MathF.Log2(size.Y / ReferenceResolution.Y);
        ScaleFactor = MathF.Pow(2, lw + (lh - lw) * MatchWidthOrHeight);
        var t = Root.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.Zero;
        t.Pivot = Vector2.Zero;
        t.AnchoredPosition = Vector2.Zero;
        t.SizeDelta = size / ScaleFactor;
        MarkLayoutDirty();
        if (changed)
        {
            ScreenSizeChanged?.Invoke();
        }
    }

    /// <summary>Canvas units (y up) to screen pixels (y down).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X * ScaleFactor, ScreenSize.Y - canvas.Y * ScaleFactor);

    /// <summary>Screen pixels (y down) to canvas units (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X / ScaleFactor, (ScreenSize.Y - screen.Y) / ScaleFactor);

    /// <summary>The matrix that takes canvas coordinates to screen pixels.</summary>
    public Matrix3x2 CanvasToScreenMatrix =>
        Matrix3x2.CreateScale(ScaleFactor, -ScaleFactor) * Matrix3x2.CreateTranslation(0, ScreenSize.Y);

    /// <summary>Asks for a layout step, and so for a new draw list; cheap to call many times.</summary>
    public void MarkLayoutDirty()
    {
        // The layout step itself moves and sizes nodes: that changes what is drawn, not what needs laying out.
        _drawDirty = true;
        if (!_inLayout)
        {
            _layoutDirty = true;
        }
    }

    /// <summary>Asks for a new draw list (something drawn changed, but not what layout reads); cheap to call many times.</summary>
    public void MarkDrawDirty() => _drawDirty = true;

    /// <summary>Reads and clears the draw flag: the draw list builder takes it as it starts a new list.</summary>
    internal bool TakeDrawDirty()
    {
        var dirty = _drawDirty;
        _drawDirty = false;
        return dirty;
    }

    internal void ScheduleDetach(Node node) => _pendingDetach.Add(node);

    private readonly List<(Node Node, Node Parent)> _pendingPlacements = new();

    internal IEnumerable<Node> PendingPlacements => _pendingPlacements.Select(p => p.Node);

    /// <summary>Places a detached node under <paramref name="parent"/> at the start of the next component step.</summary>
    public void PlaceLater(Node node, Node parent) => _pendingPlacements.Add((node, parent));

    private void FlushPlacements()
    {
        if (_pendingPlacements.Count == 0)
        {
            return;
        }

        var items = _pendingPlacements.ToArray();
        _pendingPlacements.Clear();
        foreach (var (node, parent) in items)
        {
            if (!node.IsDestroyed && !parent.IsDestroyed && node.Parent is null)
            {
                node.SetParent(parent, keepWorld: false);
            }
        }
    }

    /// <summary>
    /// The component step of a frame: pointer events on the last frame's layout, then the start of new
    /// components, updates in tree order, <see cref="AfterUpdate"/> and late updates.
    /// </summary>
    public void RunComponents()
    {
        ComponentStepStarting?.Invoke();
        FlushPlacements();
        Input.Dispatch();
        Lifecycle.RunStartAndUpdate();
        try
        {
            AfterUpdate?.Invoke();
        }
        catch (Exception e)
        {
            EngineConsole.LogException(e);
        }

        Lifecycle.RunLateUpdate();
    }

    /// <summary>The detach step: destroyed nodes leave their parents.</summary>
    public void DetachDestroyed()
    {
        if (_pendingDetach.Count == 0)
        {
            return;
        }

        var nodes = _pendingDetach.ToArray();
        _pendingDetach.Clear();
        foreach (var n in nodes)
        {
            n.Detach();
        }

        MarkLayoutDirty();
    }

    /// <summary>
    /// The layout step: runs the layout groups and size fitters, then the size-changed hooks; hooks that
    /// change the layout get at most two more passes, then a warning.
    /// </summary>
    public void RunLayout()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            if (!_layoutDirty)
            {
                return;
            }

            _inLayout = true;
            try
            {
                LayoutPass.Run(Root);
            }
            finally
            {
                _inLayout = false;
                _layoutDirty = false;
            }

            Layout.NotifySizeChanges(Root);
        }

        if (_layoutDirty)
        {
            EngineConsole.LogWarning("UiWorld ## layout still changing after 3 passes; the rest waits for the next frame");
        }
    }

    /// <summary>
    /// The draw step: the draw list of the tree as it stands, also kept for the next frame's raycasts; the last list
    /// again when nothing drawn changed since it was built.
    /// </summary>
    public DrawList BuildDrawList() => DrawListBuilder.Build();

    /// <summary>Runs one whole interface frame without a host: components, detach, layout and draw list.</summary>
    public DrawList Step(float unscaledDelta = 1f / 60f)
    {
        UnscaledDeltaTime = unscaledDelta;
        RunComponents();
        DetachDestroyed();
        RunLayout();
        return BuildDrawList();
    }
}
