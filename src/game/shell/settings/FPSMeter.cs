namespace Tarvo.GameWorld.View;

/// <summary>Measures frames a second for a label: the better of a short and a long average, so one hitch does not show.</summary>
public sealed class FPSMeter : Component
{
    private const int HighestShown = 100;

    [Authored] internal byte _qCountSmall = 5;
    [Authored] internal byte _qCountLong = 60;

    private readonly Queue<float> _qLastFpsSmall = new(30);
    private readonly Queue<float> _qLastFpsLong = new(60);
    private float _avarageFps;

    public int FPS => Math.Clamp(Maths.CeilToInt(_avarageFps), 0, HighestShown);

    protected override void OnUpdate()
    {
        var fps = 1f / Clock.UnscaledDeltaTime;
        _avarageFps = MathF.Max(MeanWith(fps, _qLastFpsSmall, _qCountSmall), MeanWith(fps, _qLastFpsLong, _qCountLong));
    }

    private static float MeanWith(float fps, Queue<float> window, int length)
    {
        window.Enqueue(fps);
        while (window.Count > length)
            window.Dequeue();

        var sum = 0f;
        foreach (var sample in window)
            sum += sample;
        return window.Count == 0 ? 0f : sum / window.Count;
    }
}
