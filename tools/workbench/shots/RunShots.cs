/*
 * Plays one seeded run from start to city and shoots it on the way. The autopilot moves the game
 * on, either for a number of seconds or until a state is reached, and each picture shows where
 * that left the runner. The order counts: each form has to end before the next begins, and the
 * portal comes last.
 */
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>The run in each of its places and forms. The autopilot plays.</summary>
internal static class RunShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(seed: 5, adjust: studio.Equip);
        game.BeginRun();
        game.Controller.CheatNoClip = true;
        game.Autopilot.WantsBoosts = false;
        After(1.2, "run-start");
        After(4.8, "run-forest");
        game.Autopilot.RunUntil(() => game.Runner.State == Player.EState.Jumping);
        After(0.3, "run-jump");
        game.Autopilot.RunUntil(() => game.Runner.State == Player.EState.Roll);
        After(0.2, "run-roll");
        // With the 0.2 seconds above, these fall 0.35, 0.5, 0.65 and 0.8 seconds after the roll is
        // seen.
        for (var moment = 1; moment <= 4; moment++)
            After(0.15, $"run-roll-{moment}");

        game.Controller.DoUltimate();
        game.Controller.EnableMagnet();
        game.Controller.EnableJumper();
        game.Match.ItemOnTriggered(Pickups.ScoreBonus().Require<BaseItem>(), game.Runner);
        After(2, "run-boosts");

        game.Controller.BearForm();
        After(3.2, "run-bear");
        // Waits until the bear has turned back into the hare before the flight starts.
        game.Autopilot.RunUntil(() => game.Match.PlayerType == EHeroType.Hare);
        game.Controller.FlyPickable();
        After(2.5, "run-flight");
        game.Autopilot.RunUntil(() => game.Match.PlayerType == EHeroType.Hare);

        // Lifts the score to the mark for the next skin, so the city comes without a long run.
        game.Match.Score = game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(game.Match.ConstScoreMult);
        game.Autopilot.RunUntil(() => game.Match.Generator.Skin == ESkin.City);
        // Read as soon as the generator has turned to the city, when the last chunk's start serves
        // as the border.
        var seam = game.Match.Generator.GeneratedChunks[^1].Start.Z;
        // Distances before the border, a negative one lying beyond it: with the border at 200, the
        // shots come once the runner passes 165, 188 and 250.
        foreach (var (ahead, name) in new[] { (35f, "run-portal-far"), (12f, "run-portal"), (-50f, "run-city") })
        {
            game.Autopilot.RunUntil(() => game.Runner.Transform.Position.Z > seam - ahead);
            studio.Shoot(name);
        }

        void After(double seconds, string name)
        {
            game.Autopilot.RunFor(seconds);
            studio.Shoot(name);
        }
    }
}
