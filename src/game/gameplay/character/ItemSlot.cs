namespace TarvoGame.Common.View;

/// <summary>Where on a skin model something is worn. A wear's number in the design data is its slot's.</summary>
public enum ESlotType : byte
{
    Head,
    Back,
    LeftFoot,
    RightFoot,
}

/// <summary>Marks a place on a skin model for wear. A foot slot's first child is its sneaker.</summary>
public sealed class ItemSlot : Component
{
    public ESlotType SlotType;
}
