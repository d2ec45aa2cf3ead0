namespace Zumbleroo.Content.Animations;

/// <summary>The hare's set pieces, which play to a camera towards -z.</summary>
internal static class HeroTimelines
{
    /// <summary>The hare bounds in while the camera settles. It is short because the loader waits for it.</summary>
    public static Timeline Intro()
    {
        var entrance = StageClips.Entrance();
        var eye = RunCameras.LobbyEye;
        var approach = AnimationClip.Once("Approach", entrance.Length)
            .Place(AnimationClip.Root, (0f, eye.X, eye.Y + 0.6f, eye.Z - 1.3f), (1f, eye.X, eye.Y, eye.Z))
            .Aim(AnimationClip.Root, (0f, 9f, 0f, 0f), (1f, 6f, 0f, 0f));
        return new Timeline(entrance.Length)
            .Play("HareBody", new ClipEntry(entrance, fadeSeconds: 0f))
            .Play("HareCamera", new ClipEntry(approach, fadeSeconds: 0f));
    }
}
