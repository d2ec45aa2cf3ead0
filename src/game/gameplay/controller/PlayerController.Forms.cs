/*
 * Swaps the runner between hare, bear and owl, and ends the two borrowed forms. Pickups go through
 * ChangePlayer, which puts the new form in the old one's place and refreshes _bear and _owl, so
 * each is null unless its form is running. UpdateBear and UpdateOwl then watch for the end and
 * change back to the hare; the owl must first find a landing marker and descend.
 */
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

// The hare lives for the whole scene and waits inactive; the bear and the owl are made for each use.
public sealed partial class PlayerController
{
    /// <summary>The owl starts down this many seconds of road before a landing marker.</summary>
    internal const float DescentTime = 0.6f;

    private const float HareAgainBelow = 2f;

    private Player _mainPlayer = null!;
    private MightyPlayer? _bear;
    private FlyPlayer? _owl;
    private TimePriceEntry _flyUpgrade;
    private TimeDecreasePriceEntry _bearUpgrade;
    private FlyModeInfo _flyInfo = null!;
    private SpeedBoostInfo _speedInfo = null!;

    public float BearTimer => _bear?.Duration ?? 0f;

    public float BearTimerNormalized => _bear?.DurationNormalized ?? 0f;

    /// <summary>0 in the flight of a speed boost, which has no set time.</summary>
    public float FlyModeTimer => _owl is { FlyTime: > 0f } ? _owl.FlyDuration : 0f;

    public float FlyModeTimerNormalized => _owl?.FlyDurationNormalized ?? 0f;

    /// <summary>
    /// Before the runner has entered a chunk, the first generated one stands in.
    /// </summary>
    private float ChunkSpeed => (Player.CurrentChunk ?? _generator.GeneratedChunks[0]).Speed;

    /// <summary>Becomes the bear, or as the bear gets the full time again.</summary>
    public void BearForm()
    {
        if (!IsUnderWay)
            return;

        ChangePlayer(EHeroType.Bear);
        // ChangePlayer does nothing if the bear is already running, so this same call is what
        // refills its time.
        _bear!.Init(_bearUpgrade.Time, _bearUpgrade.DecreaseOnHitTime);
        if (Player.State == Player.EState.Fly)
            Player.Fall();
    }

    /// <summary>The fly pickup: a flight of a set time along a trail of coins.</summary>
    public void FlyPickable()
    {
        if (!IsUnderWay || Player.MobType != EHeroType.Hare)
            return;

        var speed = ChunkSpeed * _flyInfo.FlySpeedMult;
        TakeOff(speed).InitFlyMode(_flyUpgrade.Time);
        // Speed times time is the length of the flight: 16 for 5 seconds lays coins over 80 units.
        _generator.GenerateFlyModeRewards(speed * _flyUpgrade.Time, _flyInfo.FlyHeight);
    }

    /// <summary>
    /// The speed boost: a flight to where the road runs at <paramref name="flyStopSpeed"/>. It ends a bear form.
    /// </summary>
    public void FlySpeedBonus(float flyStopSpeed)
    {
        // An owl already in flight is kept and given the new speed and goal.
        if (IsUnderWay)
            TakeOff(_speedInfo.FlySpeed).InitSpeedBonus(flyStopSpeed);
    }

    private FlyPlayer TakeOff(float speed)
    {
        ChangePlayer(EHeroType.Owl);
        Player.Fly(_flyInfo.FlyHeight, speed);
        return _owl!;
    }

    private void ChangePlayer(EHeroType type)
    {
        var old = Player;
        if (old.MobType == type)
            return;

        var (position, rotation) = (old.Transform.Position, old.Transform.Rotation);
        // The old form is hidden before the new one appears, so the two are not active together in
        // one place.
        old.SceneObject.SetActive(false);
        if (type == _mainPlayer.MobType)
        {
            Player = _mainPlayer;
            Player.Transform.SetPose(position, rotation);
            Player.SceneObject.SetActive(true);
        }
        else
        {
            Player = SpawnForm(Player.GetPlayerTemplate(_gdInfo, type), position, rotation);
        }

        (_bear, _owl) = (Player.Get<MightyPlayer>(), Player.Get<FlyPlayer>());
        // Takes the old form as an argument, which is why that form is destroyed only at the end.
        Player.Init(_match.GAcceleration, _match, _magnet, old);
        _camera.Require<LayerCullDistances>().SetCullDistances(type == EHeroType.Owl);
        // The jumper may have been picked up, or still had time left, while another form ran; the
        // hare gets its effect here.
        if (type == EHeroType.Hare && JumperTimer > 0f)
            EnableJumperInternal();
        // The hare is kept for the next change back; a bear or owl is used once.
        if (old != _mainPlayer)
            old.SceneObject.Destroy();
    }

    private Player SpawnForm(Player template, Vector3 position, Quaternion rotation)
    {
        var form = template.CopyInto(SceneObject.Scene!, position, rotation);
        // The handler passes on the form that raised the event, which need not be the current
        // Player.
        form.StateChanged += (oldState, newState) => StateChanged?.Invoke(form, oldState, newState);
        form.ChunkChanged += OnChunkChanged;
        form.Crashed += OnCrashed;
        form.Stumbled += OnStumbled;
        return form;
    }

    private void OnChunkChanged(Chunk oldChunk, Chunk newChunk)
    {
        // Without a second transition the right side is null, which equals no Id, so no bonus is
        // given.
        if (newChunk.Id == _generator.Transition2?.Id)
            _match.AddTransferScoreMult(_gdInfo.Get<MatchesGdInfoSection>().ScoreMultBonusOnNextSkin);
    }

    private void UpdateBear()
    {
        // The countdown happens inside the test, so it runs once per call and only as the bear.
        if (_bear is null || (_bear.Duration -= Clock.DeltaTime) > 0f)
            return;

        ChangePlayer(EHeroType.Hare);
        ClearWayAhead();
    }

    private void UpdateOwl()
    {
        if (_owl is not { } owl || _match.IsFinished)
            return;

        if (owl.Landing)
        {
            // Height is checked as well as state, so the hare takes over shortly before touchdown.
            if (Player.Transform.Position.Y < HareAgainBelow || Player.State == Player.EState.Run)
                ChangePlayer(EHeroType.Hare);
            return;
        }

        // A target speed marks a speed boost, which ends by the road's speed; otherwise the
        // flight's own time is counted down here.
        var isOver = owl.TargetChunkSpeed > 0f ? ChunkSpeed >= owl.TargetChunkSpeed : (owl.FlyDuration -= Clock.DeltaTime) <= 0f;
        // The search starts only once the flight is over. While it finds nothing the comparison
        // with null is false, so the owl flies on and the next update searches again.
        if (isOver && Player.Transform.Position.Z >= (owl.LandingPosition ??= FindDescentStart(owl)))
        {
            owl.Landing = true;
            Player.Fall();
        }
    }

    private float? FindDescentStart(FlyPlayer owl)
    {
        for (var i = 0; i < _generator.GeneratedChunks.Count; i++)
        {
            var chunk = _generator.GeneratedChunks[i];
            if (owl.CheckedChunks.Contains(chunk))
                continue;

            // Noted before its markers are read, so a chunk without a usable one is not searched
            // again and later searches cover newly generated chunks.
            owl.CheckedChunks.Add(chunk);
            foreach (var marker in chunk.GetAllInChildren<Landing>())
            {
                // A marker at z = 100 on a chunk of speed 10 gives 94. An owl at 90 gets that
                // point; one at 96 has passed it and tries the next marker.
                var start = marker.Transform.Position.Z - (chunk.Speed * DescentTime);
                if (Player.Transform.Position.Z <= start)
                    return start;
            }
        }

        return null;
    }
}
