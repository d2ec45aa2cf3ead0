namespace TarvoGame.Meta.View;

/// <summary>Words the time that is left, and keeps the words until the minute changes, so it may be asked every frame.</summary>
public sealed class CountdownText
{
    private long _minutes = -1;
    private string _text = "";

    /// <summary>"23h 59m" below a day, "1d 02h" from then on, and "00h 00m" once the time has passed.</summary>
    public string Of(TimeSpan left)
    {
        var minutes = Math.Max((long)left.TotalMinutes, 0);
        if (minutes == _minutes)
            return _text;

        left = TimeSpan.FromMinutes(_minutes = minutes);
        return _text = left.Days < 1 ? $"{left.Hours:00}h {left.Minutes:00}m" : $"{left.Days:0}d {left.Hours:00}h";
    }
}
