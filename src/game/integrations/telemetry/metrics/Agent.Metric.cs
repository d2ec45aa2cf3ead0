namespace Tarvo.Template.Integrations.Yarrowix;

public sealed partial class Agent
{
    /// <summary>What has been measured under one name since its last report. Whoever touches it holds its lock.</summary>
    public class Metric(string name, int sampleTime)
    {
        public const int DefaultSampleTime = 5;

        protected int _samplesCount;
        protected float _sum;
        protected float _min = float.MaxValue;
        protected float _max = float.MinValue;

        private readonly int _sampleTime = sampleTime > 0 ? sampleTime : DefaultSampleTime;
        private DateTimeOffset _lastSendTime = Now;

        public string Name { get; } = name;

        public bool IsEmpty => _samplesCount == 0;

        public bool IsTimeToSend(DateTimeOffset sendTime) => (sendTime - _lastSendTime).TotalSeconds > _sampleTime;

        public Snapshot GetSnapshot() => IsEmpty
            ? Snapshot.Empty
            : new Snapshot(this, _samplesCount, _sum / _samplesCount, _min, _max, (float)(Now - _lastSendTime).TotalSeconds);

        public void Reset(DateTimeOffset resetTime) =>
            (_samplesCount, _sum, _min, _max, _lastSendTime) = (0, 0f, float.MaxValue, float.MinValue, resetTime);

        /// <summary>A metric at one moment; <paramref name="Time"/> is the seconds that it covers.</summary>
        public readonly record struct Snapshot(Metric? Source, int Samples, float Avg, float Min, float Max, float Time)
        {
            public static Snapshot Empty => default;
        }
    }

    /// <summary>A metric that has a count and no values.</summary>
    public sealed class CounterMetric(string name, int sampleTime) : Metric(name, sampleTime)
    {
        public void Count(int amount) => _samplesCount += amount;
    }
}
