using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using Zumbleroo.Content.Animations;

namespace Zumbleroo.Content;

/// <summary>The run scene's half that is not a screen: the match, its road and the stage of the intro.</summary>
internal static class MatchScene
{
    public static IEnumerable<SceneObject> Roots()
    {
        var road = new SceneObject("Road").With(new AsyncGenerator());
        var generator = road.Add(new RuntimeGeneratorRunner
        {
            Skin = ESkin.Forest,
            FlyCoinTemplate = Pickups.Coin().Require<BaseItem>(),
        });
        RoadPlan.Fill(generator);
        generator.Validate();

        var match = new SceneObject("Match").With(new Match
        {
            EnvironmentScene = EnvironmentScene.Name,
            Ambient = Sounds.Ambience,
            RunMusic = Sounds.RunMusic,
            LoseMusic = Sounds.LoseMusic,
            _generator = generator,
            _controllerTemplate = RunController.Template(),
        });
        var backdrop = new SceneObject("City backdrop").With(new City3DSkybox { _generator = generator });
        return [match, road, IntroStage(), backdrop.With(CityBackdrop.Create())];
    }

    /// <summary>It has no road of its own: the generator lays its start chunk on the same spot.</summary>
    private static SceneObject IntroStage()
    {
        var stage = new SceneObject("Intro stage")
            .With(new TimelinePlayer { Timeline = HeroTimelines.Intro() }, new PlayTimeline());
        return stage.With(new StartChunk { _startTransform = stage.Transform });
    }
}
