/*
 * Holds the balances and the rules for changing them. A spend goes through TrySpend, which asks
 * CanPay and then calls Add with a negative amount; a reward calls Add with a positive one, and
 * Changed applies the caps to it. AddPurchased goes past the caps, while the property setters
 * clamp to them, so assigning a property can cut down a balance that purchases raised. Sums go
 * through Sum, which stops at the limits of int.
 */
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;

namespace TarvoGame.Profile.Store;

/// <summary>The player's balances, and the last reward with the factor by which an advert may multiply it.</summary>
public partial struct ResourcesStore
{
    private const int SoftMoneyCap = 9_000_000;
    /// <summary>
    /// Shared by the boosts and by the skin, dance and hat pieces.
    /// </summary>
    private const int BoostCap = 60_000;

    [Saved] internal int _softMoney;
    [Saved] internal int _skinPiece;
    [Saved] internal int _dancePiece;
    [Saved] internal int _hatPiece;
    /// <summary>
    /// Doubles as the hard currency: MoneyHard is checked, added and spent on this field.
    /// </summary>
    [Saved] internal int _revives;
    [Saved] internal int _ults;
    [Saved] internal int _boostSpeed;
    [Saved] internal int _boostScore;
    [Saved] internal LootItem _latestReward;
    [Saved] internal byte _latestReward_xN;

    /// <summary>Coins.</summary>
    public int Soft { readonly get => _softMoney; internal set => _softMoney = Math.Clamp(value, 0, SoftMoneyCap); }

    public int SkinPiece { readonly get => _skinPiece; internal set => _skinPiece = Capped(value); }
    public int DancePiece { readonly get => _dancePiece; internal set => _dancePiece = Capped(value); }
    public int HatPiece { readonly get => _hatPiece; internal set => _hatPiece = Capped(value); }
    public int Revives { readonly get => _revives; internal set => _revives = Capped(value); }
    public int Ults { readonly get => _ults; internal set => _ults = Capped(value); }
    public int BoostSpeed { readonly get => _boostSpeed; internal set => _boostSpeed = Capped(value); }
    public int BoostScore { readonly get => _boostScore; internal set => _boostScore = Capped(value); }

    public readonly byte LatestReward_XN => _latestReward_xN;

    public readonly bool CanPayPrice(Price price) => CanPay(price.Currency, price.Amount);

    /// <summary>The stock of a boost; 0 for any other id.</summary>
    public readonly int GetByEntityType(EntityType boost) =>
        boost == ((EBoost)boost.Element).ToEntityType() ? StockOf((EBoost)boost.Element) : 0;

    /// <summary>
    /// An unknown boost reads as 0 here, whereas Add throws for it.
    /// </summary>
    internal readonly int StockOf(EBoost boost) => boost switch
    {
        EBoost.Revive => _revives,
        EBoost.Ultimate => _ults,
        EBoost.Speed => _boostSpeed,
        EBoost.Score => _boostScore,
        _ => 0,
    };

    internal bool TrySpend(Price price) => TrySpend(price.Currency, price.Amount);

    internal bool TrySpend(ECurrency type, int amount)
    {
        // Has to come before Add, which stops a spend at 0: paying 50 out of 30 would empty the
        // balance and still count as paid.
        if (!CanPay(type, amount))
            return false;

        // The cast needs each currency to have the same number in ECurrency as in EResource.
        Add((EResource)type, -amount);
        return true;
    }

    /// <summary>
    /// Adds a reward, or takes a spend. A reward stops at the cap, but never lowers a balance that purchases put above it; a
    /// spend takes exactly its amount, wherever the balance stands.
    /// </summary>
    internal void Add(EResource type, int amount)
    {
        switch (type)
        {
            case EResource.MoneySoft: _softMoney = Changed(_softMoney, amount, SoftMoneyCap); break;
            case EResource.MoneyHard: _revives = Changed(_revives, amount, BoostCap); break;
            case EResource.SkinPiece: _skinPiece = Changed(_skinPiece, amount, BoostCap); break;
            case EResource.DancePiece: _dancePiece = Changed(_dancePiece, amount, BoostCap); break;
            case EResource.HatPiece: _hatPiece = Changed(_hatPiece, amount, BoostCap); break;
            // Real money has no balance here, so it is accepted and changes nothing, while an
            // unknown type throws.
            case EResource.MoneyReal: break;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <inheritdoc cref="Add(EResource, int)"/>
    internal void Add(EBoost boost, int amount)
    {
        switch (boost)
        {
            case EBoost.Revive: _revives = Changed(_revives, amount, BoostCap); break;
            case EBoost.Ultimate: _ults = Changed(_ults, amount, BoostCap); break;
            case EBoost.Speed: _boostSpeed = Changed(_boostSpeed, amount, BoostCap); break;
            case EBoost.Score: _boostScore = Changed(_boostScore, amount, BoostCap); break;
            default: throw new ArgumentOutOfRangeException(nameof(boost));
        }
    }

    /// <summary>What was bought with real money arrives in full, even above the caps.</summary>
    internal void AddPurchased(int coins = 0, int revives = 0, int ults = 0)
    {
        // A negative count is taken as 0, so a purchase cannot lower a balance. With 8,999,000
        // coins, 5,000 bought give 9,004,000, past the cap.
        _softMoney = Sum(_softMoney, Math.Max(coins, 0));
        _revives = Sum(_revives, Math.Max(revives, 0));
        _ults = Sum(_ults, Math.Max(ults, 0));
    }

    /// <summary>
    /// Replaces the whole struct: pieces start at 0 and the latest reward is forgotten. The
    /// starting amounts go through the properties and so are clamped.
    /// </summary>
    internal void SetupFreshProfile(ProfileFreshData freshData) => this = new ResourcesStore
    {
        Soft = freshData.Coins,
        Ults = freshData.Ultimates,
        Revives = freshData.Revives,
        BoostScore = freshData.BoostScore,
        BoostSpeed = freshData.BoostSpeed,
    };

    private static int Capped(int count) => Math.Clamp(count, 0, BoostCap);

    /// <summary>
    /// A spend stops at 0. A reward is capped first and then compared with the old balance: with a
    /// cap of 60,000, 59,990 plus 20 gives 60,000, but 70,000 plus 20 stays 70,000, as the capped
    /// sum is the lower one.
    /// </summary>
    private static int Changed(int balance, int amount, int cap) => amount < 0
        ? Math.Max(Sum(balance, amount), 0)
        : Math.Max(balance, Math.Min(Sum(balance, amount), cap));

    // A sum that wrapped round would be clamped to nothing.
    private static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    /// <summary>
    /// An amount equal to the balance can be paid. Real money is refused and not thrown on, since
    /// no balance here can cover it.
    /// </summary>
    private readonly bool CanPay(ECurrency type, int amount) => type switch
    {
        ECurrency.MoneySoft => _softMoney >= amount,
        ECurrency.MoneyHard => _revives >= amount,
        ECurrency.MoneyReal => false,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
