using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Result;

/// <summary>The result popup's own container holds the loading of the table's profiles.</summary>
public sealed class ResultPopupUIViewInstaller : UIViewInstaller<ResultPopupUIView, ResultPopupUIViewController>
{
    protected override void InstallBindings() => Container.Bind<ResultPlayerProfiles>().AsSingle();
}
