/*
 * Sells, grants and equips hero skins and wear, reading prices from profile.Info and changing the
 * profile through CharactersMut and ResourcesMut. A purchase for resources looks first whether the
 * item is owned, then whether it can be paid, and only then unlocks and spends, so a refusal for
 * want of resources leaves the profile as it was. GrantSkin is the common path of BuySkin and
 * BuySkinInApp, and new items count towards missions by way of ReportPurchase. Ref hands the same
 * methods to AsyncCall with its profile filled in.
 */
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

/// <summary>Buying and putting on skins and wear. What the player owns already is put on without charge.</summary>
[SGenActorRef]
public static class CharacterAspect
{
    public static Task<Api> BuySkin(PlayerProfileActor profile, EHeroType character, byte skinIndex)
    {
        var price = profile.Info.Characters[character].Skins[skinIndex].Price;
        if (profile.CharactersMut.TryEquipSkin(character, skinIndex))
            return Answer.Ok;

        if (!profile.Resources.CanPayPrice(price))
            return Answer.NotEnoughResources;

        // Paying comes last, so that a hero without a record fails at no cost.
        GrantSkin(profile, character, skinIndex);
        // The result can be ignored: CanPayPrice has passed, and GrantSkin spends nothing in
        // between, as its mission count of 1 is not SkipForCoins.
        profile.ResourcesMut.TrySpend(price);
        return Answer.Ok;
    }

    /// <summary>
    /// Finds the hare skin sold under inappId and grants it without spending resources. An unknown
    /// id changes nothing and gets NotEnoughResources; a skin already owned gets Ok and no new
    /// mission count.
    /// </summary>
    public static Task<Api> BuySkinInApp(PlayerProfileActor profile, string inappId)
    {
        var index = FindHareSkin(profile.Info, inappId);
        if (index < 0)
            return Answer.NotEnoughResources;

        // A restore brings back what the player may own already, and must not change what they wear.
        if (!profile.Characters.IsSkinBought(EHeroType.Hare, (byte)index))
            GrantSkin(profile, EHeroType.Hare, (byte)index);
        return Answer.Ok;
    }

    public static Task<Api> UseSkin(PlayerProfileActor profile, EHeroType character, byte skinIndex) =>
        profile.CharactersMut.TryEquipSkin(character, skinIndex) ? Answer.Ok : Answer.IncorrectArguments;

    public static Task<Api> BuyWear(PlayerProfileActor profile, EHeroType character, byte slotIndex)
    {
        var price = profile.Info.Characters[character].GetWear(slotIndex).Price;
        // Owned wear skips both the payment and the mission count and is only put on, so a
        // repeated call costs nothing.
        if (!profile.Characters.IsWearBought(character, slotIndex))
        {
            if (!profile.Resources.CanPayPrice(price))
                return Answer.NotEnoughResources;

            profile.CharactersMut.UnlockWear(character, slotIndex);
            profile.ResourcesMut.TrySpend(price);
            ReportPurchase(profile);
        }

        return EquipWear(profile, character, slotIndex, state: true);
    }

    public static Task<Api> EquipWear(PlayerProfileActor profile, EHeroType character, byte slotIndex, bool state) =>
        profile.CharactersMut.EquipWear(character, slotIndex, state) ? Answer.Ok : Answer.IncorrectArguments;

    /// <summary>
    /// Gives the index in the hare's Skins, or -1 when none matches. Callers must test for that
    /// before the cast to byte, which would turn -1 into 255.
    /// </summary>
    internal static int FindHareSkin(GDInfo info, string inappId) =>
        Array.FindIndex(info.Characters[EHeroType.Hare].Skins, skin => InAppProfileApi.IsSameProduct(skin.InappId, inappId));

    internal static void GrantSkin(PlayerProfileActor profile, EHeroType character, byte skinIndex)
    {
        profile.CharactersMut.UnlockSkin(character, skinIndex);
        profile.CharactersMut.TryEquipSkin(character, skinIndex);
        ReportPurchase(profile);
    }

    /// <summary>
    /// Wear bought in BuyWear counts as a BuyNewSkin too.
    /// </summary>
    private static void ReportPurchase(PlayerProfileActor profile) =>
        QuestsAspect.ApplyCounters(profile, [(EMission.BuyNewSkin, 1)]);

    /// <summary>The same operations, each followed by a save.</summary>
    public readonly struct Ref(PlayerProfileActor profile)
    {
        public Task<Api> BuySkin(EHeroType character, byte skinIndex) =>
            AsyncCall.Call(profile, CharacterAspect.BuySkin, character, skinIndex);

        public Task<Api> BuySkinInApp(string inappId) => AsyncCall.Call(profile, CharacterAspect.BuySkinInApp, inappId);

        public Task<Api> UseSkin(EHeroType character, byte skinIndex) =>
            AsyncCall.Call(profile, CharacterAspect.UseSkin, character, skinIndex);

        public Task<Api> BuyWear(EHeroType character, byte slotIndex) =>
            AsyncCall.Call(profile, CharacterAspect.BuyWear, character, slotIndex);

        public Task<Api> EquipWear(EHeroType character, byte slotIndex, bool state) =>
            AsyncCall.Call(profile, CharacterAspect.EquipWear, character, slotIndex, state);
    }
}
