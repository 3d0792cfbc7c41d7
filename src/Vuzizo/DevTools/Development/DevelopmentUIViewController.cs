using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Development;

/// <summary>The controller of the Development screen; its flow comes with the screen.</summary>
public partial class DevelopmentUIViewController : UIViewController<DevelopmentUIView>;
