using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;

namespace TarvoGame.Gdi;

/// <summary>A section without content.</summary>
public class BaseGdInfoSection : GdiObject;

/// <summary>What a new player starts with.</summary>
public class ProfileFreshData : GdiObject
{
    public string DefaultPlayerName = "Player";
    public int Coins;
    public int Revives;
    public int Ultimates;
    public int BoostScore;
    public int BoostSpeed;
}

/// <summary>Switches for all creatures.</summary>
public class MobsGdInfoSection : GdiObject
{
    [Authored] internal bool _manualJump;

    public bool ManualJump => _manualJump;
}

/// <summary>Pictures that a player could choose from.</summary>
public class PlayerIcons : GdiObject
{
    public List<AssetRef<Sprite>> Sprites = [];
}
