using Tarvo.UI;

namespace TarvoGame.Core.UI;

/// <summary>The desktop of a manager that shows nothing while no window is open.</summary>
public sealed class EmptyDesktop : UIWindow;
