namespace Engine.Drawing;

/// <summary>What a frame paints and whether the whole buffer goes to the window (else what was painted does).</summary>
public readonly record struct KeptFrameSteps(KeptPaint Paint, bool CopyWhole);
