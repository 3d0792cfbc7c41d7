using Engine.Geometry;
using Engine.UI.Widgets;

namespace Engine.UI.Input;

/// <summary>A graphic that answers raycasts, recorded in draw order with the clip in force when it was drawn.</summary>
internal readonly record struct RaycastTarget(Graphic Graphic, Rect Clip, bool Clipped, IReadOnlyList<Rect> Holes);
