using Tarvo.Utils;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Common.View;

/// <summary>Shows the hare in a skin, with its wear. Left to itself it shows the player's own.</summary>
public sealed class CharacterSkin : BehaviourEx
{
    private List<ItemSlot> _slots = [];
    private (byte Skin, BitArray8 Wear) _shown;
    private bool _showsOwnLook;

    /// <summary>Raised after every <see cref="SetSkin"/>.</summary>
    public event Action? SkinChanged;

    public SceneObject? SpawnedSkin { get; private set; }

    private HeroCharacterInfo Hare => Game.Info.Characters[EHeroType.Hare];

    /// <summary>What the player wears, as the profile has it.</summary>
    private (byte Skin, BitArray8 Wear) OwnLook
    {
        get
        {
            ref readonly var owned = ref Game.Profile.Cache.Characters;
            return (owned.GetUsedSkin(), owned.GetEquippedWearBits(EHeroType.Hare));
        }
    }

    protected override void OnEnable() => GetSpawnedSkin();

    // A hare in the player's own look follows the profile, which something else than a screen can change (a restore).
    // One that a screen dresses otherwise, to try something on, stays so until that screen is done.
    protected override void OnUpdate()
    {
        if (_showsOwnLook && SpawnedSkin.IsAlive() && OwnLook != _shown)
            SetSkin(OwnLook.Skin, OwnLook.Wear);
    }

    /// <summary>Replaces the model; bit 0 of the wear is the head item and bit 1 the back item.</summary>
    public SceneObject SetSkin(byte skinIndex, BitArray8 equippedWear)
    {
        ClearSkin();
        var model = SpawnedSkin = Hare.GetSkin(Hare.ShownSkin(skinIndex)).Copy(Transform);
        _slots = model.GetAllInChildren<ItemSlot>();
        ManageItems(equippedWear);
        _shown = (skinIndex, equippedWear);
        _showsOwnLook = _shown == OwnLook;
        SkinChanged.Raise();
        return model;
    }

    public SceneObject GetSpawnedSkin()
    {
        if (SpawnedSkin.IsAlive())
            return SpawnedSkin;

        var (skin, wear) = OwnLook;
        return SetSkin(skin, wear);
    }

    public void ClearSkin()
    {
        SpawnedSkin?.DestroyNow();
        (SpawnedSkin, _slots) = (null, []);
    }

    public void ManageItems(BitArray8 equippedWear)
    {
        Equip(ESlotType.Head, equippedWear[(byte)ESlotType.Head]);
        Equip(ESlotType.Back, equippedWear[(byte)ESlotType.Back]);
    }

    public void SwitchSneakers(bool state)
    {
        foreach (var foot in (ReadOnlySpan<ESlotType>)[ESlotType.LeftFoot, ESlotType.RightFoot])
        {
            if (SlotOf(foot) is { ChildCount: > 0 } slot)
                slot.GetChild(0).SceneObject.SetActive(state);
        }
    }

    private Transform? SlotOf(ESlotType type) => _slots.Find(slot => slot.SlotType == type)?.Transform;

    private void Equip(ESlotType type, bool worn)
    {
        if (SlotOf(type) is not { } slot)
            return;

        if (worn && slot.ChildCount == 0)
            Hare.GetWear((byte)type).Template.LoadAssetSync()!.Copy(slot).SetLayerDeep(Layers.Player);
        while (!worn && slot.ChildCount > 0)
            slot.GetChild(0).SceneObject.DestroyNow();
    }
}
