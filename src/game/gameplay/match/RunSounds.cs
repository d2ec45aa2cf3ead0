using Tarvo.Audio;

namespace TarvoGame.Core;

/// <summary>The ways in which the run plays its sounds.</summary>
internal static class RunSounds
{
    /// <summary>For a sound that a template may leave out.</summary>
    public static void PlayIfSet(this AudioItem sound, Component caller)
    {
        if (sound.HasValue)
            sound.PlayOneShot(caller);
    }

    /// <summary>
    /// Plays one of the sounds, if there are any; <paramref name="owner"/> names the class in the error for an empty one.
    /// </summary>
    public static void PlayRandom(this AudioItem[]? sounds, Component caller, string owner)
    {
        if (sounds is not { Length: > 0 })
            return;

        var sound = sounds.Length == 1 ? sounds[0] : sounds.Random();
        if (sound.HasValue)
            sound.PlayOneShot(caller);
        else
            EngineLog.Error($"[{owner}]-[PlayRandomSFX] AudioItem is null", caller);
    }
}
