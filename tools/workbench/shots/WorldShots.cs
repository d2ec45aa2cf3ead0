/*
 * Sets out pieces of the game's world on a short road and shoots them, with no match running. Each
 * public method makes a Set for a skin, lays the road, puts things on it and asks for pictures
 * from one or more viewpoints. A Set owns a rig, a camera and a root object, under which its road
 * and its exhibits are copied. Its shots move the camera first and then let time pass, because the
 * studio writes the last frame drawn.
 */
using TarvoGame.Core;
using TarvoGame.Core.Skins;
using TarvoGame.Gdi.Loot;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>The scenery, the obstacles, the pickups and the effects, set out on the road without a game.</summary>
internal static class WorldShots
{
    private static readonly ESkin[] Skins = [ESkin.Forest, ESkin.City];

    public static void Pieces(Studio studio)
    {
        // The file names come from the piece's name, so of several pieces with one name only the
        // first is taken.
        foreach (var piece in Scenery.Pieces.DistinctBy(piece => piece.Name))
        {
            using var set = new Set(studio, piece.Skin);
            var isStart = piece.Variant == EChunkVariant.Start;
            // A start piece lies at the origin, where the lobby's camera looks at it; the others
            // are moved 20 ahead.
            set.Lay(piece, isStart ? 0f : 20f);
            var name = $"scenery-{piece.Name}".ToLowerInvariant();
            if (isStart)
                set.Shoot($"{name}-lobby", RunCameras.LobbyEye, Vector3.Up * 0.88f, fieldOfView: 46f);
            set.Shoot(name);
            // A second look from a height of 12, for what is seen of the piece in flight.
            set.Shoot($"{name}-flight", new(0f, 12f, -6.5f), new(0f, 8.2f, 6f));
        }
    }

    /// <summary>
    /// Places two groups on one road for each skin: low ones from 3 to 13 ahead and tall ones from
    /// 43 to 52. The default view takes in the first group, and the second picture moves the camera
    /// to 33.5 to look at the other.
    /// </summary>
    public static void Obstacles(Studio studio)
    {
        foreach (var skin in Skins)
        {
            using var set = new Set(studio, skin);
            set.Lay();
            set.Put(ObstacleLooks.Hurdle, 2f, 3f);
            // Leaves out the first two looks, so that another hurdle is picked than above; one for
            // the current skin must remain among the rest.
            set.Put(ObstacleLooks.Hurdle[2..], 0f, 10f);
            set.Put(ObstacleLooks.Pit(4f), 0f, 3f);
            set.Put(ObstacleLooks.Arch, 2f, 10f);
            set.Put(ObstacleLooks.Ramp, -2f, 6f);
            set.Put(ObstacleLooks.Roof(8f), -2f, 13f);
            set.Put(ObstacleLooks.Breakable, 0f, 50f);
            set.Put(ObstacleLooks.Wall, 2f, 48f);
            set.Put(ObstacleLooks.Moving, -2f, 52f);
            set.Put(ObstacleLooks.Roof(4f), -2f, 43f);
            set.Shoot($"obstacles-{skin}-low".ToLowerInvariant());
            set.Shoot($"obstacles-{skin}-tall".ToLowerInvariant(), new(0f, 5f, 33.5f), new(0f, 1.2f, 46f));
        }
    }

    public static void Pickups(Studio studio)
    {
        using var set = new Set(studio, ESkin.Forest);
        set.Lay();
        // The fruits are five consecutive enum values from Cherry on, so this relies on their
        // order in EResource.
        SceneObject[] looks =
        [
            PickupLooks.Coin(), PickupLooks.Magnet(), PickupLooks.Jumper(), PickupLooks.Fly(), PickupLooks.Bear(),
            PickupLooks.ScoreBonus(), PickupLooks.Key(),
            .. Enumerable.Range((int)EResource.Cherry, 5).Select(fruit => PickupLooks.Fruit((EResource)fruit)),
        ];
        // Fills rows of three from the bottom up, using whole-number division for the row: index 4
        // gives column 1 and row 1, hence x = 0 and a height of 0.8 + 1.9 = 2.7.
        for (var i = 0; i < looks.Length; i++)
            set.Put(looks[i], new((i % 3 * 2f) - 2f, 0.8f + (i / 3 * 1.9f), 5f));
        set.Shoot("pickups");
    }

    public static void Particles(Studio studio)
    {
        using var set = new Set(studio, ESkin.Forest);
        set.Lay();
        ParticleEmitter[] effects =
        [
            Effects.Jump(), Effects.Landing(), Effects.Stumble(), Effects.Failure(),
            Effects.FormChange(), Effects.Revive(), Effects.Magnet(), Effects.Jumper(),
            Effects.BubblePop(), Effects.WallHit(), Effects.CoinPickup, Effects.BoostPickup,
            Effects.PrizePickup, Effects.PortalBurst(),
        ];
        foreach (var effect in effects)
            set.ShootInPlay(effect);
    }

    /// <summary>
    /// Has its own rig, so it must be disposed before the next is made, as the using declarations
    /// inside the loops do.
    /// </summary>
    private sealed class Set : IDisposable
    {
        private const float Settling = 2.4f;

        private readonly Studio _studio;
        private readonly ESkin _skin;
        private readonly Rig _rig;
        private readonly Camera _camera = new();
        private readonly SceneObject _root = new("Set");

        public Set(Studio studio, ESkin skin)
        {
            (_studio, _skin, _rig) = (studio, skin, new Rig(adjust: studio.Equip));
            // The city has one sky, while the forest takes the first of several. The fog colour
            // also serves as the ambient light.
            var sky = skin == ESkin.City ? Skies.City : Skies.Forest[0];
            (Lighting.Current.Sky, Lighting.Current.Fog, Lighting.Current.Ambient) = (sky.Skybox, sky.Fog, sky.Fog);
            Scenes.Create("Set", _root.With(new WorldBend()), new SceneObject("Camera").With(_camera));
            if (skin == ESkin.City)
                Put(CityBackdrop.Create(), Vector3.Zero);
        }

        /// <summary>Lays a road of the skin's pieces, with the given one at <paramref name="z"/>.</summary>
        public void Lay(ChunkSkin? featured = null, float z = 0f)
        {
            // The loop reads indexes 0 to 4, so the skin needs at least five Run pieces, even when
            // a featured one takes the place of index 1.
            var others = Array.FindAll(Scenery.Pieces, piece => piece.Skin == _skin && piece.Variant == EChunkVariant.Run);
            // Starts one plot behind z so that the road also reaches back towards the camera; with
            // z at 20 the pieces begin at 20 minus one plot, at 20, and so on up to 20 plus three
            // plots.
            for (var i = -1; i < 4; i++)
            {
                var piece = i == 0 && featured is not null ? featured : others[i + 1];
                Put(piece.SceneObject, Vector3.Forward * (z + (i * Plot.Length)));
            }
        }

        /// <summary>
        /// Picks the first look made for this skin and throws if there is none. The look hangs at
        /// the centre of a new obstacle object, which carries the position.
        /// </summary>
        public void Put(BaseObstacleSkin[] looks, float x, float z)
        {
            var obstacle = SceneObject.Spawn("Obstacle", _root.Transform).With(new BreakableObstacle());
            obstacle.Transform.Position = new Vector3(x, 0f, z);
            looks.First(look => look.Skin == _skin).Copy(obstacle.Transform).Transform.LocalPosition = Vector3.Zero;
        }

        /// <summary>
        /// Places a copy, so the same template can be used again in another Set.
        /// </summary>
        public void Put(SceneObject template, Vector3 position) => template.Copy(_root.Transform).Transform.Position = position;

        public void Shoot(string name, float seconds = Settling) =>
            Shoot(name, new(0f, 5f, -6.5f), new(0f, 1.2f, 6f), seconds: seconds);

        public void Shoot(string name, Vector3 eye, Vector3 target, float fieldOfView = 62f, float seconds = Settling)
        {
            (_camera.Transform.Position, _camera.FieldOfView) = (eye, fieldOfView);
            _camera.Transform.LookAt(target);
            // The wait comes after the camera has moved, or the picture would still show the
            // earlier view.
            _rig.Wait(seconds);
            _studio.Shoot(name);
        }

        /// <summary>
        /// Copies the effect, plays it and shoots it early. Looping or continuously emitting
        /// effects get 0.45 seconds to build up, single bursts only 0.18 so that they are caught
        /// while still in the air.
        /// </summary>
        public void ShootInPlay(ParticleEmitter template)
        {
            var effect = template.Copy(_root.Transform);
            effect.Play();
            var isSteady = template.Style.Rate > 0f || template.Style.Loops;
            Shoot($"effect-{template.Name}".ToLowerInvariant(), seconds: isSteady ? 0.45f : 0.18f);
            // Removed at once, so that it does not show in the next effect's picture, which is
            // taken in the same Set.
            effect.SceneObject.DestroyNow();
        }

        public void Dispose() => _rig.Dispose();
    }
}
