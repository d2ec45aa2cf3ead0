using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Core.Items;

/// <summary>Becomes a fruit that today's hunt still needs, unless the last one was put too close.</summary>
public sealed class FruitHuntItemPlaceholder : ItemPlaceholder
{
    protected override SceneObject? Choose(Match match)
    {
        var (fruits, hunt) = (match.GetRunLimitedManager<FruitHuntRunManager>(), Game.Info.Get<FruitHuntInfo>());
        if (Vector3.Distance(Transform.Position, fruits.LastQuestItemPosition) <= hunt.SpawnRange)
            return null;

        var goal = match.GetUnfinishedQuestGoal();
        if (goal == Goal.Empty)
            return null;

        fruits.LastQuestItemPosition = Transform.Position;
        return hunt.ItemTemplates3.First(fruit => fruit.Type == goal.Resource).Item.LoadAssetSync();
    }
}
