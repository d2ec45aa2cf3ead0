using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi.Loot;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>
/// What the runner picks up. Each has its origin in its middle, which belongs <see cref="Height"/> above the ground.
/// </summary>
internal static class Pickups
{
    public const float Height = 0.8f;

    private const int CoinScore = 1;
    private const int CoinsInArc = 7;
    private const float CoinRadius = 0.5f;
    private const float PrizeRadius = 0.7f;

    private static BoostItemPlaceholder.ItemWithWeight[] Boosts =>
        field ??= [new(Magnet(), 5), new(Jumper(), 4), new(ScoreBonus(), 4), new(Honey(), 4), new(Feather(), 3)];

    public static SceneObject Coin() => Pickup(
        "Coin", new CoinItem { HappyGood = CoinScore, PickUpSFX = Sounds.Coins, PickUpVFX = Effects.CoinPickup }, CoinRadius,
        PickupLooks.Coin());

    /// <summary>
    /// Coins along a jump that peaks over the origin, which belongs on the ground. It is as long as a second of road.
    /// </summary>
    public static SceneObject CoinArc() => new SceneObject("CoinArc").With(new CoinsArc()).With(RoadPlan.Speeds.Select(speed =>
        new SceneObject($"Speed {speed}").With(Enumerable.Range(1, CoinsInArc).Select(index =>
        {
            var t = (float)index / (CoinsInArc + 1);
            return Coin().At(
                0f, Height + (Runners.JumpForm.Evaluate(t) * Runners.JumpHeight), (t - 0.5f) * speed * Runners.JumpTime);
        }))));

    /// <summary>Becomes one of the boosts when the runner enters the chunk, if the last one is far enough behind.</summary>
    public static SceneObject BoostSpot() => new SceneObject("BoostSpot").With(new BoostItemPlaceholder { _templates = Boosts });

    /// <summary>Becomes a fruit of the day's hunt, on the same terms.</summary>
    public static SceneObject FruitSpot() => new SceneObject("FruitSpot").With(new FruitHuntItemPlaceholder());

    public static SceneObject Key() =>
        Prize("Key", new LootBoxItem { LootBoxIcon = Icons.Key }, Sounds.KeyPickup, PickupLooks.Key());

    public static SceneObject Fruit(EResource kind) =>
        Prize($"{kind}", new QuestItem { ItemType = kind }, Sounds.FruitPickup, PickupLooks.Fruit(kind));

    public static SceneObject Magnet() => Prize("Magnet", new MagnetItem(), Sounds.BoostPickup, PickupLooks.Magnet());

    public static SceneObject Jumper() => Prize("Jumper", new JumperItem(), Sounds.BoostPickup, PickupLooks.Jumper());

    public static SceneObject Feather() => Prize("Feather", new FlyModeItem(), Sounds.BoostPickup, PickupLooks.Fly());

    public static SceneObject Honey() => Prize("Honey", new BearFormItem(), Sounds.BoostPickup, PickupLooks.Bear());

    public static SceneObject ScoreBonus() =>
        Prize("ScoreBonus", new ScoreBonusItem { Time = 10f }, Sounds.BoostPickup, PickupLooks.ScoreBonus());

    private static SceneObject Prize(string name, PickupItem item, AudioItem sound, SceneObject look)
    {
        item.PickUpSFX = [sound];
        item.PickUpVFX = item is QuestItem or LootBoxItem ? Effects.PrizePickup : Effects.BoostPickup;
        return Pickup(name, item, PrizeRadius, look);
    }

    // Only the look moves: a collider that stands still costs the trigger checks nothing.
    private static SceneObject Pickup(string name, PickupItem item, float radius, SceneObject look) =>
        new SceneObject(name) { Layer = Layers.Item }.With(item, new SphereCollider { Radius = radius, IsTrigger = true })
            .With(look);
}
