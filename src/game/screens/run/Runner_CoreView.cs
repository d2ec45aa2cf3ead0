using TarvoGame.Common.View;

namespace TarvoGame.Core.UI;

/// <summary>The root and window manager of the run's screens.</summary>
public sealed class Runner_CoreView : UIManagerEx
{
    public UIWindowsCore UI => UIManagerExtCore.UI(this);
}
