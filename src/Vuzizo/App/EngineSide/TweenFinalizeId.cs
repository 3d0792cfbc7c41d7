namespace Vuzizo.App.EngineSide;

/// <summary>How <see cref="TweenExtension.Finalize"/> ends a tween.</summary>
public enum TweenFinalizeId : byte
{
    Basis = 0,
    Complete = 1,
    CompleteInvokeOnly = 2,
    Kill = 3,
}
