using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

/// <summary>Plays a timeline with the runner and the camera bound to the outputs that are named for the runner's form.</summary>
public sealed class PlayTimeline : Component
{
    /// <summary>The animated object stays under the timeline when it has played.</summary>
    public bool HoldPlayerAfterPlay, HoldCameraAfterPlay;

    [Authored] internal TimelinePlayer _director = null!;

    protected override void OnCreate() => _director ??= GetInChildren<TimelinePlayer>()!;

    public async Task PlayAsync(Player player, CameraController camera)
    {
        var prefix = player.MobType == EHeroType.Hare ? "Hare" : "Bear";
        var (body, lens) = (player.GetInChildren<Animator>()!, camera.GetInChildren<Animator>()!);
        var (bodyHome, lensHome) = (body.Transform.Parent, lens.Transform.Parent);
        body.IsEnabled = lens.IsEnabled = true;

        foreach (var output in _director.Timeline.Outputs.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var animator = output.EndsWith("Camera", StringComparison.Ordinal) ? lens : body;
            animator.Transform.SetParent(_director.Transform);
            _director.Bind(output, animator);
        }

        _director.Play();
        await Frame.Delay(_director.Timeline.Duration);
        _director.Stop();

        if (!HoldPlayerAfterPlay)
            body.Transform.SetParent(bodyHome);
        if (HoldCameraAfterPlay)
            return;

        lens.Transform.SetParent(lensHome);
        lens.IsEnabled = false;
    }
}
