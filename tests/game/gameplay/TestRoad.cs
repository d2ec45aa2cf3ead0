using TarvoGame.Core;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Gameplay;

/// <summary>
/// The whole game, without its run screens, on a road of the test's own: one opening chunk with the given objects at their
/// world positions, and empty chunks after it. A landing lies at z 18 and then every 30. The run is at speed 7 to begin with.
/// </summary>
internal sealed class TestRoad : IDisposable
{
    public static readonly Vector2 Left = -Vector2.UnitX, Right = Vector2.UnitX, Up = Vector2.UnitY, Down = -Vector2.UnitY;

    private const int OpeningParts = 3;
    private const float OpeningEnd = 75f;

    public TestRoad(params SceneObject[] content) : this(null, content)
    {
    }

    /// <summary>With a pit across the whole road between two z values.</summary>
    public TestRoad((float From, float To)? pit, params SceneObject[] content)
    {
        Game = Harness.InLobby();
        Game.DropRunScreens();
        Game.StepUntil(() => Match.State == Match.EState.Ready);

        var (from, to) = pit ?? (0f, 0f);
        var floor = new[] { -1, 0, 1 }.SelectMany(
            lane => new[] { ChunkShell.Floor(lane, -15f, from), ChunkShell.Floor(lane, to, OpeningEnd) });
        SceneObject[][] parts =
            [[Landing(), .. floor, .. content], .. Enumerable.Range(1, OpeningParts - 1).Select(_ => new[] { Landing() })];

        Generator.RunStartParts = [ChunkShell.Make("Opening", parts, streams: false)];
        Generator.RunOnboardingParts = [];
        (Generator.Transition1, Generator.Transition2) = (Empty("Forest edge"), Empty("City edge"));
        UseChunks([.. Enumerable.Range(0, 5).Select(index => Empty($"Empty {index}"))]);
        Restart();
    }

    public Harness Game { get; }

    public Match Match => Game.Match;

    public RuntimeGeneratorRunner Generator => Match.Generator;

    public PlayerController Controller => Game.Controller;

    public Player Runner => Game.Runner;

    public Vector3 Position => Runner.Transform.Position;

    public EHeroType Form => Runner.MobType;

    public static Chunk Empty(string name, int parts = 1) =>
        ChunkShell.Make(name, [.. Enumerable.Range(0, parts).Select(_ => new[] { ChunkShell.Floor(), Landing() })]);

    /// <summary>Gives every speed group these chunks, from the next one laid.</summary>
    public void UseChunks(params Chunk[] chunks)
    {
        foreach (var group in Generator.ChunkGroups)
            group.Chunks = chunks;
    }

    /// <summary>Resets the match and sets off again.</summary>
    public void Restart()
    {
        Match.ResetMatch();
        Game.BeginRun();
    }

    /// <summary>Steps until the runner has come so far or the run is over.</summary>
    public void RunTo(float z) => Game.StepUntil(() => Position.Z >= z || Match.IsFinished, seconds: 600);

    /// <summary>Runs to a point, swipes there and steps the frame that hears it.</summary>
    public void SwipeAt(float z, Vector2 direction)
    {
        RunTo(z);
        Swipe(direction);
    }

    public void Swipe(Vector2 direction)
    {
        Game.Swipe(direction);
        Game.Step();
    }

    public void Become(EHeroType form)
    {
        if (form == EHeroType.Bear)
            Controller.BearForm();
        else if (form == EHeroType.Owl)
            Controller.FlyPickable();
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject Landing() => Triggers.Landing().At(0f, 0f, -12f);
}
