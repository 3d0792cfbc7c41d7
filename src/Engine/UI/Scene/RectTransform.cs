using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;

namespace Engine.UI.Scene;

/// <summary>
/// The placement of a node inside its parent's rectangle, in reference units with y pointing up:
/// anchors (fractions of the parent rectangle), pivot (fraction of the own rectangle), anchored position
/// (pivot offset from the anchor reference point), size delta (size beyond the anchors' span), rotation
/// about the depth axis in degrees (counter-clockwise) and scale.
/// </summary>
public sealed class RectTransform : ITweenTarget
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private float _rotation;
    private Vector2 _scale = Vector2.One;

    private bool _dirty = true;
    private Rect _rect;
    private Matrix3x2 _localToWorld;
    private Matrix3x2 _worldToLocal;
    private bool _inverseCurrent;
    private float _worldRotation;
    private Vector2 _worldScale = Vector2.One;

    internal RectTransform(Node node) => Node = node;

    /// <summary>The node this transform places.</summary>
    public Node Node { get; }

    /// <summary>True once its node was destroyed (tweens on it then stop silently).</summary>
    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Raised after any property of this transform changed.</summary>
    internal Action? Changed;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Rotation about the depth axis in degrees, counter-clockwise; not wrapped.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            CheckFinite(value, nameof(Rotation));
            if (_rotation != value)
            {
                Node.ThrowIfDestroyed();
                _rotation = value;
                Invalidate();
            }
        }
    }

    public Vector2 Scale { get => _scale; set => Set(ref _scale, value); }

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Anchors the node to stretch over its whole parent with no margin.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The own rectangle in local coordinates: the pivot sits at the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>Width and height of <see cref="Rect"/>.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>Sets the size along one axis keeping the anchors (the size delta absorbs the difference).</summary>
    public void SetSize(Vector2 size)
    {
        var span = ParentSize() * (_anchorMax - _anchorMin);
        SizeDelta = size - span;
    }

    /// <summary>Sets the width keeping the height.</summary>
    public void SetWidth(float width) => SetSize(new Vector2(width, Size.Y));

    /// <summary>Sets the height keeping the width.</summary>
    public void SetHeight(float height) => SetSize(new Vector2(Size.X, height));

    /// <summary>The pivot's position in the parent's local coordinates (whose origin is the parent's pivot).</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference() + _anchoredPosition;
        set => AnchoredPosition = value - AnchorReference();
    }

    /// <summary>Maps local coordinates to world (canvas) coordinates.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>Maps world (canvas) coordinates to local coordinates.</summary>
    public Matrix3x2 WorldToLocal
    {
        get
        {
            Refresh();
            if (!_inverseCurrent)
            {
                // Made when first asked for: the pointer reads it, a drawn frame does not.
                if (!Matrix3x2.Invert(_localToWorld, out _worldToLocal))
                {
                    // A zero scale collapses the rectangle: nothing maps back into it.
                    _worldToLocal = new Matrix3x2(float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
                }

                _inverseCurrent = true;
            }

            return _worldToLocal;
        }
    }

    /// <summary>The pivot in world (canvas) coordinates.</summary>
    public Vector2 WorldPosition
    {
        get => TransformPoint(Vector2.Zero);
        set
        {
            var parent = Node.Parent?.Transform;
            LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
        }
    }

    /// <summary>Rotation in the world: the sum of the own and the ancestors' rotations.</summary>
    public float WorldRotation
    {
        get
        {
            if (Node.Parent is null)
            {
                // As the walk up the tree ended: a negative zero comes out as zero.
                return _rotation + 0f;
            }

            Refresh();
            return _worldRotation;
        }
    }

    /// <summary>Scale in the world: the product of the own and the ancestors' scales.</summary>
    public Vector2 WorldScale
    {
        get
        {
            if (Node.Parent is null)
            {
                return _scale;
            }

            Refresh();
            return _worldScale;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>The four corners in world coordinates: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException($"GetWorldCorners needs room for 4 corners, got {corners.Length}", nameof(corners));
        }

        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Maps a screen pixel (y down) to local coordinates; the node must be in a world.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(RequireWorld().ScreenToCanvas(screen));

    /// <summary>Maps local coordinates to a screen pixel (y down); the node must be in a world.</summary>
    public Vector2 LocalToScreen(Vector2 local) => RequireWorld().CanvasToScreen(TransformPoint(local));

    /// <summary>True when the screen pixel falls inside the (possibly rotated) rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    /// <summary>True when the world point falls inside the (possibly rotated) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(InverseTransformPoint(world));

    private UiWorld RequireWorld() =>
        Node.World ?? throw new InvalidOperationException($"Node '{Node.Name}' is not in a world, so it has no screen position");

    private Vector2 ParentSize()
    {
        if (Node.Parent is { } p)
        {
            return p.Transform.Size;
        }

        return Vector2.Zero;
    }

    private Vector2 AnchorReference()
    {
        if (Node.Parent is not { } p)
        {
            return Vector2.Zero;
        }

        var pr = p.Transform.Rect;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return pr.Min + anchor * pr.Size;
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        var parentSize = ParentSize();
        var size = (_anchorMax - _anchorMin) * parentSize + _sizeDelta;
        _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

        var position = LocalPosition;
        // Most nodes neither turn nor scale: their matrix is the move alone, as the product below comes out for them
        // (its first two factors multiply to exactly the identity, and 0 + x is x but for the sign of a zero).
        var local = _rotation == 0 && _scale == Vector2.One
            ? new Matrix3x2(1, 0, 0, 1, 0f + position.X, 0f + position.Y)
            : Matrix3x2.CreateScale(_scale)
              * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
              * Matrix3x2.CreateTranslation(position);
        if (Node.Parent is { } p)
        {
            // The parent is fresh once its matrix was read: its world rotation and scale are too. Summed from the
            // parent's as a walk up the tree would, so that a drawn frame reads them without the walk.
            var parent = p.Transform;
            _localToWorld = local * parent.LocalToWorld;
            _worldRotation = _rotation + parent.WorldRotation;
            _worldScale = _scale * parent.WorldScale;
        }
        else
        {
            _localToWorld = local;
            _worldRotation = _rotation + 0f;
            _worldScale = _scale;
        }

        _inverseCurrent = false;
        _dirty = false;
    }

    /// <summary>Marks this transform and every descendant for recomputation.</summary>
    internal void Invalidate()
    {
        Changed?.Invoke();
        MarkDirty();
    }

    internal void MarkDirty()
    {
        if (_dirty)
        {
            return;
        }

        // Invariant: a dirty transform has only dirty descendants, so the walk stops at dirty ones.
        _dirty = true;
        foreach (var child in Node.ChildList)
        {
            child.Transform.MarkDirty();
        }
    }

    private void Set(ref Vector2 field, Vector2 value, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        CheckFinite(value.X, name);
        CheckFinite(value.Y, name);
        if (field == value)
        {
            return;
        }

        Node.ThrowIfDestroyed();
        field = value;
        Invalidate();
    }

    private void CheckFinite(float v, string name)
    {
        if (!float.IsFinite(v))
        {
            throw new ArgumentException($"{name} of node '{Node.Name}' must be finite, got {v}");
        }
    }
}
