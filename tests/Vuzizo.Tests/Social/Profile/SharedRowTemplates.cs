using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.App.Interface;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The shared resources holding one test row for every kind of player row, and the factory that copies rows.</summary>
internal static class SharedRowTemplates
{
    public static ResourceManager Bind(DiContainer container, ViewTemplate row)
    {
        var resources = new Node("Resources").AddComponent<ResourceManager>();
        resources.ProfileListItemTemplate = row;
        resources.ProfileListGiftItemTemplate = row;
        resources.ProfileListFriendItemTemplate = row;
        container.Bind<ResourceManager>().FromInstance(resources);
        container.BindFactory<ViewTemplate, Node, TemplateFactory>().FromFactory<CustomProfileListItemFactory>();
        return resources;
    }
}
