using Tarvo.GameWorld;
using Tarvo.UI;
using TarvoGame.Meta.View;

namespace TarvoGame.Common.View;

/// <summary>Gives a manager its openers of the common windows.</summary>
public static class UIManagerExtCommon
{
    /// <summary>The manager's own copy of the world's pack; the opener called next opens on this manager.</summary>
    public static UIWindowsCommon UI(this UIManager mgr) => mgr.GetWindows(mgr.GetService<UIWindowsCommon>()!);
}
