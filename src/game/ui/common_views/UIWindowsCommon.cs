using Tarvo.GameWorld;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the windows that both the lobby and the run use.</summary>
[ServiceInterface(typeof(UIWindowsCommon))]
public class UIWindowsCommon : DataAsset
{
}
