using Tarvo.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Gdi;

/// <summary>The game's design data, section by section. Asking for a section that the file lacks throws.</summary>
public class GDInfo : GDInfoBase
{
    public MobsGdInfoSection Mobs => Get<MobsGdInfoSection>();

    public MatchesGdInfoSection Matches => Get<MatchesGdInfoSection>();

    public ProfileFreshData ProfileFreshData => Get<ProfileFreshData>();

    public BaseMetaInfo BaseMetaInfo => Get<BaseMetaInfo>();

    public AdvertisementSettings AdvertisementSettings => Get<AdvertisementSettings>();

    public LocalNotificationInfo LocalNotificationsSettings => Get<LocalNotificationInfo>();

    public BonusesInfo BonusesInfo => Get<BonusesInfo>();

    public QuestsInfo QuestsInfo => Get<QuestsInfo>();

    public MissionsInfo MissionsInfo => Get<MissionsInfo>();

    public ShopInfo ShopInfo => Get<ShopInfo>();

    public DailyTopScoresInfo DailyTopScores => Get<DailyTopScoresInfo>();

    public DailyBonusInfo DailyBonus => Get<DailyBonusInfo>();

    public CharactersFacade Characters => new(this);

    internal override void RequirePlayable()
    {
        GdiObject?[] sections =
        [
            Meta, Matches, ProfileFreshData, BaseMetaInfo, AdvertisementSettings, LocalNotificationsSettings, BonusesInfo,
            QuestsInfo, MissionsInfo, ShopInfo, DailyTopScores, DailyBonus, Get<FruitHuntInfo>(), Get<OfferInfo>(),
            .. Enum.GetValues<EHeroType>().Select(hero => Characters[hero]),
        ];

        // The other lookups throw by themselves.
        if (sections.Contains(null))
            throw new InvalidOperationException("The design data lacks a hero.");
        RequireLooks(Characters[EHeroType.Hare]);
        DesignRules.Require(this);
    }

    // The game dresses the hare in skin 0 when nothing else fits, and the wardrobe has a place for a head and a back item.
    private static void RequireLooks(HeroCharacterInfo hare)
    {
        if (hare.Skins.Length == 0)
            throw new InvalidOperationException("The hare has no skins.");
        if (hare.Wears.Length < 2)
            throw new InvalidOperationException("The hare lacks the wear for the head and the back.");
    }

    /// <summary>Finds heroes by kind.</summary>
    public readonly struct CharactersFacade(GDInfo info)
    {
        private readonly GDInfo _info = info;

        /// <summary>Null when the data lacks the hero, which shipped data never does.</summary>
        public HeroCharacterInfo this[EHeroType type] =>
            _info.Get(EEntity.Skin).OfType<HeroCharacterInfo>().FirstOrDefault(hero => hero.Type == type)!;
    }
}
