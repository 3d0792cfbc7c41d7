namespace Engine.Frames;

/// <summary>
/// The steps of one frame, in order. Between <see cref="Input"/> and <see cref="Dispatch"/> the clock advances;
/// the frame loop does its own work of each phase (drain, routine step, tickables, end-of-frame waits) before the
/// actions registered for it, except in <see cref="Input"/>, where the registered samplers run first and the
/// lifecycle changes they reported are delivered after them.
/// </summary>
public enum FramePhase
{
    /// <summary>Step 0: sample window and input, deliver lifecycle changes.</summary>
    Input,

    /// <summary>Step 2: drain the dispatcher and run the scheduler's due work.</summary>
    Dispatch,

    /// <summary>Step 3: step routines.</summary>
    Routines,

    /// <summary>Step 4: tick tickables in the order they were added.</summary>
    Tickables,

    /// <summary>Step 5: UI events, component start and update, tweens, animators, late update.</summary>
    Components,

    /// <summary>Step 6: detach destroyed objects.</summary>
    DetachDestroyed,

    /// <summary>Step 7: lay out dirty rectangles.</summary>
    Layout,

    /// <summary>Step 8: build and present the draw list; skipped while drawing is off (minimised).</summary>
    Draw,

    /// <summary>Step 9: resume end-of-frame waits; afterwards the frame count goes up.</summary>
    EndOfFrame,
}
