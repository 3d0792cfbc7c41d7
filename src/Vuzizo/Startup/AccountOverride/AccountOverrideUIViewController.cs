using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>The controller of the AccountOverride screen; its flow comes with the screen.</summary>
public partial class AccountOverrideUIViewController : UIViewController<AccountOverrideUIView>;
