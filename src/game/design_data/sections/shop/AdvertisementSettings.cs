/*
 * Holds plain public fields whose initial values stand unless something sets others.
 */
using Tarvo.Gdi;

namespace TarvoGame.Gdi;

/// <summary>The advert switches.</summary>
public class AdvertisementSettings : GdiObject
{
    public bool VideoAdsEnabled = true;
    public int HideIntermediateAdsBeforeLevel = 10;
    public int ShowInterLevelsAdsEveryNWins = 5;
}
