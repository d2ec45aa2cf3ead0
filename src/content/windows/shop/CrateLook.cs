using Tarvo.Engine.Toolkit;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>How a crate looks shut, on its tile and in the window where it opens, and once it has opened.</summary>
internal readonly record struct CrateLook(Sprite Shut, Sprite Open)
{
    /// <summary>Bought for coins, and won with the keys of a run.</summary>
    public static CrateLook Forest => new(Icons.Crate, Icons.OpenCrate);

    /// <summary>Bought for revives.</summary>
    public static CrateLook Golden => new(Icons.RoyalCrate, Icons.OpenRoyalCrate);
}
