/*
 * Checks each life-cycle callback against a set of flags and, when its flag is set, plays the item
 * as a one-shot, which the item does not remember.
 */
namespace Tarvo.Audio;

/// <summary>Plays a sound at chosen moments of its object's life.</summary>
public sealed class EventAudioItem : Component
{
    [Authored] internal Event _event = Event.Enabled;
    [Authored] internal AudioItem _item;

    /// <summary>The moments.</summary>
    [Flags]
    public enum Event : byte
    {
        /// <summary>
        /// Each moment has its own bit, so they combine: Created | Disabled is 5.
        /// </summary>
        None = 0,
        Created = 1,
        Enabled = 2,
        Disabled = 4,
        Destroyed = 8,
    }

    protected override void OnCreate() => PlayAt(Event.Created);

    protected override void OnEnable() => PlayAt(Event.Enabled);

    protected override void OnDisable() => PlayAt(Event.Disabled);

    protected override void OnDestroy() => PlayAt(Event.Destroyed);

    private void PlayAt(Event moment)
    {
        if (_event.HasFlag(moment))
            _item.PlayOneShot(this);
    }
}
