using Tarvo.GameWorld;
using Tarvo.Integrations;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the windows that both the lobby and the run use.</summary>
[ServiceInterface(typeof(UIWindowsCommon))]
public class UIWindowsCommon : DataAsset
{
    [Authored] internal AdsWindow.Opener _adsWindow = new();
    [Authored] internal ProcessIAPPurchaseWindow.Opener _purchaserWindow = new();

    public AdsWindow.Opener AdsWindow => _adsWindow;

    public ProcessIAPPurchaseWindow.Opener ProcessIAPPurchaseWindow => _purchaserWindow;
}
