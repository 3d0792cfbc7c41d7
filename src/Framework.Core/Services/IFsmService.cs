using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>A service whose behaviour is a state chart, declared once in <see cref="DefineFsm"/>.</summary>
public interface IFsmService
{
    IFsm Fsm { get; set; }

    /// <summary>Declares the chart through <see cref="IFsmCreateDelegateArgs.Editor"/>; called once, before injection.</summary>
    void DefineFsm(IFsmCreateDelegateArgs args);
}
