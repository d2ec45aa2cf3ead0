using TarvoGame.Core.Items;
using TarvoGame.Gdi.Loot;

namespace Zumbleroo.Content;

/// <summary>What an item shows: a child for it that moves by itself and casts a shadow.</summary>
internal static class PickupLooks
{
    /// <summary>How far a coin reaches from its middle, whichever way it has turned.</summary>
    private const float CoinReach = 0.44f;

    /// <summary>How far a haloed item's halo reaches from its middle, at its scale.</summary>
    private const float HaloReach = 1.05f;

    private const float HaloedScale = 1.1f;

    // A row of outlined coins turns dark in the distance.
    private static readonly Material Mint = new() { Name = nameof(Mint), Shading = Shading.PerPixel };

    // The halo is half grey, so these are twice the colour that shows.
    private static readonly Color BoostGlow = new(0.75f, 1.65f, 2f);
    private static readonly Color PrizeGlow = new(2f, 1.8f, 0.9f);

    public static SceneObject Coin()
    {
        var coin = new SceneObject("Coin").With(
            new MeshView(PickupModels.Coin, Mint),
            new RotateItemModifier { RotateSpeed = 170f, RotateOffsetZDistance = 22f },
            PassedBy(CoinReach));
        return new SceneObject("Look").With(coin, ItemShadow.Create(0.36f));
    }

    public static SceneObject Magnet() => Haloed(PickupModels.Magnet, BoostGlow);

    public static SceneObject Jumper() => Haloed(PickupModels.Sneaker, BoostGlow);

    public static SceneObject Fly() => Haloed(PickupModels.Wings, BoostGlow);

    public static SceneObject Bear() => Haloed(PickupModels.Honey, BoostGlow);

    public static SceneObject ScoreBonus() => Haloed(PickupModels.DoubleScore, BoostGlow);

    public static SceneObject Key() => Haloed(PickupModels.Key, PrizeGlow);

    public static SceneObject Fruit(EResource fruit) => Haloed(
        fruit switch
        {
            EResource.Cherry => FruitModels.Cherry,
            EResource.Apple => FruitModels.Apple,
            EResource.Orange => FruitModels.Orange,
            EResource.Strawberry => FruitModels.Strawberry,
            EResource.Raspberry => FruitModels.Raspberry,
            _ => throw new ArgumentOutOfRangeException(nameof(fruit), fruit, "It is no fruit."),
        },
        PrizeGlow);

    /// <summary>It bobs and does not spin, so that it is never seen edge-on.</summary>
    private static SceneObject Haloed(MeshPlan model, Color glow)
    {
        var floating = new SceneObject(model.Name).With(
            new MeshView(model, Material.Pickup) { FacesCamera = true },
            new MeshView(PickupModels.Halo, Material.Translucent) { FacesCamera = true, Tint = glow },
            new JumpItemModifier { JumpHeight = 0.4f, JumpTime = 1.2f },
            PassedBy(HaloReach));
        floating.Transform.LocalY = 0.15f;
        floating.Transform.LocalScale = new Vector3(HaloedScale);
        return new SceneObject("Look").With(floating, ItemShadow.Create(0.55f)).With(GrowingIn(floating.Transform));
    }

    // It fades on the object that moves, so a coin that the magnet pulls from behind fades too.
    private static FadeWhenPassed PassedBy(float reach) => new() { _corner = new Vector3(reach) };

    // A boost is put on the road as the runner enters its chunk, which may be in plain sight.
    private static FeedbackPlayer GrowingIn(Transform item) => new()
    {
        PlaysOnEnable = true,
        Feedbacks =
        [
            new PoseFeedback(item)
            {
                Scale = new Vector3(0.01f), Duration = 0.45f, Strength = Curve.Eased((0f, 1f), (0.65f, -0.25f), (1f, 0f)),
            },
        ],
    };
}
