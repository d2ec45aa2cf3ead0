using Tarvo.Engine.Toolkit;

namespace Tarvo.Audio;

/// <summary>Sounds the clicks of the button on its object.</summary>
public sealed class EventAudioButtonClick : Component
{
    [Authored] internal AudioItem _item;

    protected override void OnCreate() => Get<Button>()?.Clicked.Raised += Play;

    protected override void OnDestroy() => Get<Button>()?.Clicked.Raised -= Play;

    private void Play() => _item.PlayOneShot(this);
}

/// <summary>Sounds the changes of the slider on its object; a drag does not stack the sound.</summary>
public sealed class EventAudioSlider : Component
{
    [Authored] internal AudioItem _item;

    protected override void OnCreate() => Get<Slider>()?.ValueChanged.Raised += Play;

    protected override void OnDestroy() => Get<Slider>()?.ValueChanged.Raised -= Play;

    private void Play(float value) => _item.PlaySimple(this);
}

/// <summary>Sounds the switching of the toggle on its object.</summary>
public sealed class EventAudioToggle : Component
{
    [Authored] internal AudioItem _itemOn;
    [Authored] internal AudioItem _itemOff;

    protected override void OnCreate() => Get<Toggle>()?.ValueChanged.Raised += Play;

    protected override void OnDestroy() => Get<Toggle>()?.ValueChanged.Raised -= Play;

    private void Play(bool isOn) => (isOn ? _itemOn : _itemOff).PlayOneShot(this);
}
