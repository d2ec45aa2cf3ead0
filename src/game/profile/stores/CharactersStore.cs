/*
 * Keeps one record per hero in a list, and beside it the hero and skin in use. Queries go through
 * RecordOrEmpty, which answers an empty record for a hero that has none. Changes go through
 * Record, which returns a reference into the list, so that the edit lands in the stored struct and
 * not in a copy. The list is null in a default struct, so it has to be filled, as
 * SetupFreshProfileState does, before a record is looked up.
 */
using System.Runtime.InteropServices;
using Tarvo.Utils;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Profile.Store;

/// <summary>The skins and wear that the player owns and uses.</summary>
public struct CharactersStore
{
    [Saved] internal EHeroType _usedHero;
    [Saved] internal byte _usedSkin;
    [Saved] internal List<CharacterData> _boughtCharacters;

    public readonly byte GetUsedSkin() => _usedSkin;

    public readonly bool IsSkinBought(EHeroType heroType, byte skinIndex) => RecordOrEmpty(heroType).IsHasSkin(skinIndex);

    public readonly bool IsWearBought(EHeroType heroType, byte wearSlotIndex) => RecordOrEmpty(heroType).IsOwnWear(wearSlotIndex);

    public readonly bool IsWearEquipped(EHeroType heroType, byte wearSlotIndex) =>
        RecordOrEmpty(heroType).IsEquippedWear(wearSlotIndex);

    public readonly BitArray8 GetEquippedWearBits(EHeroType heroType) => RecordOrEmpty(heroType).EquippedWearBits;

    internal void UnlockSkin(EHeroType heroType, byte skinIndex) => Record(heroType).OwnSkin(skinIndex);

    internal void UnlockWear(EHeroType heroType, byte wearSlotIndex) => Record(heroType).OwnWear(wearSlotIndex);

    internal bool TryEquipSkin(EHeroType skinId, byte skinIndex)
    {
        // Hero and skin change together and only after this check, so a refusal leaves the skin in
        // use as it was.
        if (!IsSkinBought(skinId, skinIndex))
            return false;

        (_usedHero, _usedSkin) = (skinId, skinIndex);
        return true;
    }

    internal bool EquipWear(EHeroType heroType, byte wearSlotIndex, bool state)
    {
        // Without this check, Record would index the span with -1 and throw.
        if (IndexOf(heroType) < 0)
            return false;

        Record(heroType).EquipWear(wearSlotIndex, state);
        return true;
    }

    internal void SetupFreshProfileState() =>
        this = new CharactersStore { _boughtCharacters = [new(EHeroType.Hare), new(EHeroType.Bear)] };

    private readonly int IndexOf(EHeroType heroType)
    {
        for (var i = 0; i < _boughtCharacters.Count; i++)
        {
            if (_boughtCharacters[i].Type == heroType)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The hero must have a record. Use the reference at once: if the list grows, it may point into
    /// an array that the list has left behind.
    /// </summary>
    private readonly ref CharacterData Record(EHeroType heroType) =>
        ref CollectionsMarshal.AsSpan(_boughtCharacters)[IndexOf(heroType)];

    /// <summary>
    /// The default value skips the constructor, so not even the first skin's bit is set: a hero
    /// without a record owns nothing.
    /// </summary>
    private readonly CharacterData RecordOrEmpty(EHeroType heroType) => IndexOf(heroType) < 0 ? default : Record(heroType);

    /// <summary>One hero's possessions, a bit for each skin and wear slot. The first skin comes with the hero.</summary>
    public struct CharacterData(EHeroType type)
    {
        public EHeroType Type = type;
        [Saved] private uint _availableSkins = 1;
        [Saved] private byte _availableWear;
        [Saved] private byte _selectedWear;

        public readonly BitArray8 EquippedWearBits => _selectedWear;

        /// <summary>
        /// Tests one bit: skin 3 is mask 8. Indexes run from 0 to 31.
        /// </summary>
        public readonly bool IsHasSkin(byte skinIndex) => (_availableSkins & (1u << skinIndex)) != 0;

        public readonly bool IsOwnWear(byte slot) => new BitArray8(_availableWear)[slot];

        public readonly bool IsEquippedWear(byte slot) => EquippedWearBits[slot];

        internal void OwnSkin(byte skinIndex) => _availableSkins |= 1u << skinIndex;

        internal void OwnWear(byte slot) => _availableWear = new BitArray8(_availableWear).With(slot, true);

        internal void EquipWear(byte slot, bool state) => _selectedWear = EquippedWearBits.With(slot, state);
    }
}
