using Tarvo.UI;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>The openers of the run's windows, and of all the others. The world holds one of these for every manager to copy.</summary>
public sealed class UIWindowsCore : UIWindowsMeta
{
}

/// <summary>Gives a manager its openers of the run's windows.</summary>
public static class UIManagerExtCore
{
    public static UIWindowsCore UI(this UIManager mgr) => (UIWindowsCore)UIManagerExtCommon.UI(mgr);
}
