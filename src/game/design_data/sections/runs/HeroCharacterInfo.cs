using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;

namespace TarvoGame.Gdi.Skins;

/// <summary>The forms that the runner can take.</summary>
public enum EHeroType { Hare, Bear, Owl }

/// <summary>A hero with its skins and wear. The save file stores their indexes, so new ones go at the end.</summary>
public class HeroCharacterInfo : TypeInfo
{
    public EHeroType Type;
    public Price Price;
    public AssetRef<SceneObject> HeroTemplate;
    public Skin[] Skins = [];
    public Wear[] Wears = [];

    public SceneObject GetTemplate() => HeroTemplate.LoadAssetSync()!;

    public SceneObject GetSkin(byte skin) => Skins[skin].Template.LoadAssetSync()!;

    /// <summary>
    /// The skin that the hero shows for one that the save names: the first, for one that this data lacks (a save made with
    /// newer data that could not be loaded this time). The save keeps its own, for data that has it again.
    /// </summary>
    public byte ShownSkin(byte saved) => saved < Skins.Length ? saved : (byte)0;

    public Wear GetWear(byte slotIndex) => Wears[slotIndex];

    /// <summary>A look of the hero.</summary>
    public struct Skin
    {
        public string Name;
        public string Description;
        public Price Price;

        /// <summary>The skin is sold through an offer.</summary>
        public bool Offer;
        public AssetRef<Sprite> Portrait;
        public AssetRef<SceneObject> Template;
        public string? InappId;
    }

    /// <summary>Something that the hero puts on, over any skin.</summary>
    public struct Wear
    {
        public string Name;
        public Price Price;
        public AssetRef<Sprite> Icon;
        public AssetRef<SceneObject> Template;
    }
}
