using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Framework;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Support;

/// <summary>A view of the scene, not of a view model, that the back key hides: the table's views are of this kind.</summary>
internal sealed class SceneViewStandIn : UIView
{
    /// <summary>Places one under the UI root of <paramref name="bed"/>, hidden, and returns its controller.</summary>
    public static SceneViewStandInController Place(PopupBed bed)
    {
        var template = new ViewTemplate("scene-view", () =>
        {
            var node = new Node("SceneView");
            node.AddComponent<SceneViewStandIn>();
            node.AddComponent<UIViewInstaller<SceneViewStandIn, SceneViewStandInController>>();
            return node;
        });
        var root = (Node)bed.Container.InstantiateTemplate(template, bed.UiRoot.Node).Root;
        return root.GetComponent<UIViewInstaller<SceneViewStandIn, SceneViewStandInController>>()!.UIViewController!;
    }
}
