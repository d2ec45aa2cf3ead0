using Tarvo.Audio;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Core.UI;

/// <summary>Counts down in real time before play goes on, with each number growing as its time passes.</summary>
public sealed class ReadyCounter : WidgetEx
{
    /// <summary>Numbers a second.</summary>
    public float TimeScale = 1f;

    public Vector3 ScaleFrom = Vector3.One;
    public Vector3 ScaleTo = new(2f);
    public AudioItem TickSound;

    private int _latestCount;
    private int _number;
    private Vector3 _scale;

    [Bindable] public int CounterNumber => _number;

    [Bindable] public Vector3 CounterScale => _scale;

    /// <summary>Completes when the count has run out, or soon after it was stopped or another was started.</summary>
    public async Task StartCounter(int count)
    {
        var own = ++_latestCount;
        var start = Clock.UnscaledTime;
        _number = 0;
        for (var passed = 0f; passed < count; passed = (float)(Clock.UnscaledTime - start) * TimeScale)
        {
            if (_number != count - (int)passed)
                TickSound.PlayIfSet(this);
            (_number, _scale) = (count - (int)passed, Vector3.Lerp(ScaleFrom, ScaleTo, Ease.OutQuad.At(passed % 1f)));
            SceneObject.SetActive(true);
            RebindAll();

            await Frame.Next();
            if (own != _latestCount || !this.IsAlive())
                return;
        }

        Stop();
    }

    public void Stop()
    {
        _latestCount++;
        SceneObject.SetActive(false);
    }
}
