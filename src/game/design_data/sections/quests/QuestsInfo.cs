using Tarvo.Gdi;
using Tarvo.Utils;

namespace TarvoGame.Gdi;

/// <summary>For each kind of reward, the range of the factor by which an advert multiplies it.</summary>
public class QuestsInfo : GdiObject
{
    [Authored] internal RangeInt xN_Coins;
    [Authored] internal RangeInt xN_Revive;
    [Authored] internal RangeInt xN_BoostUlt;
    [Authored] internal RangeInt xN_BoostScore;
    [Authored] internal RangeInt xN_BoostSpeed;

    public RangeInt XN_Coins => xN_Coins;

    public RangeInt XN_Revive => xN_Revive;

    public RangeInt XN_BoostUlt => xN_BoostUlt;

    public RangeInt XN_BoostScore => xN_BoostScore;

    public RangeInt XN_BoostSpeed => xN_BoostSpeed;
}
