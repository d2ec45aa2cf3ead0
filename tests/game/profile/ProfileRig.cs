/*
 * Boots a world with the design data, the profile service and two pins, and gives tests short ways
 * to reach the profile and its save file. The constructor and Restart both end in Boot, which
 * replaces World. The properties look things up through World at each use, so after a restart they
 * lead to the new profile, while references a test took earlier still belong to the old one.
 */
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Profile;
using TarvoGame.StageCommon;
using Zumbleroo.Content;
using Zumbleroo.Tests.Foundation;
using static TarvoGame.Profile.PinsService;

namespace Zumbleroo.Tests.Profile;

/// <summary>A world of nothing but the shipped design data and the profile's services.</summary>
internal sealed class ProfileRig : Rig
{
    public ProfileRig(WallClock? wallClock = null) : base(wallClock: wallClock) => Boot();

    public GameWorldBase World { get; private set; } = null!;

    public ProfileService Service => World.GetService<ProfileService>()!;

    public PlayerProfileActor Profile => Service.Cache;

    public ProfileService.ApiFacade Api => Service.Api;

    public GDInfo Info => Profile.Info;

    public int Coins
    {
        get => Profile.Resources.Soft;
        set => Profile.ResourcesMut.Soft = value;
    }

    public string SavePath => Path.Combine(DataFolder, "cache.cfg");

    public string SavedText
    {
        // Reads and replaces the file on disk only; a profile already loaded does not see new text
        // until Restart.
        get => File.ReadAllText(SavePath);
        set => File.WriteAllText(SavePath, value);
    }

    public override void Restart(bool killed = false)
    {
        base.Restart(killed);
        Boot();
    }

    public EMessageStatus Do(Task<Api> operation) => Await(operation).Status;

    private void Boot()
    {
        // Registered before the world is booted, because the services need the design data as they
        // start.
        Assets.Register("_GDInfo", () => new TextResource(Assets.ReadText(Catalogue.DesignFile)));
        List<PinPair> pins =
            [new("Quests/Missions", EPinLogic.MissionsReward), new("Quests/Scores", EPinLogic.TotalScoreRewardN)];
        World = BareWorld.Booted(new RunnerGDInfoServiceProvider(), new ProfileService(), new PinsService { _pins = pins });
        Step();
    }
}
