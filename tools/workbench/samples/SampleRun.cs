/*
 * Draws a run without the game's own logic. Create sets the sky and opens a scene with this
 * component and the display; OnCreate then places the camera, the road, the crates, the coins and
 * the runner, and notes in three lists what has to move. The runner stays at the origin while the
 * things in _passing come towards it along -Z and start over after a lap. OnUpdate works out every
 * pose it sets from the clock alone, so the same time gives the same poses whatever frames came
 * before.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Workbench;

/// <summary>
/// A crowded stretch of road that passes a jointed runner for ever: 100 coins, 25 obstacles, dust and a bubble.
/// </summary>
internal sealed class SampleRun : Component
{
    private const float Speed = 9f;
    /// <summary>
    /// Three road pieces fill the lap exactly; with another number of pieces in OnCreate there
    /// would be gaps or overlaps. At 9 units a second a lap of 90 takes 10 seconds.
    /// </summary>
    private const float Lap = 3 * SampleModels.RoadLength;
    private const string SkyPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 384">
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#2C9CF2"/><stop offset="1" stop-color="#D4F6EC"/>
          </linearGradient>
          <linearGradient id="hills" x2="0" y2="1">
            <stop stop-color="#82AEEA"/><stop offset="1" stop-color="#C8F0E4"/>
          </linearGradient>
          <rect width="800" height="384" fill="url(#sky)"/>
          <circle cx="480" cy="160" r="26" fill="#FFFBDC"/><circle cx="480" cy="160" r="52" fill="#FFFBDC" opacity=".2"/>
          <path d="M200 150a17 17 0 0 1 4-34a23 23 0 0 1 33-14a31 31 0 0 1 58 4a22 22 0 0 1 20 44Z" fill="#FFF"/>
          <path d="M0 384V290L200 230L280 280L370 210L480 285L620 235L800 300V384Z" fill="url(#hills)"/>
        </svg>
        """;

    /// <summary>
    /// Start is the place on the lap at time zero. Length, with 3 units added, is how far behind
    /// the origin a thing may get before it returns to the far end; a negative one brings it back
    /// sooner.
    /// </summary>
    private readonly List<(Transform Thing, float Start, float Length)> _passing = [];
    private readonly List<Transform> _coins = [];
    private readonly List<(Transform Joint, float Swing)> _joints = [];
    /// <summary>
    /// Set by CreateRunner at the end of OnCreate; OnUpdate relies on it.
    /// </summary>
    private Transform _body = null!;

    public static void Create()
    {
        Lighting.Current.Sky = new Sky(SvgTexture.FromMarkup("Sample sky", SkyPicture));
        var run = new SceneObject("Run").With(new SampleRun(), new WorldBend { Horizontal = 0.0016f });
        Scenes.Create("Sample", run, SampleInterface.Hud());
    }

    protected override void OnCreate()
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 62f, LayerDistances = [70f] });
        camera.Transform.Position = new Vector3(0f, 5f, -6.5f);
        camera.Transform.LookAt(new Vector3(0f, 1.2f, 6f));

        for (var i = 0; i < 3; i++)
        {
            var road = Place(SampleModels.Road(i), Material.Scenery, Vector3.Zero);
            _passing.Add((road, i * SampleModels.RoadLength, SampleModels.RoadLength));
        }

        // Five meshes serve all 25 crates, and one serves all the coins.
        Mesh[] crates = [.. Enumerable.Range(0, 5).Select(SampleModels.Crate)];
        for (var i = 0; i < 25; i++)
            _passing.Add((Place(crates[i % 5], Material.Obstacle, new(i % 2 == 0 ? -2f : 2f, 0f, 0f)), i * Lap / 25f, 1f));

        var coin = SampleModels.Coin();
        // Even coins lie in the middle lane. Their length of -5 sends them back at z = 2, just
        // before they reach the runner, as if picked up. Odd ones hang at a height of 3 in the
        // right lane and pass on to z = -4.
        for (var i = 0; i < 100; i++)
        {
            _coins.Add(Place(coin, Material.Pickup, i % 2 == 0 ? new(0f, 0.55f, 0f) : new(2f, 3f, 0f)));
            _passing.Add((_coins[^1], i * Lap / 100f, i % 2 == 0 ? -5f : 1f));
        }

        CreateRunner();
    }

    protected override void OnUpdate()
    {
        var travelled = (float)Clock.Time * Speed;
        // Keeps z from -(length + 3) up to a lap beyond that. A road piece with start 0 is at -10
        // after 10 units; after 34 it would be at -34, which is below -33, so it appears at 56.
        foreach (var (thing, start, length) in _passing)
            thing.LocalZ = Maths.Repeat(start - travelled + length + 3f, Lap) - length - 3f;
        // Must follow the loop above, because the turn comes from the coin's new z. Neighbours are
        // therefore turned a little differently, and a wave seems to run along the row.
        foreach (var coin in _coins)
            coin.LocalRotation = Quaternion.Euler(14f, MathF.Sin(coin.LocalZ * 0.6f) * 30f, 0f);
        // A full swing takes 2π units of road, or about 0.7 seconds.
        foreach (var (joint, swing) in _joints)
            joint.LocalRotation = Quaternion.Euler(MathF.Sin(travelled) * swing, 0f, 0f);

        // Twice the frequency of the limbs gives two bounces for each full swing. The head and
        // limbs are children of the body and are stretched with it.
        var stretch = 1f + (0.08f * MathF.Cos(2f * travelled));
        _body.LocalScale = new Vector3(1f / stretch, stretch, 1f / stretch);
    }

    /// <summary>
    /// The position is relative to the parent, or to the world when there is none.
    /// </summary>
    private static Transform Place(Mesh mesh, Material material, Vector3 position, Transform? parent = null)
    {
        var placed = SceneObject.Spawn(mesh.Name, parent).With(new MeshView(mesh, material)).Transform;
        placed.LocalPosition = position;
        return placed;
    }

    private void CreateRunner()
    {
        _body = Place(SampleModels.Body(), Material.Hero, new(0f, 0.55f, 0f));
        Place(SampleModels.Head(), Material.Hero, new(0f, 0.52f, 0f), _body);
        // Two arms at a height of 0.4, then two legs at 0. CreateRunner tells them apart by that
        // height when it picks the swing.
        foreach (var root in (Vector3[])[new(-0.3f, 0.4f, 0f), new(0.3f, 0.4f, 0f), new(-0.13f, 0f, 0f), new(0.13f, 0f, 0f)])
        {
            // Every piece has a mesh of its own, which is the worst case for the number of calls.
            var joint = _body;
            for (var piece = 0; piece < 5; piece++)
            {
                // The first piece sits at the shoulder or hip, and each later one 0.09 below the
                // piece before it, near enough for the balls to overlap.
                var offset = piece == 0 ? root : new Vector3(0f, -0.09f, 0f);
                joint = Place(SampleModels.LimbPiece(isPaw: piece == 4), Material.Hero, offset, joint);
                // The sign pairs each arm with the opposite leg: the left arm gives -0.3 * 0.2 and
                // the right leg 0.13 * -0.2, both negative, so both get -20. The joints are nested
                // and their turns add up, so the last of five pieces turns by up to 100 degrees.
                _joints.Add((joint, MathF.CopySign(20f, root.X * (root.Y - 0.2f))));
            }
        }

        Place(MeshBuilder.Make("Shadow", mesh => mesh.Shadow(Vector3.Zero, 0.62f, 0.55f, 0.42f)), Material.Scenery, Vector3.Zero);
        var glass = new Material { Shading = Shading.PerPixel, Blending = Blending.Translucent, Hollowness = 0.9f };
        Place(MeshBuilder.Make("Bubble", mesh => mesh.Ball(Vector3.Zero, 1.15f, 0x9FE8FF, sides: 24)), glass, Vector3.Up * 1.1f);

        // The runner never moves, so the puffs have to drift back along -Z themselves.
        var dust = new ParticleStyle
        {
            Shape = ParticleShapes.Puff,
            Rate = 24f,
            Loops = true,
            Area = new Vector3(0.3f, 0f, 0f),
            Direction = new Vector3(0f, 0.4f, -1f),
            Spread = (0f, 20f),
            Speed = (2f, 3f),
            SizeOverLife = Curve.Linear((0f, 0.5f), (1f, 1.2f)),
            ColorOverLife = Gradient.Between(Color.Hex(0xFFFAEE, 0.9f), Color.Hex(0xFFFAEE, 0f)),
        };
        SceneObject.Spawn("Dust").With(new ParticleEmitter { Style = dust, PlaysOnEnable = true }).Transform.LocalY = 0.2f;
    }
}
