namespace Vuzizo.Table.Pointer;

/// <summary>
/// One element under the pointer, as the pointer cursor judges it: its depth (higher is nearer the eye), its node's
/// tag, whether it is a button, and whether that button takes clicks now.
/// </summary>
public readonly record struct PointerHit(int Depth, string? Tag, bool IsButton, bool IsInteractable);
