/*
 * Loads the shipped design text and checks it for mistakes: unknown names, missing assets or
 * translations, empty rewards, impossible goals and prices out of order. The constructor parses
 * the text into _info, and the raw _text is kept as well, because names and addresses are searched
 * in it with regular expressions. Most checks compare whole collections, so a new enumeration
 * member or design entry is covered without a change here. The last test is different: it builds
 * broken sections by hand and expects OnValidate to mend them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tarvo.AssetRefs;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Aspects;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.DesignData;

/// <summary>The rules that the game takes for granted in its design data and never checks while it runs.</summary>
public sealed class ShippedDesignTests : IDisposable
{
    /// <summary>
    /// The income per run on which RunsToAfford rests; changing it shifts the price ranges accepted
    /// for first purchases.
    /// </summary>
    private const int CoinsOfAnEarlyRun = 170;

    private readonly Rig _rig = new();
    private readonly string _text = Assets.ReadText(Catalogue.DesignFile);
    private readonly GDInfo _info = new();

    public ShippedDesignTests() => _info.Init(_text);

    private HeroCharacterInfo Hare => _info.Characters[EHeroType.Hare];

    private FruitHuntInfo Hunt => _info.Get<FruitHuntInfo>();

    private ShopInfo Shop => _info.ShopInfo;

    public void Dispose() => _rig.Dispose();

    // The importer passes over a key or an enumeration name that it does not know.
    [Fact]
    public void No_key_or_name_is_misspelt()
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // Collects every name that the text may use: type names and field names, without leading
        // underscores and with a capital first letter, so _rewardsPerDay is known as
        // RewardsPerDay. Enumeration members are static fields and come along through the same
        // query.
        var known = typeof(GDInfo).Assembly.GetTypes()
            .Where(type => type.Namespace is { } space
                && (space.Contains("Gdi") || space is "Tarvo.Utils" or "Tarvo.Localization"))
            .SelectMany(type => type.GetFields(Any).Select(field => field.Name.TrimStart('_')).Append(type.Name))
            .Where(name => name != "")
            .Select(name => char.ToUpperInvariant(name[0]) + name[1..]);
        // Strips what is not a key or a name: quoted strings, comments, and the rest of a header
        // line after its first word. "LootBoxInfo Box :: 45313 [a1]" shrinks to "LootBoxInfo".
        // Quotes are matched first, so a # inside a string does not start a comment.
        var bare = Regex.Replace(_text, @"""[^""]*""|[#'].*|(?<=^\w+) \w+.*\]", "", RegexOptions.Multiline);

        // The comparison is case-sensitive, so a key with a small first letter fails too.
        Assert.Empty(Regex.Matches(bare, @"\b[A-Za-z]\w*").Select(word => word.Value).Except([.. known, "true", "false"]));
        // Also pins the line ending: a carriage return after the version would fail.
        Assert.StartsWith($"Version: {_info.Version}\n", _text);
    }

    [Fact]
    public void Every_address_is_in_the_catalogue_and_every_text_is_in_every_language()
    {
        // Groups the quoted values by the key before them. A lookup answers an absent key with an
        // empty sequence, so a key name listed below that no longer occurs in the design text is
        // passed over silently.
        var quoted = Regex.Matches(_text, @"(\w+): ""([^""]*)""")
            .ToLookup(pair => pair.Groups[1].Value, pair => pair.Groups[2].Value);
        IEnumerable<string> Under(params string[] keys) => keys.SelectMany(key => quoted[key]).Distinct().Order();

        Catalogue.Register();
        Assert.All(
            Under("Icon", "Back", "Item", "Portrait", "Template", "HeroTemplate"),
            address => Assert.NotNull(new AssetRef<EngineObject>(address).LoadAssetSync()));
        // The first tab-separated column of each language file holds the keys. Whatever remains
        // after Except is text that this language lacks.
        Assert.All(Directory.GetFiles(Assets.PathOf("languages")), language => Assert.Empty(
            Under("Key", "NameKey", "DescriptionKey", "Name", "Title", "Description")
                .Except(File.ReadLines(language).Select(line => line.Split('\t')[0]))));
    }

    [Fact]
    public void Every_reward_grants_something()
    {
        // Gathers the reward lists from all these sections so that the same two rules apply to
        // each. Empty places of a score step are dropped first, which makes a step without any
        // reward an empty list that fails below.
        LootItem[][] lists =
        [
            _info.DailyBonus.RewardsPerDay, [.. _info.MissionsInfo.Rewards], Shop.DailyGift.Reward, Shop.RareCrate.Reward,
            Shop.CurrencyCrate.Reward, Shop.RandomCurrencyForAd.Reward, Shop.FreeCoinsForAd.Reward,
            .. Enumerable.Range(0, FruitHuntInfo.DayCount).Select(Hunt.RewardsOfDay),
            .. _info.GetAll<OfferInfo>().Select(offer => offer.Loot),
            .. _info.DailyTopScores.Scores
                .Select(s => new[] { s.Reward_01, s.Reward_02, s.Reward_03 }.Where(r => !r.IsEmpty).ToArray()),
        ];

        Assert.All(lists, Assert.NotEmpty);
        // Accepts a positive amount of two resources or of the consumables 20737 to 20740. A
        // reward of a new kind has to be added to this pattern.
        Assert.All(
            lists.SelectMany(list => list), reward => Assert.True(reward.Value > 0 && (reward.Kind, reward.EntityType.RawUid)
            is (EReward.Resource, 61440 or 61441) or (EReward.Consumable, >= 20737 and <= 20740)));
        Assert.All(Shop.FreeCoinsForAd.Reward, reward => Assert.Equal(GameLoot.Coins(Shop.CoinsForAd), reward));
    }

    [Fact]
    public void Quests_can_be_drawn_and_finished()
    {
        var (missions, scores, factors) = (_info.MissionsInfo.Missions, _info.DailyTopScores.Scores, _info.QuestsInfo);
        Assert.Equal(missions, missions.DistinctBy(setup => setup.Type));
        Assert.True(missions.Count >= 6);
        Assert.All(missions, setup =>
        {
            // The goal of these two missions may not exceed 1; a higher one is treated as out of
            // range.
            var isReportedAsOne = setup.Type is EMission.BuyNewSkin or EMission.FinishFruitHunt;
            // The smallest goal is checked after rounding: it may fall neither below its own
            // minimum or 1 nor above the maximum.
            Assert.InRange(QuestsAspect.RoundGoal(setup.Counter.Min), Math.Max(setup.Counter.Min, 1), setup.Counter.Max);
            Assert.InRange(setup.Counter.Max, 1, isReportedAsOne ? 1 : 1_000_000);
        });

        Assert.Equal(DailyBonusInfo.DaysInCycle, _info.DailyBonus.RewardsPerDay.Length);
        Assert.InRange(scores.Count, 2, 32);
        AssertRising(scores.Select(step => step.ScoreToReach));
        // Compares the order as well, so the templates must follow the enumeration and cover each
        // fruit once.
        Assert.Equal(
            Enum.GetValues<EResource>().Where(kind => kind.IsFruitHunt()), Hunt.ItemTemplates3.Select(fruit => fruit.Type));
        Assert.InRange(Hunt.SpawnRange, 30, 1000);
        Assert.Equal(FruitHuntInfo.DayCount, Hunt.NumberOfQuestItems.Length);
        Assert.All(Hunt.NumberOfQuestItems, size => Assert.True(size.Min >= 1 && size.Min <= size.Max && size.Max <= 5));
        // One range covers two rules: the smallest factor is at least 2, and it does not exceed
        // the largest.
        Assert.All(
            [factors.XN_Coins, factors.XN_Revive, factors.XN_BoostUlt, factors.XN_BoostScore, factors.XN_BoostSpeed],
            range => Assert.InRange(range.Min, 2, range.Max));
    }

    [Fact]
    public void A_run_finds_all_it_needs()
    {
        var bonuses = _info.BonusesInfo;
        Assert.NotNull(_info.GetComponent<UltBoostInfo>(bonuses.UltBoost));
        Assert.NotNull(_info.GetComponent<SpeedBoostInfo>(bonuses.SpeedBoost));
        Assert.NotNull(_info.GetComponent<FlyModeInfo>(bonuses.FlyModeBuff));
        Assert.NotNull(_info.GetComponent<BearInfo>(bonuses.BearBuff));
        Assert.NotEmpty(_info.GetComponent<ScoreBoostInfo>(EBoost.Score.ToEntityType())!.Multipliers.Value);
        // Goes through the enumeration, so a boost added there without a design entry or a price
        // fails here.
        Assert.All(Enum.GetValues<EBoost>(), boost => Assert.True(_info.Get<BoostInfo>(boost.ToEntityType())!.PriceSoft > 0));
        Assert.All(Enum.GetValues<EHeroType>(), hero => Assert.False(_info.Characters[hero].HeroTemplate.IsNone));
        Assert.NotEmpty(_info.Matches.RevivePrices);
        // Samples four points of the function only; each must ask for a higher score than the one
        // before.
        AssertRising(new[] { 1f, 2f, 30f, 60f }.Select(_info.Matches.ScoreToNextSkin));
        Assert.True(_info.BaseMetaInfo is { X3TimeSec: > 0, X3Price: > 0 } && _info.AdvertisementSettings.VideoAdsEnabled);
        // A property pattern fails on null at any level, so a missing section is reported like an
        // empty one.
        Assert.True(_info.LocalNotificationsSettings is
        {
            DailyBox: not null, FreeCoins: not null, FruitHunt: not null, TotalScore: not null,
            RunX10.CustomData.Length: > 0, RandomNotifications.Notifications.Length: > 0,
        });
    }

    [Fact]
    public void Whatever_costs_real_money_has_a_product_id_of_its_own_and_every_skin_can_be_had()
    {
        var offers = _info.GetAll<OfferInfo>().ToList();
        ShopItemInfoBase[] items =
            [.. Shop.Coins, .. Shop.Revives, Shop.StarterPack, Shop.PermanentScoreBoost, Shop.UnlimitedDoubleCoins];
        (Price Price, string? Id)[] goods =
        [
            .. items.Select(item => (item.Price, item.InappId)),
            .. offers.Select(offer => (offer.Price, offer.InappId)),
            .. Hare.Skins[1..].Select(skin => (skin.Price, skin.InappId)),
            .. Hare.Wears.Select(wear => (wear.Price, "")),
        ];

        Assert.All(goods, good => Assert.True(good.Price.Amount > 0));
        // Works both ways: real money demands an id, and any other currency forbids one.
        Assert.All(goods, good => Assert.Equal(good.Price.Currency != ECurrency.MoneyReal, string.IsNullOrEmpty(good.Id)));
        // Ids that differ only in case count as the same.
        Assert.Distinct(goods.Select(good => good.Id).Where(id => !string.IsNullOrEmpty(id)), StringComparer.OrdinalIgnoreCase);
        Assert.All([Shop.Coins, Shop.Revives], packs => Assert.Equal(5, packs.Length));
        // Each pack must give more per unit of price than the one before. The cast comes before
        // the division, as whole numbers would drop the fractions that tell packs apart.
        Assert.All(
            [Shop.Coins, Shop.Revives], packs => AssertRising(packs.Select(pack => (float)pack.Count / pack.Price.Amount)));

        Assert.Equal(2, Hare.Wears.Length);
        Assert.All(offers, offer => Assert.True(offer is { TimeLimit: > 0, Loot.Length: <= 4 }));
        // Among the offers, exactly these two may have an element from FirstDoubleOfferElement
        // upwards, and in this order.
        Assert.Equal(
            [OfferInfo.DoubleOfferFirst, OfferInfo.DoubleOfferSecond],
            offers.Select(offer => offer.Id).Where(id => id.Element >= OfferInfo.FirstDoubleOfferElement));
        // Checks both directions: each skin marked for an offer is in one, and no offer holds a
        // skin without the mark.
        Assert.Equal(
            Hare.Skins.Index().Where(skin => skin.Item.Offer).Select(skin => (byte)skin.Index),
            offers.SelectMany(offer => offer.Skins).Distinct().Order());
    }

    [Fact]
    public void Upgrades_are_worth_their_rising_prices_and_the_first_purchases_come_early()
    {
        var bonuses = _info.BonusesInfo;
        (float Time, int Price)[][] ladders =
        [
            .. new[] { bonuses.MagnetUpgrades, bonuses.JumperUpgrades, bonuses.FlyUpgrades }
                .Select(ladder => Array.ConvertAll(ladder, level => (level.Time, level.UpgradePrice.Amount))),
            .. new[] { bonuses.BearUpgrades, bonuses.UltimateUpgrades }
                .Select(ladder => Array.ConvertAll(ladder, level => (level.Time, level.UpgradePrice.Amount))),
        ];
        // Divides what is missing beyond the starting coins by the income of a run and rounds up:
        // a gap of 340 takes 2 runs, 341 takes 3.
        int RunsToAfford(int price) => Maths.CeilToInt((float)(price - _info.ProfileFreshData.Coins) / CoinsOfAnEarlyRun);

        Assert.All(ladders, ladder => AssertRising(ladder.Select(level => level.Time)));
        Assert.All(ladders, ladder => AssertRising(ladder.Select(level => level.Price)));
        // Level 0 is skipped, so the cheapest first upgrade counts. The range allows a gap of 171
        // to 510 coins.
        Assert.InRange(RunsToAfford(ladders.Min(ladder => ladder[1].Price)), 2, 3);
        // Eight to twelve runs mean a gap of 1191 to 2040 coins.
        Assert.InRange(RunsToAfford(Hare.Skins[1].Price.Amount), 8, 12);
    }

    [Fact]
    public void Validation_mends_edited_sections()
    {
        var bonus = new DailyBonusInfo { _rewardsPerDay = [GameLoot.Coins(1)] };
        var hunt = new FruitHuntInfo { SpawnRange = 5000, NumberOfQuestItems = [] };
        var missions = new MissionsInfo { _missions = [new(EMission.EarnScore) { Counter = new(-5, 2_000_000) }] };

        bonus.OnValidate();
        hunt.OnValidate();
        missions.OnValidate();
        missions.FillAllMissions();

        // The single reward stays first while the list grows to seven days.
        Assert.Equal((7, 1), (bonus.RewardsPerDay.Length, bonus.RewardsPerDay[0].Value));
        // 5000 is cut to the upper limit that the shipped range check uses too, and the empty list
        // is filled to five days.
        Assert.Equal((1000, 5), (hunt.SpawnRange, hunt.NumberOfQuestItems.Length));
        // Both ends of the counter are pulled into range. Filling up adds the other missions
        // behind the existing one, which keeps index 0.
        Assert.Equal(("1..1000000", 16), (missions.Missions[0].Counter.ToString(), missions.Missions.Count));
    }

    /// <summary>
    /// Demands strictly rising values: for 1, 2, 2 the sorted distinct sequence is 1, 2, which is
    /// shorter and fails. An empty sequence passes.
    /// </summary>
    private static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
