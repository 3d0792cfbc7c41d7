namespace Vuzizo.Interface.Framework;

/// <summary>
/// A view whose template hands it its parts: a record of required members that the template builds, so that every
/// member the view names is there, and no controller has to ask.
/// </summary>
public interface IBuiltView<in TParts>
    where TParts : class
{
    /// <summary>Takes the parts its template built; called once, right after the build, before anything is injected.</summary>
    void Build(TParts parts);
}
