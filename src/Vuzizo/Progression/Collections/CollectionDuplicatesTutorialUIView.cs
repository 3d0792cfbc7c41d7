using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The view of the CollectionDuplicatesTutorial screen; its template, widgets and transitions come with the screen.</summary>
public partial class CollectionDuplicatesTutorialUIView : UIView;
