using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>The run in each of its places and forms. Nothing can stop the runner here.</summary>
internal static class RunShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(seed: 5, adjust: studio.Equip);
        game.Wait(1);
        studio.Shoot("run-ready");

        game.BeginRun();
        game.Controller.CheatNoClip = true;
        After(6, "run-forest");
        game.Swipe(Vector2.UnitY);
        After(0.4, "run-jump");
        game.Wait(1);
        game.Swipe(-Vector2.UnitX);
        game.Wait(0.3);
        game.Swipe(-Vector2.UnitY);
        After(0.3, "run-roll");

        game.Controller.DoUltimate();
        game.Controller.EnableMagnet();
        game.Controller.EnableJumper();
        game.Match.ItemOnTriggered(Pickups.ScoreBonus().Require<BaseItem>(), game.Runner);
        After(2, "run-boosts");

        game.Controller.BearForm();
        After(2, "run-bear");
        game.StepUntil(() => game.Match.PlayerType == EHeroType.Hare);
        game.Controller.FlyPickable();
        After(2.5, "run-flight");
        game.StepUntil(() => game.Match.PlayerType == EHeroType.Hare);

        game.Match.Score = game.Info.Get<MatchesGdInfoSection>().ScoreToNextSkin(game.Match.ConstScoreMult);
        game.StepUntil(() => game.Match.Generator.Skin == ESkin.City);
        var seam = game.Match.Generator.GeneratedChunks[^1].Start.Z;
        foreach (var (ahead, name) in new[] { (35f, "run-portal-far"), (12f, "run-portal"), (-50f, "run-city") })
        {
            game.StepUntil(() => game.Runner.Transform.Position.Z > seam - ahead);
            studio.Shoot(name);
        }

        void After(double seconds, string name)
        {
            game.Wait(seconds);
            studio.Shoot(name);
        }
    }
}
