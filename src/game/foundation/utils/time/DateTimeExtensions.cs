/// <summary>The time of day as screens and notifications read it.</summary>
public static class DateTimeExtensions
{
    public static DateTime GetDebugNow() => Clock.Now;
}
