using Engine.Promises;
using Engine.UI.Templates;

namespace Vuzizo.Interface.Framework;

/// <summary>What the view manager needs of the asset manager: a view template by its asset identifier.</summary>
public interface IViewTemplateAssets
{
    IPromise<ViewTemplate> Get(string identifier);
}
