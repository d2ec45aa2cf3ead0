using System.Collections;
using System.Reflection;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi.Loot;
using TarvoGame.Gdi.Skins;
using TypeInfo = Tarvo.Gdi.TypeInfo;

namespace TarvoGame.Gdi;

/// <summary>
/// What the game needs of the values in design data that it acts on: no price below zero, and no reward that names what the
/// data does not hold. A kind of value has its rule wherever it is found; a plain number has one where its member makes it a
/// price or a position in another list.
/// </summary>
internal static class DesignRules
{
    private const int ShownFaults = 3;

    private static readonly Assembly DesignAssembly = typeof(DesignRules).Assembly;

    // The resources that a reward adds to a balance that the player sees; the others are counted nowhere that shows.
    private static readonly EResource[] GivenResources = [EResource.MoneySoft, EResource.MoneyHard];

    private static readonly Dictionary<Type, Rule> ByKind = new()
    {
        [typeof(Price)] = (_, value) => NotBelowZero(((Price)value).Amount),
        [typeof(LootItem)] = (info, value) => Reward(info, (LootItem)value),
        [typeof(EntityType)] = (info, value) => Entity(info, (EntityType)value),
    };

    private static readonly Dictionary<(Type, string), Rule> ByMember = new()
    {
        [(typeof(BoostInfo), nameof(BoostInfo.PriceSoft))] = Charged,
        [(typeof(BoostInfo), nameof(BoostInfo.PriceReal))] = Charged,
        [(typeof(BaseMetaInfo), nameof(BaseMetaInfo.X3Price))] = Charged,
        [(typeof(MissionsInfo), nameof(MissionsInfo._missionSkipCoins))] = Charged,
        [(typeof(OfferInfo), nameof(OfferInfo._skins))] = HareSkin,
    };

    private delegate string? Rule(GDInfo info, object value);

    /// <summary>Throws, naming the first few values that break their rules and where they are, when any does.</summary>
    public static void Require(GDInfo info)
    {
        var walk = new Walk(info);
        foreach (var entry in info.GetAll())
            walk.Visit(entry, entry is TypeInfo entity ? $"{entry.GetType().Name} {entity.Id.RawUid}" : entry.GetType().Name);

        if (walk.Faults.Count == 0)
            return;

        var shown = string.Join("; ", walk.Faults.Take(ShownFaults));
        var more = walk.Faults.Count > ShownFaults ? $" and {walk.Faults.Count - ShownFaults} more" : "";
        throw new InvalidOperationException($"The data cannot be played with: {shown}{more}.");
    }

    private static string? Charged(GDInfo info, object value) => NotBelowZero((int)value);

    private static string? NotBelowZero(int amount) => amount < 0 ? $"is {amount}, below zero" : null;

    // Offers show and sell their skins by position among the hare's.
    private static string? HareSkin(GDInfo info, object value) =>
        (byte)value < info.Characters[EHeroType.Hare].Skins.Length ? null : $"is skin {value}, which the hare lacks";

    private static string? Entity(GDInfo info, EntityType id) =>
        id == EntityType.None || info.Holds<TypeInfo>(id) ? null : $"names {id.RawUid}, which the data does not hold";

    // A reward gives only these kinds, each of what the data holds. Any other is taken, and spent, for nothing.
    private static string? Reward(GDInfo info, LootItem reward)
    {
        var id = reward.EntityType;
        if (reward.Kind is EReward.None && id == EntityType.None && reward.Value == 0)
            return null;

        var (resource, boost) = (reward.GameResource, (EBoost)id.Element);
        var isHeld = reward.Kind switch
        {
            EReward.Resource => GivenResources.Contains(resource) && id == EntityType.GetResourceType(resource),
            EReward.Consumable => info.Holds<BoostInfo>(id) && Enum.IsDefined(boost) && boost.ToEntityType() == id,
            EReward.Lootbox => info.Holds<LootBoxInfo>(id),
            _ => false,
        };
        if (!isHeld)
            return $"names {reward.Kind} {id.RawUid}, which the data does not hold";
        return reward.Value < 1 ? $"gives {reward.Value}" : null;
    }

    // Goes through every field of the design classes, into lists and nested records, once for each object.
    private sealed class Walk(GDInfo info)
    {
        private const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public List<string> Faults { get; } = [];

        public void Visit(object? value, string path, Rule? memberRule = null)
        {
            if (value is null or string or GDInfoBase || (!value.GetType().IsValueType && !_seen.Add(value)))
                return;

            if (value is IEnumerable items)
            {
                var index = 0;
                foreach (var item in items)
                    Visit(item, $"{path}[{index++}]", memberRule);
                return;
            }

            var type = value.GetType();
            Check(memberRule, value, path);
            if (ByKind.TryGetValue(type, out var rule))
            {
                Check(rule, value, path);
                return;
            }

            if (type.IsEnum)
                return;
            for (var declaring = type; declaring?.Assembly == DesignAssembly; declaring = declaring.BaseType)
            {
                foreach (var field in declaring.GetFields(Fields))
                {
                    var name = field.Name;
                    Visit(field.GetValue(value), $"{path}.{name.TrimStart('_')}", ByMember.GetValueOrDefault((declaring, name)));
                }
            }
        }

        private void Check(Rule? rule, object value, string path)
        {
            if (rule?.Invoke(info, value) is { } fault)
                Faults.Add($"{path} {fault}");
        }
    }
}
