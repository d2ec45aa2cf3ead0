/*
 * Describes each effect as a set of particle styles, taken from the shared sprays and changed with
 * "with" expressions. The private Effect method turns such a set into a scene object with one
 * emitter for the main style and a child object for each further one, and returns the main
 * emitter. Most members build a new template at each call, while the pickup properties build
 * theirs once and keep it. The soap bubble is the exception: a mesh with its own material and no
 * particles.
 */
using static Zumbleroo.Content.Sprays;

namespace Zumbleroo.Content;

/// <summary>The run's effects as templates. Those of the runner are placed for a parent at its feet.</summary>
internal static class Effects
{
    /// <summary>
    /// These three are offsets from the parent's origin, which for the runner lies at its feet.
    /// Brow is also 0.1 forward, where the other two are straight above.
    /// </summary>
    private static readonly Vector3 Feet = Vector3.Up * 0.15f;
    private static readonly Vector3 Chest = Vector3.Up * 1f;
    private static readonly Vector3 Brow = new(0f, 1.6f, 0.1f);

    private static readonly Material Soap =
        new() { Shading = Shading.PerPixel, Blending = Blending.Translucent, Hollowness = 0.82f };

    /// <summary>
    /// The ball has radius 1 around the origin, so the scale of the object that shows it is the
    /// bubble's radius.
    /// </summary>
    private static readonly MeshPlan SoapBubble = new("Bubble", mesh =>
    {
        var sheen = new Gradient((0f, Color.Hex(0xE090FF)), (0.45f, Color.Hex(0x48D8FF)), (1f, Color.Hex(0xC8FFF4)));
        // The finish lasts until it is disposed of at the end of this block, so it has to be
        // opened before the blob is made.
        using var shiny = mesh.Finish(glow: 0.8f, gloss: 1f);
        // The colour runs from bottom to top: 0.05 at the lower pole, 0.95 at the upper one.
        // Around the middle a ripple is added, so at a yaw of 45 degrees it is 0.65. The cosine
        // takes the ripple to nothing at the poles, where all yaws meet in one point and would
        // otherwise clash. Doubling the yaw gives two whole waves per turn, so no seam shows. The
        // sum stays between about 0.03 and 0.97, within the gradient.
        mesh.Blob(
            Surfaces.Egg(Vector3.Zero, Vector3.One),
            (yaw, pitch) => sheen.Evaluate(0.5f + (0.45f * MathF.Sin(pitch)) + (0.15f * MathF.Sin(yaw * 2f) * MathF.Cos(pitch))),
            sides: 26);
    });

    /// <summary>
    /// Returns the object and not its emitter, since FootDust sits beside the emitter and switches
    /// it on and off. FootDust looks for the Player among its parents, so this must hang below one
    /// before it starts.
    /// </summary>
    public static SceneObject RunningDust() => Effect("RunningDust", Feet, Dust with
    {
        Rate = 22f,
        Loops = true,
        Area = new(0.28f, 0f, 0.1f),
        Size = (0.2f, 0.38f),

        // Dragged along, or it would be out of the picture in a few frames.
        Direction = Vector3.Forward,
        Spread = (0f, 12f),
        Speed = (5f, 7f),
        Drag = 1f,
    }).SceneObject.With(new FootDust());

    /// <summary>
    /// Spread is close to a right angle to the spray's direction, so the puffs go outwards and
    /// hardly along it. Landing is flatter and faster still.
    /// </summary>
    public static ParticleEmitter Jump() =>
        Effect("Jump", Feet, Dust with { Burst = 8, Spread = (70f, 90f), Speed = (2.5f, 4f) });

    /// <summary>
    /// The puffs travel with the emitter, for the runner keeps moving as it lands and would leave
    /// them behind.
    /// </summary>
    public static ParticleEmitter Landing() => Effect(
        "Landing", Feet,
        Dust with { Burst = 12, Spread = (80f, 90f), Speed = (4f, 5.5f), Lifetime = (0.25f, 0.4f), FollowsEmitter = true });

    /// <summary>
    /// Failure uses the same place and the same stars and wave, only larger and with dust added, so
    /// keep this one the weaker of the two.
    /// </summary>
    public static ParticleEmitter Stumble() =>
        Effect("Stumble", Brow, Stars with { Burst = 6, Spread = (20f, 80f) }, Wave with { Size = 2f });

    public static ParticleEmitter Failure() => Effect(
        "Failure", Brow,
        Stars with { Burst = 10, Spread = (10f, 100f), Speed = (4f, 7f), Size = (0.5f, 0.8f), Lifetime = (0.7f, 1.1f) },
        Dust with { Burst = 14, Speed = (3f, 6f), Size = (0.6f, 1f), Lifetime = (0.4f, 0.7f) },
        Wave with { Size = 4f });

    /// <summary>
    /// The dust follows the emitter, so that the cloud stays around the moving figure while its
    /// shape changes.
    /// </summary>
    public static ParticleEmitter FormChange() => Effect(
        "FormChange", Chest,
        Dust with { Burst = 18, Area = new(0.5f, 0.8f, 0.5f), Speed = (2f, 5f), Size = (0.9f, 1.4f), FollowsEmitter = true },
        Stars with { Burst = 12, Speed = (6f, 9f), Colors = Festive },
        Wave with { Size = 4.5f, Colors = Golden });

    /// <summary>
    /// The glints stream instead of bursting: 50 a second for 0.8 s makes about 40. The flash and
    /// the wave are gone sooner, after 0.5 s and 0.6 s.
    /// </summary>
    public static ParticleEmitter Revive() => Effect(
        "Revive", Chest,
        Glints with { Rate = 50f, Size = (0.5f, 0.8f), Duration = 0.8f, Area = Vector3.One, Spread = (0f, 10f), Drag = 1f },
        Flash with { Size = 5f, Lifetime = 0.5f, Colors = Golden },
        Wave with { Size = 6f, Lifetime = 0.6f, Colors = Golden });

    /// <summary>Rings that close in on the runner for as long as it plays.</summary>
    public static ParticleEmitter Magnet() => Effect("Magnet", Chest, Wave with
    {
        Loops = true,
        Duration = 0.35f,
        Lifetime = 0.7f,
        Size = 2.7f,
        Colors = [Color.Hex(0xFF4A58, 0.9f), Color.Hex(0x40C8FF, 0.9f)],
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.3f)),
        ColorOverLife = new((0f, Color.White with { A = 0f }), (0.5f, Color.White), (1f, Color.White with { A = 0f })),
    });

    /// <summary>A trail from the feet for as long as it plays.</summary>
    public static ParticleEmitter Jumper() => Effect("Jumper", Feet, Glints with
    {
        Rate = 30f,
        Loops = true,
        Area = new(0.35f, 0.15f, 0.2f),
        Direction = Vector3.Back,
        Spread = (0f, 30f),
        Colors = [Color.Hex(0x6CF0A0), Color.Hex(0xE0FFE8), Golden[0]],
    });

    /// <summary>A ball of radius 1.</summary>
    public static MeshView Bubble() => new SceneObject("Soap").Add(new MeshView(SoapBubble, Soap));

    /// <summary>
    /// It has no offset, unlike the runner's effects, so it goes off at the centre of whatever it
    /// is placed on. The area of one unit each way goes with the radius of 1 in Bubble.
    /// </summary>
    public static ParticleEmitter BubblePop() => Effect(
        "BubblePop", Vector3.Zero,
        Droplets with { Burst = 24, Area = Vector3.One, Speed = (5f, 8f) },
        Wave with { Size = 5f, Colors = Icy });

    /// <summary>
    /// The burst sits 0.9 ahead of the parent, on the side of the obstacle. The confetti takes on
    /// the two wood colours and so passes for splinters.
    /// </summary>
    public static ParticleEmitter WallHit() => Effect(
        "WallHit", new(0f, 1.4f, 0.9f),
        Dust with { Burst = 14, Area = new(0.8f, 1f, 0.3f), Speed = (4f, 7f), Size = (0.7f, 1.1f), FollowsEmitter = true },
        Confetti with { Burst = 16, Speed = (7f, 11f), Size = (0.25f, 0.5f), Colors = [Swatches.Wood.Top, Swatches.Wood.Low] },
        Wave with { Size = 5f, Colors = Golden });

    // Items share these three, so that the few copies that play at once serve them all.
    public static ParticleEmitter CoinPickup => field ??=
        Effect("CoinPickup", Vector3.Zero, Glints with { Burst = 6, Speed = (6f, 8f), Lifetime = (0.3f, 0.4f) });

    /// <summary>
    /// The first read builds the template and later reads return the same one. A change made to it
    /// for one item would therefore reach the others too.
    /// </summary>
    public static ParticleEmitter BoostPickup => field ??= Effect(
        "BoostPickup", Vector3.Zero,
        Glints with { Burst = 14, Speed = (5f, 8f), Colors = Icy },
        Wave with { Size = 3.6f, Colors = Icy });

    public static ParticleEmitter PrizePickup => field ??= Effect(
        "PrizePickup", Vector3.Zero, Confetti with { Burst = 18, Speed = (5f, 8f) }, Wave with { Size = 3f, Colors = Golden });

    public static ParticleEmitter PortalShimmer()
    {
        // At 24 a second and lives of 0.6 to 1 s, about 19 glints are in the air at once.
        var shimmer = Effect("Shimmer", new(0f, 5f, -0.3f), Glints with
        {
            Rate = 24f,
            Loops = true,
            Area = new(3.4f, 5f, 0.1f),
            Speed = 0.5f,
            Size = (0.6f, 1.2f),
            Lifetime = (0.6f, 1f),
            Colors = Icy,
        });
        // It starts by itself whenever its object is enabled, so whoever places the portal need
        // not call Play.
        shimmer.PlaysOnEnable = true;
        return shimmer;
    }

    /// <summary>It is blown down the road, or the runner would leave it behind before it is seen.</summary>
    public static ParticleEmitter PortalBurst()
    {
        // Both the droplets and the stars are made from this style, so a change here reaches the
        // two layers unless the stars override it, as they do for shape, size and colours.
        var blown = Droplets with
        {
            Burst = 45,
            Area = new(3.4f, 4f, 0.5f),
            Direction = Vector3.Forward,
            Spread = (0f, 35f),
            Speed = (8f, 18f),
            Drag = 1f,
            Size = (0.4f, 1f),
            Lifetime = (0.9f, 1.5f),
        };
        // The stars keep the burst of 45 from the shared style, so 90 particles fly in all,
        // besides the flash.
        return Effect(
            "Burst", Vector3.Up * 4f, blown, blown with { Shape = ParticleShapes.Star, Size = (0.3f, 0.6f), Colors = Festive },
            Flash with { Size = 30f, Lifetime = 0.45f });
    }

    /// <summary>
    /// The main style goes on the named object itself and each further style on a child named after
    /// its shape. Failure, for example, is an object with the stars and two children, for dust and
    /// wave. Only the main emitter is returned, so a setting made on the result, such as
    /// PlaysOnEnable, is made on that one alone.
    /// </summary>
    private static ParticleEmitter Effect(string name, Vector3 at, ParticleStyle main, params ParticleStyle[] more) =>
        new SceneObject(name).At(at.X, at.Y, at.Z)
        .With(more.Select(style => new SceneObject(style.Shape.Name).With(new ParticleEmitter { Style = style })))
        .Add(new ParticleEmitter { Style = main });
}
