namespace Vuzizo.Interface.Framework;

/// <summary>Why a focus ended without success.</summary>
public enum ViewFocusErrorId
{
    /// <summary>Not used as a result.</summary>
    Basis = 0,

    /// <summary>A newer focus started.</summary>
    Aborted = 1,

    /// <summary>Ten closing rounds did not bring the view to the top.</summary>
    MaxIterationReached = 2,

    ViewManagerDisposed = 3,

    /// <summary>No active view is left under the UI root.</summary>
    ViewNotActive = 4,

    /// <summary>The view is none or not a direct child of the UI root.</summary>
    ViewNotCreated = 5,
}
