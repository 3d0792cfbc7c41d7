namespace Framework.Fsm.V1.Impl;

/// <summary>One effect of one firing, bound to the arguments made when its transition fired.</summary>
internal delegate void TransitionEffectDelegate();
