using Tarvo.Gdi;
using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi.Loot;

/// <summary>Reads and makes the framework's rewards in the game's own enumerations, which share their numbers.</summary>
public static class GameLoot
{
    extension(LootItem item)
    {
        public EReward Kind => (EReward)item.Reward;

        public EResource GameResource => (EResource)item.Resource;
    }

    public static LootItem Of(EResource resource, int amount) => new((Tarvo.Gdi.Loot.EResource)resource, amount);

    public static LootItem Of(EReward kind, EntityType entity, int amount) => new((Tarvo.Gdi.Loot.EReward)kind, entity, amount);

    public static LootItem Coins(int amount) => Of(EResource.MoneySoft, amount);
}
