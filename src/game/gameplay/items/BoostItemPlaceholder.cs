using TarvoGame.Gdi;

namespace TarvoGame.Core.Items;

/// <summary>Becomes a boost, chosen by weight, unless the last one was put too close.</summary>
public sealed class BoostItemPlaceholder : ItemPlaceholder
{
    [Authored] internal ItemWithWeight[] _templates = [];

    protected override SceneObject? Choose(Match match)
    {
        var boosts = match.GetRunLimitedManager<BoostItemRunManager>();
        var spacing = Game.Info.Get<MatchesGdInfoSection>().BoostItemMinPeriod;
        if (Vector3.Distance(Transform.Position, boosts.LastSpawnedItemPosition) <= spacing)
            return null;

        boosts.LastSpawnedItemPosition = Transform.Position;
        return _templates.Random(entry => entry.Weight).Boost;
    }

    /// <summary>A boost's template and its share of the draws.</summary>
    public readonly record struct ItemWithWeight(SceneObject? Boost, ushort Weight);
}
