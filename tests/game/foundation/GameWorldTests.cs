/*
 * Covers the world's services, the loading of scenes and assets by address, and the choice between
 * shipped and stored design data. Service tests boot a BareWorld with small services whose start
 * is a delegate set by the test. Design data tests write a stored text next to the shipped one and
 * see which of the two the booted world uses. The last test starts two scenes independently and
 * expects them to meet in one world.
 */
using System.Text.RegularExpressions;
using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.StageCommon;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Foundation;

public class GameWorldTests
{
    private interface INamed;

    [Fact]
    public void Services_start_in_order_past_a_failing_one_and_a_latecomer_is_not_started()
    {
        using var rig = new Rig();
        var started = new List<string>();
        // Added by Second during the start-up round itself, so it checks whether the list of
        // services to start is fixed beforehand.
        var latecomer = new Third { Init = _ => started.Add("third") };

        var world = BareWorld.Booted(
            new First { Init = _ => throw new InvalidOperationException("first failed") },
            new Second { Init = host => host.SetService(latecomer) },
            new Fourth { Init = host => started.Add($"fourth sees {host.Services.Count}") });

        rig.Log.ExpectError("first failed");
        // The four are First, Second, Fourth and the latecomer. It is registered by then, but its
        // own entry is missing from the list, so it was never started.
        Assert.Equal(["fourth sees 4"], started);
        // A service that failed to start remains registered and can be found through its declared
        // interface.
        Assert.IsType<First>(world.GetService<INamed>());
        // Lookup goes by the service's own class or its declared interface; a shared base class
        // finds nothing.
        Assert.Null(world.GetService<Service>());
    }

    [Fact]
    public void A_second_live_service_of_a_class_is_refused_but_a_destroyed_one_is_replaced()
    {
        using var rig = new Rig();
        var (gone, fresh) = (new First(), new First());
        var world = BareWorld.Booted(gone, new Second());

        gone.DestroyNow();
        // Accepted because the earlier First is destroyed. The same call with a live one throws,
        // as the last assertion shows.
        world.SetService(fresh);

        Assert.Same(fresh, world.GetService<First>());
        // The interface entry has to move to the new instance too, or callers would keep receiving
        // the destroyed one.
        Assert.Same(fresh, world.GetService<INamed>());
        Assert.DoesNotContain(gone, world.Services);
        Assert.Throws<ArgumentException>(() => world.SetService(new Second()));
    }

    [Fact]
    public void A_scene_loaded_by_address_belongs_to_the_world_of_the_first_scene_before_its_objects_are_created()
    {
        using var rig = new Rig();
        var (world, visitor) = (BareWorld.Booted(), new Visitor());
        Scenes.Register("Later", () => [new SceneObject("Visitor").With(visitor)]);
        ResourceRef.RegisterScene("later", "Later");

        rig.Await(new AssetRef_Scene("later").LoadSceneAsync());

        // The visitor looks for its world in OnCreate, so the scene must be tied to the world
        // before its objects are created; doing it afterwards would leave null here.
        Assert.Same(world, visitor.WorldAtCreation);
        Assert.Throws<InvalidOperationException>(() => rig.Await(new AssetRef_Scene("nowhere").LoadSceneAsync()));
    }

    [Fact]
    public void Only_the_immediate_load_drops_a_prefix_and_answers_null_for_a_missing_asset()
    {
        using var rig = new Rig();
        ResourceRef.Register("note", () => new TextResource("hello"));

        Assert.Equal("hello", new AssetRef<TextResource>("res:note").LoadAssetSync()?.Text);
        Assert.Equal("hello", rig.Await(new AssetRef<TextResource>("note").LoadAssetAsync()).Text);
        Assert.Null(new AssetRef<TextResource>("abc").LoadAssetSync());
        // The same prefixed address that the immediate load accepts is an error for the
        // asynchronous one.
        Assert.Throws<InvalidOperationException>(() => rig.Await(new AssetRef<TextResource>("res:note").LoadAssetAsync()));
        // Null is the answer only for an unknown address; an asset of the wrong type throws.
        Assert.Throws<InvalidCastException>(() => new AssetRef<SoundClip>("note").LoadAssetSync());

        var dot = new PixelTexture(1, 1, [0, 0, 0, 255]);
        ResourceRef.Register("dot", () => dot);
        // A texture registered under the address is wrapped when a Sprite is asked for, and it
        // remains the same texture object.
        Assert.Same(dot, new AssetRef<Sprite>("dot").LoadAssetSync()?.Texture);
    }

    [Theory]
    [InlineData("Version: 13", "", 77, false)]
    [InlineData("Version:13", "", 77, false)]
    [InlineData("Version: 12", "", 12, false)]
    [InlineData("version: 13", "", 12, true)]
    [InlineData("Version: 13", "\nBroken {{{ \"", 12, true)]
    public void The_stored_design_data_wins_only_when_it_is_newer_and_sound(
        string firstLine, string damage, int loaded, bool fails)
    {
        using var rig = new Rig();
        // The first line and the version inside the data differ for the stored text. The first
        // line decides which text is newer, and the inner 12 or 77 then tells which one was
        // loaded.
        Assets.Register("_GDInfo", () => new TextResource(DesignText("Version: 12", 12)));
        File.WriteAllText(RunnerGDInfoServiceProvider.LoadedGdDataPath, DesignText(firstLine, 77) + damage);

        var world = BareWorld.Booted(new RunnerGDInfoServiceProvider());

        // An equal version is not newer, so the shipped data stays without an error. A misspelt
        // first line or a broken end also falls back to it, but is logged.
        Assert.Equal(loaded, world.InfoVersion);
        Assert.Same(world.Info, world.GetService<GDInfo>());
        if (fails)
            rig.Log.ExpectError("is not usable");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stored_design_data_that_cannot_be_read_or_is_cut_short_does_not_stop_the_game(bool isCutShort)
    {
        using var game = new Harness();
        var (path, newer) = (RunnerGDInfoServiceProvider.LoadedGdDataPath, DesignText("Version: 9999", 9999));
        if (isCutShort)
            File.WriteAllText(path, newer[..newer.IndexOf("\nShopInfo", StringComparison.Ordinal)]);
        else
            Directory.CreateDirectory(path);

        game.BootToLobby();

        game.Log.ExpectError("is not usable");
        // ShopInfo is what the cut text lacks, so finding coins shows that the shipped data is in
        // use.
        Assert.NotEmpty(game.Info.ShopInfo.Coins);
    }

    [Fact]
    public void Scenes_started_on_their_own_share_one_world()
    {
        using var rig = new Rig();
        Catalogue.Register();

        var first = Scenes.Create("First", Starter());
        // The second starter must find the world that the first one brought up and join it instead
        // of loading its own.
        var second = Scenes.Create("Second", Starter());

        var world = Assert.Single(Scenes.FindAll<GameWorldBase>());
        Assert.True(world.IsBooted);
        Assert.All([first, second], scene => Assert.Same(world, GameWorldBase.GetGameWorld(scene)));
        Assert.NotNull(world.GetService<TarvoGame.Profile.PlayerProfileActor>());

        // Builds a new object per call, since each scene needs a starter of its own.
        static SceneObject Starter() =>
            new SceneObject("Boot").With(new Runner.GameWorld.FastBoot { _gameWorld = new(WorldScene.TemplateAddress) });
    }

    private static string DesignText(string firstLine, int version)
    {
        var shipped = Assets.ReadText(Catalogue.DesignFile);
        // The slice starts at the first line break, so the shipped first line is replaced and
        // firstLine needs no break of its own. The pattern requires a tab before Version, so it
        // changes indented properties only: DesignText("Version: 13", 77) has 13 on top and 77
        // inside.
        return firstLine + Regex.Replace(shipped[shipped.IndexOf('\n')..], @"\tVersion: \d+", $"\tVersion: {version}");
    }

    private abstract class Service : Component, IService
    {
        public Action<GameWorldBase>? Init;

        /// <summary>
        /// A service without a delegate starts without doing anything.
        /// </summary>
        public void OrderedInit(GameWorldBase gameWorld) => Init?.Invoke(gameWorld);
    }

    [ServiceInterface(typeof(INamed))]
    private sealed class First : Service, INamed;

    [ServiceInterface(typeof(IDisposable))]
    private sealed class Second : Service;

    private sealed class Third : Service;

    private sealed class Fourth : Service;

    private sealed class Visitor : Component
    {
        public GameWorldBase? WorldAtCreation { get; private set; }

        /// <summary>
        /// The world is recorded at creation because a later look could not tell when the scene was
        /// assigned to it.
        /// </summary>
        protected override void OnCreate() => WorldAtCreation = this.GetGameWorld();
    }
}
