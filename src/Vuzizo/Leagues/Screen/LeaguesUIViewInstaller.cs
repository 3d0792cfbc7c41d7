using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.Screen;

/// <summary>The leagues screen's view and controller in the view's own container.</summary>
public sealed class LeaguesUIViewInstaller : UIViewInstaller<LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>;
