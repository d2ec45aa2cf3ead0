/*
 * Turns the mesh plans into scene objects that carry a skin component, for forest and city. Looks
 * of fixed size are built on first read and kept, so later readers get the same array and the same
 * objects. Roofs and pits depend on a length and are built anew on each call, from a row of
 * sections with end pieces laid over it. Piece makes the single meshes, and Skin or Crates adds
 * the component that is handed out.
 */
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>Every obstacle's skin templates, for forest and city. Each stands on the middle of its footprint.</summary>
internal static class ObstacleLooks
{
    /// <summary>Roofs and pits are a whole number of sections long.</summary>
    public const float SectionLength = 2f;

    private const int PlanksInDebris = 12;

    /// <summary>
    /// The spreads give four skins in the order forest, city, forest, city, so each skin has two
    /// hurdles to its name.
    /// </summary>
    public static BaseObstacleSkin[] Hurdle => field ??=
        [.. Both(BarrierModels.FallenLog, BarrierModels.RoadBlock), .. Both(BarrierModels.HayBales, BarrierModels.Cones)];

    public static BaseObstacleSkin[] Arch => field ??= Tall(BarrierModels.TimberArch, BarrierModels.Gantry, Obstacles.ArchLength);

    public static BaseObstacleSkin[] Wall => field ??=
        Tall(WallModels.StandingStones, WallModels.BrickPier, Obstacles.WallLength);

    public static BaseObstacleSkin[] Breakable => field ??=
        [Crates(ESkin.Forest, WallModels.WoodenCrates), Crates(ESkin.City, WallModels.PaintedCrates)];

    public static BaseObstacleSkin[] Moving => field ??= Tall(WallModels.Caravan, WallModels.Tram, Obstacles.MovingLength);

    public static BaseObstacleSkin[] Ramp => field ??= Both(PlatformModels.PlankRamp, PlatformModels.SteelRamp);

    public static BaseObstacleSkin[] Roof(float length) =>
        [Roof(ESkin.Forest, PlatformModels.LogPile, length), Roof(ESkin.City, PlatformModels.Carriage, length)];

    public static BaseObstacleSkin[] Pit(float length) =>
        [Pit(ESkin.Forest, PitModels.Gully, length), Pit(ESkin.City, PitModels.Roadworks, length)];

    private static BaseObstacleSkin[] Both(MeshPlan forest, MeshPlan city) =>
        [Skin(ESkin.Forest, Piece(forest)), Skin(ESkin.City, Piece(city))];

    private static BaseObstacleSkin[] Tall(MeshPlan forest, MeshPlan city, float length) =>
        [Skin(ESkin.Forest, TallPiece(forest, length)), Skin(ESkin.City, TallPiece(city, length))];

    /// <summary>
    /// The corner takes half the width and half the length because the piece is centred on its
    /// footprint, but the whole height because it stands on the ground.
    /// </summary>
    private static SceneObject TallPiece(MeshPlan plan, float length) =>
        Piece(plan).With(new FadeWhenPassed { _corner = new Vector3(Obstacles.Width / 2f, Obstacles.WallHeight, length / 2f) });

    /// <summary>
    /// The buffer goes to the first section's middle, and its own plan moves it on to that
    /// section's front edge: for a length of 6, -2 - 1 = -3.
    /// </summary>
    private static BaseObstacleSkin Roof(ESkin skin, MeshPlan section, float length) => Skin(
        skin,
        new SceneObject("Roof").With(Row(section, length)).With(Piece(PlatformModels.Buffer, -LastSectionAt(length))));

    private static BaseObstacleSkin Pit(ESkin skin, PitModels.PitLook look, float length) => Skin(
        skin,
        new SceneObject("Pit")
            .With(Row(look.Section, length))
            .With(Row(PitModels.Opening, length, PitModels.Lid))
            .With(Piece(look.NearEnd, -LastSectionAt(length)), Piece(look.FarEnd, LastSectionAt(length))));

    private static BreakableObstacleSkin Crates(ESkin skin, MeshPlan whole)
    {
        var solid = TallPiece(whole, Obstacles.WallLength);
        var debris = new SceneObject("Debris").With(Enumerable.Range(0, PlanksInDebris).Select(Plank));
        // Only the solid crates show at first. The skin holds both children and the breaker, so
        // the two can be swapped later.
        debris.SetActive(false);
        return new SceneObject(whole.Name).With(solid, debris)
            .Add(new BreakableObstacleSkin { Skin = skin, Solid = solid, Breaked = debris, Breaker = debris.Add<Breaker>() });
    }

    private static SceneObject Plank(int number)
    {
        var plank = Piece(WallModels.Plank).With(new PhysicsBody());
        // Spreads the planks over three columns and two depths, each 0.25 above the last. Number 7
        // lands at x = 0, y = 2.25, z = 0.4.
        plank.Transform.LocalPosition =
            new Vector3((number % 3 * 0.6f) - 0.6f, 0.5f + (number * 0.25f), (number % 2 * 0.8f) - 0.4f);
        plank.Transform.LocalRotation = Quaternion.Euler(0f, number * 20f, number * 50f);
        return plank;
    }

    /// <summary>
    /// Gives the middle of the last section, and negated that of the first: 2 for a length of 6,
    /// and 0 for a single section, where both ends share one piece.
    /// </summary>
    private static float LastSectionAt(float length) => (length - SectionLength) / 2f;

    /// <summary>
    /// The count is rounded but the starting point is not, so the length must be a whole number of
    /// sections for the row to stay centred.
    /// </summary>
    private static IEnumerable<SceneObject> Row(MeshPlan section, float length, Material? material = null) =>
        Enumerable.Range(0, Maths.RoundToInt(length / SectionLength))
            .Select(i => Piece(section, (i * SectionLength) - LastSectionAt(length), material));

    private static SceneObject Piece(MeshPlan plan, float z = 0f, Material? material = null)
    {
        var piece = new SceneObject(plan.Name).With(new MeshView(plan, material ?? Material.Obstacle));
        piece.Transform.LocalZ = z;
        return piece;
    }

    /// <summary>
    /// Add hands back the component, while With hands back the object, which is why this call comes
    /// last.
    /// </summary>
    private static BaseObstacleSkin Skin(ESkin skin, SceneObject look) => look.Add(new BaseObstacleSkin { Skin = skin });
}
