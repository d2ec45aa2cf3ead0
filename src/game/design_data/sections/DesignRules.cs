using System.Collections;
using System.Reflection;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi.Loot;
using TarvoGame.Gdi.Matches;
using TarvoGame.Gdi.Skins;
using TypeInfo = Tarvo.Gdi.TypeInfo;

namespace TarvoGame.Gdi;

/// <summary>
/// What the game needs of the values in design data that it acts on: no price or count below zero, no value that its field
/// could not take as written, no member of an enumeration that the game does not define, and no reward or reference that
/// names what the data does not hold or an entry of another kind. A kind of value has its rule wherever it is found; a plain
/// number or id has one where its member makes it a price, a count, a factor or a reference to a kind of entry. Across the
/// whole data, no two entries share an id, and no two goods a store id, which the goods sold only in the store must have.
/// </summary>
internal static class DesignRules
{
    private const int ShownFaults = 3;

    private static readonly Assembly DesignAssembly = typeof(DesignRules).Assembly;

    // The resources that a reward adds to a balance that the player sees; the others are counted nowhere that shows.
    private static readonly EResource[] GivenResources = [EResource.MoneySoft, EResource.MoneyHard];

    private static readonly Dictionary<Type, Rule> ByKind = new()
    {
        [typeof(Price)] = (_, value) => NotBelowZero(((Price)value).Amount) ?? Defined(((Price)value).Currency),
        [typeof(LootItem)] = (info, value) => Reward(info, (LootItem)value),
        [typeof(EntityType)] = (info, value) => Entity(info, (EntityType)value),
        [typeof(LootBoxInfo.WeightedLoot[])] = (_, value) => ((LootBoxInfo.WeightedLoot[])value) is { Length: > 0 } table
            ? Weighed(table.Sum(entry => entry.Weight))
            : null,

        // Only one of several mandatory lists is chosen by weight, and the roll adds their weights up in 32 bits.
        [typeof(LootBoxInfo.LootList[])] = (_, value) => ((LootBoxInfo.LootList[])value) is { Length: > 1 } lists
            ? Weighed(lists.Sum(list => (long)list.Weight), int.MaxValue)
            : null,
    };

    private static readonly Dictionary<(Type, string), Rule> ByMember = new()
    {
        [(typeof(BoostInfo), nameof(BoostInfo.PriceSoft))] = Counted,
        [(typeof(BoostInfo), nameof(BoostInfo.PriceReal))] = Counted,
        [(typeof(BaseMetaInfo), nameof(BaseMetaInfo.X3Price))] = Counted,
        [(typeof(MissionsInfo), nameof(MissionsInfo._missionSkipCoins))] = Counted,
        [(typeof(OfferInfo), nameof(OfferInfo._skins))] = HareSkin,
        [(typeof(ShopInfo), nameof(ShopInfo.StarterPack))] = Packed,
        [(typeof(ShopInfo), nameof(ShopInfo.PermanentScoreBoost))] = Packed,
        [(typeof(PackInfo), nameof(PackInfo.SoftMoneyCount))] = Counted,
        [(typeof(PackInfo), nameof(PackInfo.HardMoneyCount))] = Counted,
        [(typeof(PackInfo), nameof(PackInfo.UltsCount))] = Counted,
        [(typeof(ScoreBoostPackInfo), nameof(ScoreBoostPackInfo.BoostBonus))] = Added,
        [(typeof(SimpleItemInfoBase), nameof(SimpleItemInfoBase.Count))] = Given,
        [(typeof(QuestsInfo), nameof(QuestsInfo.xN_Coins))] = Factor,
        [(typeof(QuestsInfo), nameof(QuestsInfo.xN_Revive))] = Factor,
        [(typeof(QuestsInfo), nameof(QuestsInfo.xN_BoostUlt))] = Factor,
        [(typeof(QuestsInfo), nameof(QuestsInfo.xN_BoostScore))] = Factor,
        [(typeof(QuestsInfo), nameof(QuestsInfo.xN_BoostSpeed))] = Factor,
        [(typeof(LootBoxInfo.LootList), nameof(LootBoxInfo.LootList.Weight))] = Counted,
        [(typeof(LootBoxInfo.WeightedLoot), nameof(LootBoxInfo.WeightedLoot.Loot))] = InBox,
        [(typeof(MatchesGdInfoSection), nameof(MatchesGdInfoSection._matchGroups))] = Names<MatchGroupInfo>,
        [(typeof(MatchGroupInfo), nameof(MatchGroupInfo._matches))] = Names<MatchInfo>,
        [(typeof(BonusesInfo), nameof(BonusesInfo.UltBoost))] = Carries<UltBoostInfo>,
        [(typeof(BonusesInfo), nameof(BonusesInfo.SpeedBoost))] = Carries<SpeedBoostInfo>,
        [(typeof(BonusesInfo), nameof(BonusesInfo.FlyModeBuff))] = Carries<FlyModeInfo>,
        [(typeof(BonusesInfo), nameof(BonusesInfo.BearBuff))] = Carries<BearInfo>,
    };

    private delegate string? Rule(GDInfo info, object value);

    /// <summary>Throws, naming the first few values that break their rules and where they are, when any does.</summary>
    public static void Require(GDInfo info)
    {
        var walk = new Walk(info);
        foreach (var entry in info.GetAll())
            walk.Visit(entry, entry is TypeInfo entity ? $"{entry.GetType().Name} {entity.Id.RawUid}" : entry.GetType().Name);
        walk.Faults.AddRange(info.ValuesNotTaken);
        walk.Faults.AddRange(info.SkippedForTheirIds.Select(SharedId));
        walk.Faults.AddRange(StoreIds(info));

        if (walk.Faults.Count == 0)
            return;

        var shown = string.Join("; ", walk.Faults.Take(ShownFaults));
        var more = walk.Faults.Count > ShownFaults ? $" and {walk.Faults.Count - ShownFaults} more" : "";
        throw new InvalidOperationException($"The data cannot be played with: {shown}{more}.");
    }

    private static string? Counted(GDInfo info, object value) => NotBelowZero((int)value);

    private static string? NotBelowZero(int amount) => amount < 0 ? $"is {amount}, below zero" : null;

    // A bonus that a purchase adds to every later score for good.
    private static string? Added(GDInfo info, object value) =>
        (float)value is >= 0f and < float.PositiveInfinity ? null : $"is {value}, where a bonus from zero up belongs";

    // A pack that sells nothing takes the money for nothing.
    private static string? Given(GDInfo info, object value) => (int)value < 1 ? $"is {value}, which gives nothing" : null;

    // An advert multiplies a reward by a number drawn from the range, which is kept in a byte; below 2 it offers no advert.
    private static string? Factor(GDInfo info, object value)
    {
        var range = (RangeInt)value;
        return range.Min >= 0 && range.Max >= range.Min && range.Max <= byte.MaxValue
            ? null
            : $"is {range}, where a factor from 0 to {byte.MaxValue} belongs";
    }

    // A box rolls its entries by weight, and one whose weights come to nothing gives nothing or, below zero, cannot be opened.
    private static string? Weighed(long total, long largest = long.MaxValue) => total switch
    {
        <= 0 => $"has weights that come to {total}",
        _ when total > largest => $"has weights that come to {total}, more than the roll can add up to ({largest})",
        _ => null,
    };

    // A pack that grants nothing takes the money for nothing. The score boost's pack gives its coins, revives and bonus.
    private static string? Packed(GDInfo info, object value)
    {
        var pack = (PackInfo)value;
        var gives = pack is ScoreBoostPackInfo boost
            ? boost.SoftMoneyCount > 0 || boost.HardMoneyCount > 0 || boost.BoostBonus > 0
            : pack.SoftMoneyCount > 0 || pack.HardMoneyCount > 0 || pack.UltsCount > 0;
        return gives ? null : "gives nothing: all its counts are 0";
    }

    // Opening a box turns an entry that is neither a resource nor a box into a resource of the entry's element.
    private static string? InBox(GDInfo info, object value) =>
        ((LootItem)value).Kind is EReward.Consumable ? "is a Consumable, which a box would give as a resource" : null;

    // The importer takes a member's number as readily as its name.
    private static string? DefinedMember(GDInfo info, object value) => Defined((Enum)value);

    private static string? Defined(Enum value) =>
        Enum.IsDefined(value.GetType(), value) || value.GetType().IsDefined(typeof(FlagsAttribute))
            ? null
            : $"is {value}, which the game does not define";

    // An id where the game looks up one kind of entry. One that names nothing is told by the id's own rule.
    private static string? Names<T>(GDInfo info, object value) where T : TypeInfo
    {
        var id = (EntityType)value;
        return info.Holds<TypeInfo>(id) && !info.Holds<T>(id) ? $"names {id.RawUid}, which is no {typeof(T).Name}" : null;
    }

    // An id where a run looks up what a boost or a form does, which it cannot do without.
    private static string? Carries<T>(GDInfo info, object value) where T : GdiComponent
    {
        var id = (EntityType)value;
        var isMissing = id == EntityType.None || (info.Holds<TypeInfo>(id) && info.GetComponent<T>(id) is null);
        return isMissing ? $"names {id.RawUid}, which has no {typeof(T).Name}" : null;
    }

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
        if (reward.Kind is EReward.Lootbox && reward.Value > byte.MaxValue)
            return $"opens a box for {reward.Value} rewards, where at most {byte.MaxValue} belongs";
        return reward.Value < 1 ? $"gives {reward.Value}" : null;
    }

    // Every lookup by the id finds the first entry that has it, and the later one is never seen.
    private static string SharedId(TypeInfo skipped) =>
        $"{skipped.GetType().Name} {skipped.Id.RawUid} ({skipped.Id}) of guid {skipped.Guid} has the id of an entry before it";

    // The store sells each product by its id, and a purchase grants the first of the game's goods that has that id, ignoring
    // case. The shop's packs and lasting goods are sold only in the store; an offer or a skin is when it has an id.
    private static IEnumerable<string> StoreIds(GDInfo info)
    {
        var shop = info.ShopInfo;
        var hare = info.Characters[EHeroType.Hare];
        (string Path, string? Id, bool IsStoreOnly)[] products =
        [
            .. shop.Coins.Select((pack, at) => ($"ShopInfo.Coins[{at}]", pack.InappId, true)),
            .. shop.Revives.Select((pack, at) => ($"ShopInfo.Revives[{at}]", pack.InappId, true)),
            ("ShopInfo.StarterPack", shop.StarterPack?.InappId, true),
            ("ShopInfo.PermanentScoreBoost", shop.PermanentScoreBoost?.InappId, true),
            ("ShopInfo.UnlimitedDoubleCoins", shop.UnlimitedDoubleCoins?.InappId, true),
            .. info.GetAll<OfferInfo>().Select(offer => ($"OfferInfo {offer.Id.RawUid}", (string?)offer.InappId, false)),
            .. hare.Skins.Select((skin, at) => ($"HeroCharacterInfo {hare.Id.RawUid}.Skins[{at}]", skin.InappId, false)),
        ];

        var firstWith = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (path, id, isStoreOnly) in products)
        {
            if (string.IsNullOrWhiteSpace(id))
            {
                if (isStoreOnly)
                    yield return $"{path}.InappId is empty, so the store cannot sell it";
            }
            else if (!firstWith.TryAdd(id, path))
            {
                yield return $"{path}.InappId is \"{id}\", which {firstWith[id]} has";
            }
        }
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

            // A list may have a rule as a whole, and a member's rule holds for each of its items.
            var type = value.GetType();
            var kindRule = ByKind.GetValueOrDefault(type);
            if (value is IEnumerable items)
            {
                Check(kindRule, value, path);
                var index = 0;
                foreach (var item in items)
                    Visit(item, $"{path}[{index++}]", memberRule);
                return;
            }

            Check(memberRule, value, path);
            if (kindRule is not null)
            {
                Check(kindRule, value, path);
                return;
            }

            if (type.IsEnum)
            {
                Check(DefinedMember, value, path);
                return;
            }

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
