using Tarvo.UI;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the lobby's windows, and of the common ones.</summary>
public class UIWindowsMeta : UIWindowsCommon
{
}

/// <summary>Gives a manager its openers of the lobby's windows.</summary>
public static class UIManagerExtMeta
{
    public static UIWindowsMeta UI(this UIManager manager) => (UIWindowsMeta)TarvoGame.Common.View.UIManagerExtCommon.UI(manager);
}
