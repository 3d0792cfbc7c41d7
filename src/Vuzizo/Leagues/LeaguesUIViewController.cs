using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The controller of the leagues screens over their view; its flow comes with the screen.</summary>
public partial class LeaguesUIViewController<TView> : UIViewController<TView>
    where TView : LeaguesUIView;
