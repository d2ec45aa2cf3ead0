/*
 * Draws the heroes into pictures for looking over by eye. Take lists the sheets: Strips turns each
 * clip into a row of ten poses, and Sheet lays rows of poses out in a grid before a flat camera
 * and saves what it captures. Portraits and InPlay shoot the screen instead, one with a page of
 * icons and the other with the running game. Every picture set opens its own rig or game with
 * studio.Equip and disposes of it before the next one starts.
 */
using Tarvo.Engine.Toolkit;
using Zumbleroo.Content.Animations;
using Zumbleroo.Content.Heroes;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Workbench;

/// <summary>Contact sheets of the heroes: every model from both sides, and every clip as a strip of frames.</summary>
internal static class CastShots
{
    private const float CellHeight = 3.6f;

    /// <summary>
    /// The middles of ten equal parts, 0.05 to 0.95. With 0 and 1 among them, a looping clip would
    /// show the same pose twice.
    /// </summary>
    private static readonly float[] Phases = [.. Enumerable.Range(0, 10).Select(frame => (frame + 0.5f) / 10f)];
    /// <summary>
    /// Views turn the model, since the sheet's camera stays level. A pitch of -24 tips the top of
    /// the model towards the camera, as though seen from above.
    /// </summary>
    private static readonly Vector3 FromChase = new(-24f, 0f, 0f);
    private static readonly Vector3 FromSide = new(0f, 90f, 0f);

    public static void Take(Studio studio)
    {
        var (hare, skins) = (Cast.Skins[0], Cast.Skins);
        // Here clips are the hare's. They also pose the other skins and, on two of the sheets, the
        // bear, so they have to suit all of those models.
        var (clips, bear, owl) = (hare.Clips, Cast.Bear.Clips, Cast.Owl.Clips);
        var about = Vector3.Up * 180f;

        Sheet(studio, "cast", 300, 2.6f,
            [[new(Cast.Bear, clips.Idle, 0.07f), new(hare, clips.Idle, 0.07f), new(Cast.Owl, owl.Idle, 0.02f, about)]]);
        Sheet(studio, "cast-skins", 170, 1.8f,
        [
            [.. skins.Select(skin => new Pose(skin, clips.Idle, 0.07f))],
            [.. skins.Select(skin => new Pose(skin, clips.Move, 0.05f, FromChase))],
        ]);
        Sheet(studio, "cast-wear", 170, 1.8f,
        [
            [.. skins.Select(skin => new Pose(skin, clips.Idle, 0.62f, Vector3.Up * 8f, IsDressed: true))],
            [.. skins.Select(skin => new Pose(skin, clips.Move, 0.05f, FromChase, IsDressed: true))],
        ]);

        // The bear is appended to both rows, which keeps them equally long as Sheet needs.
        Sheet(studio, "cast-faces", 120, 2f,
        [
            [.. skins.Append<HeroModel>(Cast.Bear).Select(model => new Pose(model, StageClips.Cheer(), 0.75f))],
            [.. skins.Append<HeroModel>(Cast.Bear).Select(model => new Pose(model, clips.Defeat, 0.1f, FromChase))],
        ]);

        Strips(studio, "clips-run", hare, FromChase, clips.Move, clips.MoveLeft, clips.Jump, clips.Falling, clips.Roll);
        Strips(studio, "clips-side", hare, FromSide, clips.Move, clips.Jump, clips.Roll, clips.Start, clips.KnockBack);
        Strips(studio, "clips-mishaps", hare, FromChase, clips.StumbleRight, clips.KnockBack, clips.Defeat);
        Strips(studio, "clips-stage", hare, default,
            clips.Idle, clips.Start, StageClips.Entrance(), StageClips.Backflip(), StageClips.Cheer());
        Strips(studio, "clips-bear", Cast.Bear, FromChase, bear.Move, bear.Attack, bear.Jump, bear.Roll, bear.KnockBack);
        Strips(studio, "clips-owl", Cast.Owl, FromChase, owl.Move, owl.MoveRight, owl.Idle);
        Portraits(studio);
        InPlay(studio);
    }

    /// <summary>Through the game's own cameras: the lobby, and the first crash of a run that nobody steers.</summary>
    private static void InPlay(Studio studio)
    {
        using var game = Harness.AtMainMenu(adjust: studio.Equip);
        studio.Shoot("cast-lobby");
        game.BeginRun();
        // Nobody steers, so the run ends by itself at a crash. The shots follow 0.35 and 1.2
        // seconds after that end.
        game.StepUntil(() => game.Match.IsFinished);
        game.Wait(0.35);
        studio.Shoot("cast-crash");
        game.Wait(0.85);
        studio.Shoot("cast-dazed");
    }

    private static void Portraits(Studio studio)
    {
        using var rig = new Rig(adjust: studio.Equip);
        // Runs only when it is spread into the array below, so each portrait is made once, with
        // the rig already up.
        var portraits = Cast.Skins.Select(Cast.PortraitOf);
        Sprite[] sprites = [.. portraits, Icons.AcornCap, Icons.CarrotRocket, Icons.Bear, Icons.Owl];
        // Three to a row; the last row is shorter when the number of sprites is no multiple of
        // three.
        var rows = sprites.Chunk(3).Select(row => Ui.Row(6f, [.. row.Select(sprite => Ui.Icon(sprite, 170f))]));
        var paper = Ui.Layer().With(new Picture()).Tinted(0xFAE2B4);
        Scenes.Create("Portraits", Ui.Overlay("Portraits", 0, paper, Ui.Column(20f, [.. rows])));
        // The new scene needs to be stepped before the screen can show it.
        rig.Step(2);
        studio.Shoot("cast-portraits");
    }

    /// <summary>
    /// One row for each clip and one column for each phase. At 70 pixels a unit a hare's strip is
    /// about 1680 pixels wide and 252 high; other models get wider cells.
    /// </summary>
    private static void Strips(Studio studio, string name, HeroModel model, Vector3 view, params AnimationClip[] clips) => Sheet(
        studio, name, 70, model is Hare ? 2.4f : 3f,
        [.. clips.Select(clip => Phases.Select(phase => new Pose(model, clip, phase, view)).ToArray())]);

    /// <summary>
    /// The first row sets the width of the picture, so no row may be longer than it, and there must
    /// be at least one row.
    /// </summary>
    private static void Sheet(Studio studio, string name, int pixelsPerUnit, float cellWidth, Pose[][] rows)
    {
        using var rig = new Rig(adjust: studio.Equip);
        var size = new Vector2(rows[0].Length * cellWidth, rows.Length * CellHeight);
        // Dividing the outline by the height of the view keeps it equally thick against the
        // models, however many rows a sheet has.
        var camera = new Camera
        {
            IsOrthographic = true,
            HalfHeight = size.Y / 2f,
            OutlineWidth = 0.013f / size.Y,
            Background = Color.Hex(0x9CD8F8),
        };
        var eye = new SceneObject("Camera").With(camera);
        // Cells are centred on x = 0, cellWidth and so on, hence the half cell taken off. In
        // height the view always runs from 3 down to 3 - size.Y: a single row shows -0.6 to 3,
        // which leaves 0.6 below the feet, and each further row gets the same share.
        eye.Transform.Position = new Vector3((size.X - cellWidth) / 2f, ((CellHeight * 2f) - size.Y - 1.2f) / 2f, -12f);
        // Rows go downwards, so the first one is at the top of the picture.
        var cells = rows.SelectMany((row, y) => row.Select((pose, x) => pose.At(new(x * cellWidth, -y * CellHeight, 0f))));
        Scenes.Create("Sheet", [eye, .. cells]);
        // The pixel size has the same proportions as the view, so nothing is distorted: three
        // cells of 2.6 by 3.6 at 300 give about 2340 by 1080.
        studio.Save(name, camera.Capture((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit))!);
    }

    /// <summary>
    /// Phase is the share of the clip that has passed, and View holds angles in degrees.
    /// </summary>
    private sealed record Pose(HeroModel Model, AnimationClip Clip, float Phase, Vector3 View = default, bool IsDressed = false)
    {
        public SceneObject At(Vector3 position)
        {
            var model = Model.Template();
            // Dressing fails on a model that lacks one of these slots; Take asks for it only with
            // the skins. The cap and the rocket are added to their slots, while the footwear is
            // already there as the first child and only has to be switched on.
            if (IsDressed)
            {
                model.FindDeep(Joints.HeadSlot)!.With(Wear.AcornCap());
                model.FindDeep(Joints.BackSlot)!.With(Wear.CarrotRocket());
                model.FindDeep("LeftFootSlot")!.Transform.GetChild(0).SceneObject.SetActive(true);
                model.FindDeep("RightFootSlot")!.Transform.GetChild(0).SceneObject.SetActive(true);
            }

            model.Require<Animator>().Sample(Clip, Phase);
            // Comes after sampling, so that the cell's place and view hold even if the clip moves
            // the root.
            model.Transform.SetPose(position, Quaternion.Euler(View));
            return model;
        }
    }
}
