namespace Tarvo.Utils;

/// <summary>Lets one run of a flow be under way at a time, so that a double press never pays or grants twice.</summary>
public sealed class OneAtATime
{
    private Task _latest = Task.CompletedTask;

    public bool IsBusy => !_latest.IsCompleted;

    /// <summary>Does nothing while the last flow is under way. A failure goes to the log.</summary>
    public void Start(Func<Task> flow)
    {
        if (!IsBusy)
            (_latest = flow()).Forget();
    }
}
